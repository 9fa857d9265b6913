/*
 * Follows the advertising campaign, in which watched ads lengthen a period of doubled income and
 * the sixth opens a claim for gems. The tests play through the campaign screen and read the
 * outcome from AdsCampaign and the saved data. They cover the daily block after a claim, a claim
 * cut off by a restart, an ad left early and the perk that lengthens ads.
 */
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void Six_ads_double_the_income_for_an_hour_and_earn_gems_once_a_day()
    {
        using Play game = Play.From(Stage.Early, gems: 0).Start().Tap("Campaign").Tap("Watch").Wait(6);
        // Read after the first ad. Five more follow in the loop, and six times ten minutes gives
        // the hour checked below, so later ads must extend the end without moving this start.
        DateTime began = AdsCampaign.Time_LasAdCampaignStarted;
        for (int ad = 1; ad < 6; ad++)
            game.Tap("Watch").Wait(6);

        Assert.Equal(began.AddHours(1), AdsCampaign.Time_EndOfCampaign);
        Assert.Equal(2, Data.Get.TryGetBenefitFromAdsCampaign);
        Assert.False(game.Sees("Watch"));

        // Closing the window while the gems are in the air must not lose them.
        game.Tap("Claim").Relaunch().Start().Tap("Campaign").Wait(1);
        Assert.Equal(50, Data.Get.CurrencyGems);
        // The block lasts 24 hours and has run for a moment, hence 23h 59m.
        Assert.StartsWith(" 23h 59m", game.Find<AdsCampaignModalManager>().text_reward.text);
        Assert.False(game.CanTap("Claim") || game.Sees("Watch"));

        game.Host.Clock.Advance(24 * 3600);
        Assert.True(game.Wait(1).CanTap("Watch"));
        Assert.Equal((1, 0), (Data.Get.TryGetBenefitFromAdsCampaign, AdsCampaign.HUD_Percent_Progress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gems_are_saved_with_their_claim_and_paid_once(bool killed)
    {
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.adsCampaignData.qty_campaignAdsSaw = 6), gems: 0).Start();
        // The save starts with six ads seen, so the claim is open at once. It counts as noted when
        // the block time runs and the ad count is back at 0.
        Claims gems = Claims.OfGems("campaign", 50) with
        {
            IsNoted = () => AdsCampaign.IsBlockTimeRunning && AdsCampaign.AdsSaw == 0,
            IsOffered = game => game.Tap("Campaign").Wait(1).CanTap("Claim"),
        };
        gems.Check(game.Tap("Campaign"), killed, game => game.Tap("Claim"));
        Assert.Equal("50", game.Label("Gems"));
    }

    [Fact]
    public void An_ad_closed_early_adds_nothing_and_closes_the_screen()
    {
        using Play game = Play.From(Stage.Early).Start().Tap("Campaign").Tap("Watch").Tap("Skip");
        game.WaitForSceneToGo(SceneData.Modal_AdsCampaign);
        Assert.Equal((0, false), (AdsCampaign.AdsSaw, AdsCampaign.IsCampaignRunning));
    }

    [Fact]
    public void Rush_hour_lengthens_each_ad()
    {
        const EpicBuffData.EpicBuffID Buff = EpicBuffData.EpicBuffID.Rush_Hour;
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.AddEpicBuff(Buff, 1))).Start();
        // A boost of 25 % turns ten minutes into 12.5, which is the 750 seconds expected below.
        Local.Get.epicBuff[Buff].base_productivity_boost = 25;

        Assert.True(game.Tap("Campaign").Wait(1).Sees("+12.5 min"));
        game.Tap("Watch").Wait(6);
        Assert.Equal(750, AdsCampaign.HUD_TotalSeconds_End);
    }
}
