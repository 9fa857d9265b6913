/*
 * Plays the game through absences of set lengths and checks what the welcome back screen shows,
 * what it pays and when it must not appear. Most tests begin with Playing, which starts a stage
 * and ends with a save, then move time by Relaunch, GoAway or the host's clock, and finish with
 * IsWelcomed or AssertPays. Payments are read from the saves that Data.OnSaved reports and are
 * counted in minutes of income, so no test needs to know what a stage earns. Data.Get is shared
 * static state that changes with play, so a figure from before an absence has to be read before
 * it.
 */
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

public sealed class WelcomeBackTests
{
    /// <summary>
    /// The minutes are the 90 away times one, two or three. Only Triple costs gems, taking the 20
    /// at hand to 0. Both ways of leaving, minimising and relaunching, must come to the same.
    /// </summary>
    [Theory]
    [InlineData(false, "Collect", 90, 20)]
    [InlineData(false, "Double", 180, 20)]
    [InlineData(false, "Triple", 270, 0)]
    [InlineData(true, "Collect", 90, 20)]
    [InlineData(true, "Double", 180, 20)]
    [InlineData(true, "Triple", 270, 0)]
    public void Ninety_minutes_away_are_paid_once_and_the_play_before_them_is_not(bool minimised, string button, int minutes, int gems)
    {
        using Play game = Playing(minutes: 30);
        (minimised ? game.GoAway(90) : game.Relaunch(90)).Start();
        Assert.True(game.Sees("Away for 1h 30m"));
        // Without the manager an absence counts up to two hours, so 90 of 120 minutes fill 0.75 of
        // the bar.
        Assert.Equal(0.75f, game.Wait(1).Find<WelcomeModalManager>().img_bar_progress.Fill, 0.01f);

        // Double gets six seconds for its ad before Back. The other buttons get Back straight
        // after the tap, so leaving at once must neither lose the payment nor repeat it.
        AssertPays(minutes, game, () => game.Tap(button).Wait(button == "Double" ? 6 : 0).Back());
        Assert.Equal(gems, Data.Get.CurrencyGems);
        // Once paid, the absence must be off the books on file as well as in memory, and the 30
        // minutes played before it must not turn up as time away.
        Assert.False(IsWelcomed(game.Kill().Relaunch()));
        Assert.False(IsWelcomed(game.Restart()));
    }

    [Fact]
    public void A_doubled_absence_is_paid_once_the_ad_has_gone_with_the_doubled_figure_in_sight()
    {
        using Play game = Playing(0).Relaunch(90).Start().Wait(1);
        // The plain figure is read before the tap, since the same screen shows the doubled one
        // later.
        double plain = Figure(game.Label("Earned"));
        List<(bool IsAdUp, float Alpha, string Figure, double Minutes)> saves = [];
        double before = Data.Get.GetCurrencyAmount;
        Data.OnSaved.Subscribe(true, saved =>
        {
            var screen = game.Find<WelcomeModalManager>();
            // The screen's state is taken inside the save's own callback. Looking after the tap
            // has run its course would find the screen already gone.
            float alpha = CanvasGroup.Over(screen.text_obtained.Node).Alpha;
            // The step since the last save, divided by the income per minute, gives minutes: a
            // step of 180 times the income counts as 180.
            saves.Add((game.HasScene(SceneData.AdsModal), alpha, screen.text_obtained.PlainText, (saved.GetCurrencyAmount - before) / saved.currencyPerMin.Amount));
            // Moving the mark on with each save leaves each entry only its own step. Otherwise the
            // saves after the payout would count it again, and Assert.Single would fail.
            before = saved.GetCurrencyAmount;
        });
        game.Tap("Double").WaitForSceneToGo(SceneData.WelcomeModal);

        // Patients go on paying meanwhile, so the payout is the one large step.
        var payout = Assert.Single(saves, save => save.Minutes > 2);
        Assert.Equal(180, payout.Minutes, 0.1);
        Assert.False(payout.IsAdUp, "The ad's screen still covered the welcome back when it paid.");
        Assert.True(payout.Alpha > 0.95f, $"The welcome back was at {payout.Alpha} of its opacity when it paid.");
        // Both figures are rounded to cents, so they may differ by one: 0.3751 reads 0.38, which
        // doubles to 0.76, while 0.7502 reads 0.75.
        Assert.Equal(2 * plain, Figure(payout.Figure), 0.011);
    }

