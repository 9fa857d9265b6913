/*
 * Moves the device's clock back, forward again or into a damaged save, and checks that waiting
 * times neither stretch nor pay out early. The tests set up a campaign, a one-hour wait and the
 * next daily reward, jump the clock by assigning Clock.Now, and let real play go on with Wait.
 * They then compare each date with the present one, since the dates themselves may be moved along
 * with the clock. The ranges leave a little room for the seconds that starting and tapping take.
 */
using Mendwell.Playtest;
using Service;
using static Mendwell.Data_BlockTime.Type;

namespace Mendwell.Game.Tests;

public sealed class ClockTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_two_days_leaves_every_rest_what_it_had_left(bool relaunch)
    {
        using Play game = Play.From(Stage.Early).Start().Tap("Campaign").Tap("Watch").Wait(6).Back();
        // A wait of one hour from now, saved at once so that the relaunched case finds it too.
        BlockTime.Set(new_parking, GameTime.Now, GameTime.Now.AddHours(1), 0, 0);
        Data.Save();
        game.Wait(60);

        // If the dates stayed put, the hour's wait would now have some 49 hours left and the daily
        // reward about 72.
        game.Host.Clock.Now -= TimeSpan.FromDays(2);
        (relaunch ? game.Relaunch().Start() : game).Wait(2);

        // Ten minutes of campaign, an hour's wait and a day to the next reward, each a minute and a little into its time.
        HUD_AdsCampaignComponent button = game.Find<HUD_AdsCampaignComponent>();
        Assert.Equal("x2", button.text_ok_title.text);
        Assert.Matches(@"^ 8m \d+s$", button.text_ok_description.text);
        Assert.True(BlockTime.TryGet(new_parking, out BlockTimeItemModel wait));
        // An hour less the minute played and a few seconds is a little under 59 minutes.
        Assert.InRange(wait.RemainSeconds, 57 * 60, 59 * 60);
        Assert.InRange((Data.Get.DaylyRewardAt - GameTime.Now).TotalHours, 23.9, 24);

        // Nine minutes go by. A jump of the clock would only bring it back to times that the game has seen.
        Assert.True(game.Wait(9 * 60).Sees("BOOST"));
        // One minute was played before the jump and nine after it, so the ten minutes are over and
        // the multiplier is back to 1.
        Assert.Equal(1, Data.Get.TryGetBenefitFromAdsCampaign);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_two_days_and_right_again_pays_nothing(bool minimised)
    {
        using Play game = Play.From(Stage.Early).Start().Tap("Campaign").Tap("Watch").Wait(6).Back();
        BlockTime.Set(new_parking, GameTime.Now, GameTime.Now.AddHours(1), 0, 0);
        Data.Save();
        // The button is kept to be compared by reference later: a game that starts over would
        // build another one.
        HUD_AdsCampaignComponent button = game.Wait(60).Find<HUD_AdsCampaignComponent>();

        game.Host.Clock.Now -= TimeSpan.FromDays(2);
        game.Wait(60);
        if (minimised)
            App.SetFocus(false);
        // Undoes the two days and adds ten seconds. Seen from the set-back clock this looks like
        // an absence of two days, which would bring a welcome payment and end each wait.
        game.Host.Clock.Now += TimeSpan.FromDays(2).Add(TimeSpan.FromSeconds(10));
        if (minimised)
            App.SetFocus(true);
        game.Wait(10);

        // Two minutes and a quarter have gone by since the campaign's ten minutes and the wait's hour began.
        Assert.False(game.HasScene(SceneData.WelcomeModal), "The player was welcomed back.");
        Assert.True(ReferenceEquals(button, game.Find<HUD_AdsCampaignComponent>()), "The game started over, as after an absence.");
        Assert.Equal("x2", button.text_ok_title.text);
        // 60 + 60 + 10 + 10 seconds make 2m 20s, which leaves about 7m 40s of the campaign's ten
        // minutes.
        Assert.Matches(@"^ 7m \d+s$", button.text_ok_description.text);
        Assert.True(BlockTime.TryGet(new_parking, out BlockTimeItemModel wait));
        Assert.InRange(wait.RemainSeconds, 57 * 60, 58 * 60);
        Assert.InRange((Data.Get.DaylyRewardAt - GameTime.Now).TotalHours, 23.9, 24);
    }

    [Fact]
    public void A_claim_made_just_as_the_clock_goes_back_still_rests_a_whole_day()
    {
        // With the full number of ads already seen, the reward can be claimed straight away.
        Stage ready = Stage.Early.With((ref saved) => saved.adsCampaignData.qty_campaignAdsSaw = SavedData.AdsCampaignData.LIMIT_ADS);
        using Play game = Play.From(ready, gems: 0).Start().Tap("Campaign").Wait(1);

        // No wait stands between the jump and the claim, so the claim can come before the game has
        // dealt with the new time. A rest stamped from the old time would last about 72 hours.
        game.Host.Clock.Now -= TimeSpan.FromDays(2);
        game.Tap("Claim").Wait(3);

        Assert.Equal(50, Data.Get.CurrencyGems);
        Assert.InRange((AdsCampaign.Time_BlockReward - GameTime.Now).TotalHours, 23.9, 24);
    }

    [Theory]
    [InlineData(nameof(SavedData.updatedAt), true)] // the ninety minutes away are paid, and no more
    [InlineData(nameof(SavedData.offlineAt), false)] // the moment of leaving is lost with it: nothing is owed
    public void A_stamp_far_in_the_future_is_brought_to_now_and_every_other_date_stays(string damaged, bool welcomed)
    {
        // Just one of the two stamps gets this date in each case; the other says ninety minutes
        // ago, which is where "1h 30m" comes from.
        var far = new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Local);
        Stage stage = Stage.Early.With((ref saved) =>
        {
            saved.offlineAt = damaged == nameof(SavedData.offlineAt) ? far : GameTime.Now.AddMinutes(-90);
            saved.updatedAt = damaged == nameof(SavedData.updatedAt) ? far : GameTime.Now.AddMinutes(-90);
            saved.DaylyRewardAt = GameTime.Now.AddHours(5);
            saved.adsCampaignData.date_endOfCampaignMultiplier = GameTime.Now.AddHours(1);
        });
        using Play game = Play.From(stage).Start();

        Assert.Equal(welcomed, game.HasScene(SceneData.WelcomeModal));
        if (welcomed)
            Assert.True(game.Wait(1).Sees("Away for 1h 30m"), string.Join(" | ", Sight.Labels.Select(label => label.PlainText)));
        // The reward five hours ahead and the campaign's hour are believable dates, so mending the
        // stamp must not shift them.
        Assert.InRange((Data.Get.DaylyRewardAt - GameTime.Now).TotalHours, 4.9, 5);
        Assert.Equal(2, Data.Get.TryGetBenefitFromAdsCampaign);
        Assert.Contains(game.Host.Lines, line => line.Message.StartsWith($"The save's {damaged} was 12/31/9999", StringComparison.Ordinal));
    }
}
