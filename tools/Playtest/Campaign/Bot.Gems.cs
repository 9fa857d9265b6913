using Service;
using static Mendwell.EpicBuffData;
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Playtest;

// From the second day on, gems go on one time warp a day. Whatever that leaves goes on the cheapest useful perk.
internal sealed partial class Bot
{
    private const int WarpHour = 12;

    private static readonly EpicBuffID[] UsefulPerks =
        [Compulsive_Customers, Family_Marketing, Robotic_Assistance_Reception, Express_Delivery, Labor_Subsidy, Tax_Cuts];

    private DateTime lastWarp;

    private static float WarpPrice => GeneralScriptableData.instance.listEnum_timeJumpShop.Get(TimeJumpItem._2_HOURS).element.price;

    private bool SpendGems() => Saved.CurrentLevel > 0 && (BuyWarp() || BuyPerk());

    private bool BuyWarp()
    {
        // A warp pays by the income, so it waits until what was earned overnight has been spent.
        bool isDue = GameTime.Now.Hour >= WarpHour && lastWarp.Date != GameTime.Now.Date && GameTime.Now > diary.Today.Start.AddMinutes(5);
        if (!isDue || Saved.CurrencyGems < WarpPrice)
            return false;

        game.Tap("Shop").Wait(2);
        long gems = Saved.CurrencyGems;
        game.Tap("2h/Buy").WaitUntil(() => Saved.CurrencyGems < gems, 1);
        lastWarp = GameTime.Now;
        diary.Today.GemPurchases++;
        Leave(SceneData.GemsShop);
        return true;
    }

    private bool BuyPerk()
    {
        float spare = Saved.CurrencyGems - (Saved.CurrentWorld == 0 ? 0 : WarpPrice);
        EpicBuffID perk = UsefulPerks.Append(Department_0_R_AND_D + Saved.CurrentLevel)
            .OrderBy(EpicBuff.IsCurrentLevelOnMaxLevel)
            .ThenBy(EpicBuff.Price)
            .First();
        if (EpicBuff.IsCurrentLevelOnMaxLevel(perk) || EpicBuff.Price(perk) > spare)
            return false;

        int level = EpicBuff.CurrentLevel(perk);
        game.Tap("EpicBuffs").Wait(Look).Tap($"{EpicBuff.Title(perk)}/Buy").WaitUntil(() => EpicBuff.CurrentLevel(perk) > level, 1);
        diary.Today.GemPurchases++;
        Leave(SceneData.Modal_EpicBuffs);
        return true;
    }
}
