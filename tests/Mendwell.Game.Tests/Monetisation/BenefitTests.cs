/*
 * Covers what reward packs grant and how an offer card presents a single benefit. The first test
 * collects a pack through PopUpReward and reads the results after a relaunch, so they must come
 * from the save. The second feeds a series of benefits to one card and compares its title and the
 * visibility of its count and amount.
 */
using Mendwell.Playtest;
using Service;
using static Mendwell.Content.Rewards;
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Game.Tests;

public sealed class BenefitTests
{
    [Fact]
    public void A_pack_grants_each_kind_of_benefit_and_is_saved()
    {
        using Play game = Play.From(Stage.Early, money: 0, gems: 1).Start();
        PackBenefitsScriptableData pack = Pack(Perk(Tax_Cuts, 12), Gems(50), Income(2), DoubleIncome(60), DoubleIncome(10));
        // The identifier holds seconds: Income(2) is two hours, 7200, and DoubleIncome(60) is
        // sixty minutes, 3600. The twelve levels of the perk do not appear in it.
        Assert.Equal("epicbuff_Tax_Cuts-gems_50-timewarp_7200-marketing_3600-marketing_600", pack.ID_Rewards);
        DateTime now = GameTime.Now;

        PopUpReward.CollectBenefits(pack);
        game.Kill().Relaunch().Start();

        Assert.Equal((12, 51), (EpicBuff.CurrentLevel(Tax_Cuts), Data.Get.CurrencyGems));
        // The two marketing benefits add up, 60 + 10 minutes, counted from the moment of
        // collecting.
        Assert.Equal(now.AddMinutes(70), AdsCampaign.Time_EndOfCampaign);

        // Two hours of Dermatology's 50 a minute, as its card showed them before the twelve levels of 2 % raised the income.
        Assert.Equal(120 * 50, Data.Get.GetCurrencyAmount, 0.01);
    }

    [Fact]
    public void An_offer_card_shows_a_count_only_for_stacked_perks_and_an_amount_only_for_income()
    {
        using Play game = Play.From(Stage.Early).Start();
        var card = Local.Get.prefabs.UI_Epic_Benefits_Card_Component.Create(World.Map.Node).Get<UI_Epic_Benefits_Card_Component>()!;
        (BenefitsScriptableData Benefit, string Title, bool Count, bool Amount)[] cases =
        [
            (Perk(Tax_Cuts, 2), "Tax Cuts", true, false),
            (Perk(Tax_Cuts), "Tax Cuts", false, false),
            (Perk(Compulsive_Customers, 2), "Comfy Shoes", false, false),
            (Gems(1200), "+1,200 Gems", false, false),
            (Income(0.5f), "0.5h of income", false, true),
        ];
        foreach ((BenefitsScriptableData benefit, string title, bool count, bool amount) in cases)
        {
            // The card is reused, so the second case also proves that the count shown by the first
            // is hidden again.
            card.SetBenefit(benefit);
            Assert.Equal((title, count, amount), (card.text_title.text, card.obj_circle_panel.Active, card.text_money.Node.Active));
        }
    }
}
