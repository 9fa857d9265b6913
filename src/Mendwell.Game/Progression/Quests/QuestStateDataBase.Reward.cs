using System.Globalization;

namespace Mendwell;

public abstract partial class QuestStateDataBase
{
    private const string NoSuchReward = "No se encuentra el tipo de recompensa para este icono de Mision";

    public RewardType type;

    /// <summary>Before the world's multiplier; 0 stands for 2.</summary>
    public double fixed_reward_qty;

    public enum RewardType
    {
        GEM,
        MONEY,
    }

    public double DefaultReward => fixed_reward_qty == 0 ? 2 : fixed_reward_qty;

    public double GemsReward => DefaultReward * ModifiedReward(hard_coin: true, HomeWorld);

    public double MoneyReward => DefaultReward * ModifiedReward(hard_coin: false, HomeWorld);

    public double Reward => type switch
    {
        RewardType.GEM => GemsReward,
        RewardType.MONEY => MoneyReward,
        _ => throw new NotImplementedException(),
    };

    public string Tiny_VisualReward => PaysMoney(NoSuchReward) ? new MoneyData(Reward).VisualAmount_Tinified : WholeGems;

    public string VisualReward => PaysMoney(NoSuchReward) ? new MoneyData(Reward).VisualAmount : WholeGems;

    public Sprite? Get_Currency_Icon => PaysMoney(NoSuchReward) ? Service.Local.UI.spr_currency_money : Service.Local.UI.spr_currency_gem;

    public virtual Sprite? Get_Currency_Icon_HUD_Quest => PaysMoney("No se encuentra el tipo de ICONO")
        ? Service.Local.UI.spr_currency_money_outline
        : Service.Local.UI.spr_currency_gem_outline;

    private string WholeGems => ((long)Reward).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The world whose stretch of the catalogue holds this quest, and never one past the present. A done quest goes along to the next
    /// world, and pays there what its card promised in its own.
    /// </summary>
    private int HomeWorld => Math.Min(Service.Local.Get.quest.WorldOf(this), Service.Data.Get.CurrentWorld);

    public static float ModifiedReward(bool hard_coin) => ModifiedReward(hard_coin, Service.Data.Get.CurrentWorld);

    /// <summary>Each world after the first, up to <paramref name="upTo"/>, doubles the gems and adds its profits to the money's.</summary>
    public static float ModifiedReward(bool hard_coin, int upTo)
    {
        float multiplier = 1;
        for (int world = 1; world <= upTo; world++)
            multiplier += hard_coin ? multiplier : Service.World.GetWorldData(world).Get_Profit();
        return multiplier;
    }

    private bool PaysMoney(string refusal) =>
        Enum.IsDefined(type) ? type == RewardType.MONEY : throw new InvalidOperationException(refusal);
}
