/*
 * Checks that a request for a rewarded ad is answered once, with completed, failed or interrupted,
 * and that only completed ads are counted. Ask opens an ad through Service.Ads and Note records
 * the callbacks in answers, with "ended" added when the request's routine is over. The tests
 * leave, minimise or overlap ads, or put a Reporter in place of the ad provider to report
 * failures. The last two cover the no-ads offer and the shortening of a wait.
 */
using Mendwell.Playtest;
using Report = System.Action<Mendwell.AdsModalManager, System.Action<string>, string>;

namespace Mendwell.Game.Tests;

public sealed class RewardedAdTests
{
    private const string PausedAd = AdsModalManager._PLAYER_PREF_K_PAUSED_WITH_ADS_REWARD;

    private readonly List<string> answers = [];

    [Fact]
    public void Watching_to_the_end_completes_and_time_spent_minimised_does_not_count()
    {
        using Play game = Play.From(Stage.Early).Start();
        Ask();
        game.Wait(2.5);
        Assert.Equal("3", game.Label("Countdown"));

        App.SetFocus(false);
        // Losing focus during an ad stores its placement under this key, and coming back removes
        // it.
        Assert.Equal("X2_rewards", Preferences.GetString(PausedAd));
        game.GoAway(2).Wait(2);
        Assert.False(Preferences.Has(PausedAd));
        // 2.5 seconds before and 2 after the absence are still too short. Had the 2 seconds away
        // counted, the ad would be over by now.
        Assert.Empty(answers);

        game.Wait(1).WaitForSceneToGo(SceneData.AdsModal);
        Assert.Equal(["completed", "ended"], answers);
        Assert.Equal(1, Service.Data.Get.countVideoReward);
    }

    [Fact]
    public void An_ad_waits_while_another_window_has_the_player_and_goes_on_when_they_come_back()
    {
        using Play game = Play.From(Stage.Early).Start();
        Ask();
        game.Wait(2.5);
        App.SetInFront(false);
        game.Wait(10);
        // Ten seconds would be more than enough to finish the ad, so an unchanged 3 shows that the
        // countdown stood still.
        Assert.Equal(("3", 0), (game.Label("Countdown"), answers.Count));

        App.SetInFront(true);
        game.Wait(3.5).WaitForSceneToGo(SceneData.AdsModal);
        Assert.Equal(["completed", "ended"], answers);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back")]
    [InlineData("window")]
    public void Leaving_early_interrupts_once(string way)
    {
        using Play game = Play.From(Stage.Early).Start();
        Ask();
        game.Wait(1);
        // The last case closes the whole game during the ad, and the interruption must still be
        // reported.
        _ = way switch { "button" => game.Tap("Skip"), "back" => game.Back(), _ => game.Relaunch().Start() };
        game.Wait(6);

        // "ended" is left out, because only the reason for the end and its number are checked
        // here.
        Assert.Equal(["interrupted"], answers.Where(answer => answer != "ended"));
        Assert.Equal(0, Service.Data.Get.countVideoReward);
        Assert.False(Preferences.Has(PausedAd));
        Assert.True(game.CanTap("Campaign"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_that_cannot_be_shown_says_so_and_a_later_report_pays_nothing(bool isUnavailable)
    {
        using Play game = Play.From(Stage.Early).Start();
        Service.Ads.Provider = new Reporter((screen, callback, placement) =>
        {
            // The combined delegate calls its parts in order: the failure first, then a completion
            // and a closing that arrive too late and must pay nothing.
            Action<Action<string>, string> report = isUnavailable ? screen.OnUnaviable : screen.OnFailed;
            (report + screen.OnComplete + screen.OnClosed)(callback, placement);
        });
        Ask();
        game.WaitFor("No ad just now").Wait(1);
        (isUnavailable ? game.Back() : game.Tap("Dismiss")).Wait(1);

        Assert.Equal(["failed", "ended"], answers);
        Assert.Equal(0, Service.Data.Get.countVideoReward);
        Assert.True(game.CanTap("Campaign"));
    }

    [Fact]
    public void Requests_that_overlap_are_each_answered()
    {
        using Play game = Play.From(Stage.Early).Start();
        Ask();
        game.Wait(1);
        Ask();
        game.WaitUntil(() => answers.Contains("completed"));

        // The screen is now fading out.
        Ask();
        game.Wait(7);
        // The second request interrupts the first and completes. The third comes while the screen
        // closes and must still get its own ad.
        Assert.Equal(["interrupted", "completed", "completed"], answers.Where(answer => answer != "ended"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Enough_ads_open_the_no_ads_offer_unless_it_is_owned_and_ads_complete_at_once(int level)
    {
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.No_More_Ads, level))).Start();
        int limit = game.Find<Module_PrompNoMoreAds>().limit_videoReward;
        // The first ad brings the count to one below the limit and the second reaches it, so the
        // offer may appear only after the second.
        Service.Data.Get.countVideoReward = limit - 2;
        // An owner's ads complete without being played, so a short wait is enough.
        double seconds = level > 0 ? 0.6 : 6;

        Ask();
        Assert.False(game.Wait(seconds).HasScene(SceneData.NoMoreAds));
        Ask();
        Assert.Equal(level == 0, game.Wait(seconds).HasScene(SceneData.NoMoreAds));
        // Opening the offer sets the count back to 0. For an owner no offer opens and the count
        // stays at the limit.
        Assert.Equal(level * limit, Service.Data.Get.countVideoReward);
        Assert.Equal(2, answers.Count(answer => answer == "completed"));
    }

    [Fact]
    public void A_wait_is_shortened_before_its_caller_hears_and_no_wait_shows_no_ad()
    {
        const Data_BlockTime.Type Kind = Data_BlockTime.Type.new_parking;
        using Play game = Play.From(Stage.Early).Start();
        BlockTimeItemModel seen = default;
        // The success callback reads the wait at the moment it is called, so seen shows whether
        // the shortening came first.
        void Watch() => Service.Ads.Open_BlockTime(Kind, 600, () => Service.BlockTime.TryGet(Kind, out seen), null, null).Coroutine();

        Watch();
        // No wait of this kind is set yet, so there is nothing to shorten and no ad may open.
        Assert.False(game.Wait(1).HasScene(SceneData.AdsModal));

        DateTime end = GameTime.Now.AddHours(1);
        Service.BlockTime.Set(Kind, GameTime.Now, end, 0, 0);
        Watch();
        game.Wait(6);
        // 600 seconds take ten minutes off the end, and the ad is counted on the wait itself.
        Assert.Equal((end.AddMinutes(-10), 1), (seen.End, seen.AdsSeen));
    }

    /// <summary>
    /// DoNext adds "ended" after the ad's routine, so it comes after the answer when a request runs
    /// its course.
    /// </summary>
    private void Ask() =>
        Service.Ads.Open_Welcome(Note("completed"), Note("failed"), Note("interrupted")).DoNext(Note("ended")).Coroutine();

    private Action Note(string answer) => () => answers.Add(answer);

    /// <summary>
    /// Hands the screen and callback to the test's delegate at once, so the test decides what is
    /// reported and in which order.
    /// </summary>
    private sealed class Reporter(Report report) : IRewardedAdService
    {
        public void Show(AdsModalManager screen, Action<string> callback, string placement) => report(screen, callback, placement);
    }
}
