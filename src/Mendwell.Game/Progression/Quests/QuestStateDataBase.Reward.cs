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

    public double GemsReward => DefaultReward * ModifiedReward(hard_coin: true);

    public double MoneyReward => DefaultReward * ModifiedReward(hard_coin: false);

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

    /// <summary>Each world after the first doubles the gems, and adds its profit factor to the money's.</summary>
    public static float ModifiedReward(bool hard_coin)
    {
        float multiplier = 1;
        for (int world = 1; world <= Service.Data.Get.CurrentWorld; world++)
            multiplier += hard_coin ? multiplier : Service.World.GetWorldData(world).Get_Profit();
        return multiplier;
    }

    private bool PaysMoney(string refusal) =>
        Enum.IsDefined(type) ? type == RewardType.MONEY : throw new InvalidOperationException(refusal);
}