    [Fact]
    public void Tripling_takes_its_gems_in_the_save_that_pays_the_absence()
    {
        using Play game = Playing(0, gems: 20).Relaunch(90).Start().Wait(1);
        List<(long Gems, bool IsOwed)> saves = [];
        // An absence is taken as owed while offlineAt lies more than 80 minutes behind updatedAt.
        // That leaves ten minutes of room below the 90 spent away.
        Data.OnSaved.Subscribe(true, saved => saves.Add((saved.CurrencyGems, saved.updatedAt - saved.offlineAt > TimeSpan.FromMinutes(80))));
        game.Tap("Triple").WaitForSceneToGo(SceneData.WelcomeModal);

        Assert.Equal((0L, false), saves[^1]);
        // Gems and debt must change in the same save. A save with 0 gems and the absence still
        // owed would charge for nothing if the game ended there, and one with 20 gems and nothing
        // owed would give the tripling away.
        Assert.All(saves, save => Assert.True(save is (20, true) or (0, false), $"A save holds {save.Gems} gems, owing: {save.IsOwed}."));
    }

    /// <summary>
    /// Pay starts at five minutes exactly, so 4.9 gives nothing. The limit is 120 minutes without
    /// the manager and 720 with it: 300 away pays 120 or all 300, and 1200 pays 720. A clock that
    /// went back ten hours pays nothing.
    /// </summary>
    [Theory]
    [InlineData(4.9, 0, 0)]
    [InlineData(5, 0, 5)]
    [InlineData(300, 0, 120)]
    [InlineData(300, 1, 300)]
    [InlineData(1200, 1, 720)]
    [InlineData(-600, 0, 0)]
    public void An_absence_pays_from_five_minutes_up_to_its_limit(double away, int manager, int minutes)
    {
        using Play game = Playing(0, Stage.Early.With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.General_Manager, manager)));
        Assert.Equal(minutes > 0, IsWelcomed(game.Relaunch(away)));
        if (minutes > 0)
            AssertPays(minutes, game, () => game.Tap("Collect"));
    }

    /// <summary>
    /// The time shown is cut to the limit as well, so 20 hours away read 12h with a full bar, while
    /// 10 of 12 hours fill 10/12 of it.
    /// </summary>
    [Theory]
    [InlineData(300, 0, "Away for 2h", "Max  2h", 1)]
    [InlineData(600, 1, "Away for 10h", "Max  12h", 10 / 12f)]
    [InlineData(1200, 1, "Away for 12h", "Max  12h", 1)]
    public void The_limit_shown_and_filled_is_the_one_paid(double away, int manager, string time, string limit, float bar)
    {
        using Play game = Playing(0, Stage.Early.With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.General_Manager, manager)));
        game.Relaunch(away).Start().Wait(1.5);
        Assert.True(game.Sees(time) && game.Sees(limit), string.Join(" | ", Sight.Labels.Select(label => label.PlainText)));
        Assert.Equal(bar, game.Find<WelcomeModalManager>().img_bar_progress.Fill, 0.01f);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_the_next_absence_counts_as_usual()
    {
        using Play game = Playing(0);
        game.Host.Clock.Now -= TimeSpan.FromDays(2);
        Assert.False(IsWelcomed(game.Wait(2).Restart()));
        Assert.False(IsWelcomed(game.Relaunch(-600)));
        // These ten minutes run from the clock as it was set back. Counted from a time two days
        // ahead, they would come out negative and pay nothing.
        AssertPays(10, game.Relaunch(10).Start(), () => game.Tap("Collect"));
    }

    [Fact]
    public void A_clock_set_back_on_the_welcome_pays_the_absence_and_no_more()
    {
        using Play game = Playing(0).Relaunch(90).Start();
        // The clock changes after the absence was measured, so both the text and the payment must
        // keep to the measured length and not work it out again from the present time.
        game.Host.Clock.Now -= TimeSpan.FromDays(2);
        Assert.True(game.Wait(1).Sees("Away for 1h 30m"));
        AssertPays(90, game, () => game.Tap("Collect"));
    }

    [Theory]
    [InlineData("2030-03-31 01:59", "2030-03-31 03:02", 3, 0)] // three minutes, though the clock moved on an hour more
    [InlineData("2030-10-27 02:55", "2030-10-27 02:05", 10, 10)] // ten minutes, though the clock went back fifty
    [InlineData("2030-07-08 12:00", "2030-07-06 12:00", 30, 30)] // half an hour, though the clock went back two days
    [InlineData("2030-07-08 12:00", "2030-07-08 12:40", 0.5, 0)] // half a minute, though the clock moved on forty
    public void A_minimised_window_is_away_for_the_time_that_passed_whatever_the_clock_shows(
        string left, string back, double realMinutes, int minutes)
    {
        var setup = new PlaySetup { Now = Zones.At(left), Zone = Zones.Riverside };
        using Play game = Playing(0, setup: setup);
        App.SetFocus(false);
        // Advance lets the real time pass, and setting Now afterwards overrides what the clock
        // shows. In the other order the clock would end at the time in back plus the real minutes.
        game.Host.Clock.Advance(realMinutes * 60);
        game.Host.Clock.Now = Zones.At(back);
        App.StandStill();
        App.SetFocus(true);

        Assert.Equal(minutes > 0, IsWelcomed(game.Frames()));
        if (minutes > 0)
            AssertPays(minutes, game, () => game.Tap("Collect"), slack: 0.5); // the start took a few seconds of them
    }

    /// <summary>
    /// The second value is how far the clock's face moves, the third what is paid. From 02:50 back
    /// to 02:45 in the repeated hour is 60 - 5 = 55 minutes. The manager's twelve hour limit keeps
    /// the longer rows from being cut to 120.
    /// </summary>
    [Theory]
    [InlineData("2030-10-26 23:00", 300, 360)] // the autumn change: the clock shows an hour less than has passed
    [InlineData("2030-03-30 23:00", 300, 240)] // the spring change: an hour more
    [InlineData("2030-10-27 02:50", -5, 55)] // within the hour that autumn repeats, the clock goes back five minutes
    [InlineData("2030-10-27 02:30 +02:00", 90, 150)] // from the first pass of that hour to after it: the clock shows an hour less
    public void An_absence_is_paid_for_the_time_that_passed_whatever_the_clock_shows(string left, double minutesOnClock, int minutes)
    {
        var setup = new PlaySetup { Now = Zones.At(left), Zone = Zones.Riverside };
        using Play game = Play.From(
            Stage.Early.With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.General_Manager, 1)), setup: setup).Start();

        Assert.True(IsWelcomed(game.Relaunch(minutesOnClock)));
        AssertPays(minutes, game, () => game.Tap("Collect"));
    }

    [Fact]
    public void Leaving_the_screen_unanswered_keeps_the_absence_owed()
    {
        using Play game = Playing(0).GoAway(30).Start();
        // The welcome is left by closing, by a kill and by going away, without an answer each
        // time. The absences add up: 30 + 10 + 10 + 10 = 60 minutes.
        game.Close().Relaunch(10).Start().Kill().Relaunch(10).Start().GoAway(10).Start();
        // The balance is still small here, so none of the 60 minutes has been paid ahead of the
        // tap.
        Assert.True(Data.Get.GetCurrencyAmount < 100);
        AssertPays(60, game, () => game.Tap("Collect"), slack: 1);
    }

    [Fact]
    public void Closing_the_window_during_the_ad_pays_the_plain_amount_once()
    {
        using Play game = Playing(0).Relaunch(90).Start().Tap("Double").Wait(2);
        // Two seconds in, the ad is still running. The absence must be settled by the next launch
        // even so, with no second welcome to collect it from.
        Assert.False(IsWelcomed(game.Relaunch()));
        // AssertPays needs a welcome to answer, so here the whole balance is turned into minutes.
        // That takes in what patients paid too, hence the slack of a minute.
        Assert.Equal(90, Data.Get.GetCurrencyAmount / Data.Get.currencyPerMin.Amount, 1.0);
    }

    [Fact]
    public void An_ad_closed_early_pays_the_plain_amount_and_tripling_needs_twenty_gems()
    {
        using Play game = Playing(0, gems: 19).Relaunch(90).Start().Wait(1);
        // Tripling costs 20 gems, so 19 is the highest number that must leave the button dead.
        Assert.False(game.CanTap("Triple"));
        AssertPays(90, game, () => game.Tap("Double").Tap("Skip"));
    }

    [Fact]
    public void Neither_a_world_change_nor_a_kill_turns_play_into_an_absence()
    {
        using Play game = Playing(0).GoAway(90).Start().Tap("Collect").WaitForSceneToGo(SceneData.WelcomeModal).Start();
        // Half an hour is well over the five minutes from which an absence pays, so play taken for
        // time away would bring up the welcome.
        Pass(game, minutes: 30);
        World.Change_NextWorld();
        Assert.False(IsWelcomed(game.WaitForScene(SceneData.LoadingModal)));
        Assert.Equal(1, Data.Get.CurrentWorld);

        Pass(game, minutes: 30);
        Assert.False(IsWelcomed(game.Kill().Relaunch()));
    }

    [Fact]
    public void Time_spent_on_the_daily_reward_is_no_absence()
    {
        using Play game = Playing(0).Relaunch(1440).Start().Tap("Collect").WaitForScene(SceneData.Modal_DaylyReward);
        // The reward is still open while this half hour passes, so the time must count as play
        // although no one has answered the screen.
        Pass(game, minutes: 30);

        Assert.False(IsWelcomed(game.Relaunch()));
    }

    /// <summary>
    /// The last text says where the game is killed: on the welcome, before the payment, or in the
    /// lesson, after it. 300 minutes are paid as 120, the limit without the manager.
    /// </summary>
    [Theory]
    [InlineData(ETutorialStep.VIP, 90, "", 90)]
    [InlineData(ETutorialStep.NewDepartment, 90, "", 90)]
    [InlineData(ETutorialStep.NewHospital, 90, "", 90)]
    [InlineData(ETutorialStep.VIP, 300, "in the lesson", 120)]
    [InlineData(ETutorialStep.NewDepartment, 300, "in the lesson", 120)]
    [InlineData(ETutorialStep.NewDepartment, 300, "on the welcome", 120)]
    public void An_absence_before_a_milestones_lesson_is_paid_first_at_the_income_that_was_left_and_the_days_reward_follows(
        ETutorialStep lesson, double away, string killed, int minutes)
    {
        // The player leaves in the middle of the lesson, and finds it again on coming back.
        Stage stage = Stage.AtTutorial(lesson).With((ref saved) => saved.DaylyRewardAt = GameTime.Now.AddHours(1));
        using Play game = Play.From(stage).Start().FollowTutorial(1);
        // The income is read before leaving, so that the payment is measured against what was left
        // and not against any income reached later.
        double left = Data.Get.currencyPerMin.Amount;
        game.Relaunch(away).Start();
        // A kill before the tap must leave the whole absence owed to the next launch.
        if (killed == "on the welcome")
            game.Kill().Relaunch().Start();

        AssertSays(game.Wait(1), away == 90 ? "Away for 1h 30m" : "Away for 2h");
        AssertPays(minutes, game, () => game.Tap("Collect"), perMinute: left);
        Assert.True(game.IsInTutorial, "The lesson did not follow the welcome back.");
        if (killed == "in the lesson")
            Assert.False(IsWelcomed(game.FollowTutorial(3).Kill().Relaunch()), "The time in the lesson was paid as an absence.");

        game.FollowTutorial();
        Assert.Equal(lesson == ETutorialStep.NewHospital ? 1 : 0, Data.Get.CurrentWorld);
        // The reward was set to fall due an hour ahead, which even the 90 minute absence passes.
        // It has to wait until both the welcome and the lesson are done.
        game.WaitForScene(SceneData.Modal_DaylyReward);
        Assert.False(IsWelcomed(game.Kill().Relaunch()));
    }

    [Theory]
    [InlineData(ETutorialStep.UpgradeDepartment, "")]
    [InlineData(ETutorialStep.Parking, "in the lesson")]
    [InlineData(ETutorialStep.Reception, "in the lesson")]
    public void An_absence_before_an_opening_lesson_is_paid_first_at_the_income_that_was_left(ETutorialStep lesson, string killed)
    {
        using Play game = Play.From(Stage.AtTutorial(lesson)).Start().FollowTutorial(1);
        double left = Data.Get.currencyPerMin.Amount;
        AssertSays(game.Relaunch(90).Start().Wait(1), "Away for 1h 30m");
        AssertPays(90, game, () => game.Tap("Collect"), perMinute: left);
        Assert.True(game.IsInTutorial, "The lesson did not follow the welcome back.");
        // These rows stop two steps further on and finish the lesson after the relaunch. The
        // others play it through in one go.
        if (killed == "in the lesson")
            Assert.False(IsWelcomed(game.FollowTutorial(2).Kill().Relaunch()), "The time in the lesson was paid as an absence.");

        Assert.False(IsWelcomed(game.FollowTutorial().Kill().Relaunch()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_absence_taken_during_an_ad_is_paid_when_the_ad_has_ended_and_the_days_reward_follows(bool killed)
    {
        // The manager keeps the ten hours from being cut to two, and the reward falls due after
        // five, so both are waiting when the player returns.
        Stage stage = Stage.Early.With((ref saved) =>
        {
            saved.AddEpicBuff(EpicBuffData.EpicBuffID.General_Manager, 1);
            saved.DaylyRewardAt = GameTime.Now.AddHours(5);
        });
        using Play game = Playing(0, stage).Tap("Campaign").Tap("Watch").Wait(2).GoAway(600).Wait(1);
        Assert.True(game.HasScene(SceneData.AdsModal), "The ad did not go on after the return.");
        // The kill comes between the ad's end and the payment, when the absence must already be
        // safe on file.
        if (killed)
            game.WaitForSceneToGo(SceneData.AdsModal).Kill().Relaunch().Start();

        AssertSays(game.WaitForScene(SceneData.WelcomeModal).Wait(1), "Away for 10h");
        AssertPays(600, game, () => game.Tap("Collect"), slack: killed ? 0.2 : 0.1);
        game.WaitForScene(SceneData.Modal_DaylyReward);
        Assert.False(IsWelcomed(game.Kill().Relaunch()));
    }

    [Theory]
    [InlineData(SceneData.WelcomeModal)]
    [InlineData(SceneData.Director)]
    public void A_drag_behind_the_first_screen_at_launch_leaves_the_camera_where_it_was(string screen)
    {
        using Play game = Playing(0).Relaunch(90).Start().Wait(1);

        // The welcome keeps its button to the director hidden, so the director's offer is asked for as that button would.
        if (screen == SceneData.Director)
            game.Do(_ => game.Find<WelcomeModalManager>().OnPressButtonMultiplyIncome()).WaitForSceneToGo(SceneData.WelcomeModal);
        game.Wait(1);
        Assert.False(CameraManager.Enabled, $"The camera is free behind {screen}.");

        // The screen takes every touch, so these go to the world as if the screen were not there: only the lock holds the camera.
        (float moved, float zoomed) = DragAndWheelTheWorld(game);
        Assert.True(moved < 0.01f && zoomed < 0.01f, $"The camera moved {moved} units and zoomed {zoomed} behind {screen}.");

        game.Back().WaitForSceneToGo(screen).Start();
        Assert.True(CameraManager.Enabled);
        (moved, zoomed) = DragAndWheelTheWorld(game);
        // The same gestures must move the camera once the screen is closed. This shows that the
        // stillness before came from the lock and not from a drag that missed the world.
        Assert.True(moved > 3 && zoomed > 1, $"Once {screen} was closed, the camera moved only {moved} units and zoomed {zoomed}.");
    }

    private static (float Moved, float Zoomed) DragAndWheelTheWorld(Play game)
    {
        (Vector3 place, float size) = (CameraSystem.Camera.Node.Position, CameraSystem.Camera.Size);
        // The dispatcher is static, so the finally block has to turn it on again, or a failed drag
        // would leave later tests without touch.
        PointerDispatcher.Enabled = false;
        try
        {
            game.Drag(App.ScreenSize * new Vector2(0.3f, 0.3f), App.ScreenSize * new Vector2(0.7f, 0.6f)).Wheel(3).Wait(1);
        }
        finally
        {
            PointerDispatcher.Enabled = true;
        }

        return (Vector3.Distance(place, CameraSystem.Camera.Node.Position), MathF.Abs(size - CameraSystem.Camera.Size));
    }

    private static Play Playing(int minutes, Stage? stage = null, long? gems = null, PlaySetup? setup = null)
    {
        Play game = Play.From(stage ?? Stage.Early, gems: gems, setup: setup).Start();
        Pass(game, minutes);
        return game;
    }

    // Time at the window, ending with a save such as any patient's payment makes.
    private static void Pass(Play game, int minutes)
    {
        // The clock jumps in one step and the game then runs for two seconds, so it meets the gap
        // with its window open.
        game.Host.Clock.Advance(minutes * 60);
        game.Wait(2);
        Data.Save();
    }

    private static void AssertSays(Play game, string text) =>
        Assert.True(game.Sees(text), $"The screen says {string.Join(" | ", Sight.Labels.Select(label => label.PlainText))}, not \"{text}\".");

    // Money shows a dot between thousands and a comma before the cents.
    private static double Figure(string text) =>
        double.Parse(text.Replace(".", "", StringComparison.Ordinal).Replace(',', '.'), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Asking also starts the game, so the call moves play on, and the caller can tap the welcome
    /// straight afterwards.
    /// </summary>
    private static bool IsWelcomed(Play game) => game.Start().HasScene(SceneData.WelcomeModal);

    // Patients go on paying meanwhile, so the payout is the largest step that the balance takes, in minutes of the given income.
    private static void AssertPays(double minutes, Play game, Action act, double slack = 0.1, double? perMinute = null)
    {
        // Steps lie between two noted balances, so one must be noted before the payout. Balances
        // of 1, 1.1 and 91.1 minutes give steps of 0.1 and 90, and only the second counts.
        List<double> balances = [];
        void Note() => balances.Add(Data.Get.GetCurrencyAmount / (perMinute ?? Data.Get.currencyPerMin.Amount));
        Data.OnSaved.Subscribe_Void(true, Note);
        act();
        game.WaitForSceneToGo(SceneData.WelcomeModal).Start();
        // Single fails when nothing over two minutes was paid and also when there were two such
        // payments, so this line checks "once" as well as the amount.
        Assert.Equal(minutes, Assert.Single(balances.Zip(balances.Skip(1), (before, after) => after - before), step => step > 2), slack);
    }
}
