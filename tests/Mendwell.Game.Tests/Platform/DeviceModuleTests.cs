/*
 * Exercises the small device services one at a time: absence, played seconds, frame rate,
 * connection, notices, mail and vibration. Each test loads the scenes of the modules it needs,
 * drives them through their static services or published messages, and moves time with the game's
 * clock. Results are read from the headless device, which records notices, opened addresses and
 * vibrations, or from the app and the save.
 */
using Service;
using Notices = ZKT.Orvane_Notifications.Key;

namespace Mendwell.Game.Tests;

public sealed class DeviceModuleTests : ModuleTest
{
    private HeadlessDevice Device => Game.Host.Device;

    [Theory]
    [InlineData(4.9, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, -60, true)] // five real minutes, whatever was done to the clock meanwhile
    [InlineData(4.9, 60, false)]
    public void Five_minutes_away_restart_the_game_even_with_time_stopped(double minutes, double clockSetBy, bool restarts)
    {
        Load(SceneData.ZKT_TimeInGame, SceneData.System_TimeInGame);
        TimeInGame.SetLimit(Data_Time.MINUTES_OUT_OF_GAME);
        GameTime.Scale = 0;
        // An hour spent in the foreground, which must not count towards the absence.
        Game.Host.Clock.Advance(3600);
        App.SetFocus(false);
        Game.Host.Clock.Now += TimeSpan.FromMinutes(clockSetBy);
        Game.GoAway(minutes);

        // A restart shows by the module's scene being gone.
        Assert.Equal(restarts, !Game.HasScene(SceneData.ZKT_TimeInGame));
    }

    [Fact]
    public void Seconds_are_counted_in_game_time_and_a_full_meter_waits()
    {
        Load(SceneData.Data_GeneralScriptableData, SceneData.InGameSecondsCounter);
        // Taken by reference, so that the quest set below lands in the live save and not in a
        // copy.
        ref SavedData saved = ref Data.Get;
        saved.quest = new SavedData.Quest(2);
        Game.Wait(2.5);
        GameTime.Scale = 0;
        Game.Wait(10);
        GameTime.Scale = 1;
        // Fills the meter for the last two seconds. Three counts fall into the first 2.5 seconds
        // and two into these, so the totals reach 5 while the meter's own seconds stay at 3.
        saved.quest.QuestProgress = QuestProgress.CurrentQuestToComplete;
        Game.Wait(2);

        Assert.Equal((5, 5, 3), (saved.SecondsPlayed, saved.quest.Currents[1].InGameSeconds, saved.quest.QuestProgressInGameSeconds));
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(3, 20)]
    [InlineData(10, 6)]
    public void Drawing_thins_out_between_requested_frames(int frameToRender, int drawnOfTwenty)
    {
        Load(SceneData.ZKT_RenderFrame);
        RenderFrames.Set((frameToRender, 30, 3));
        Game.Frames(10);

        // The null check is there to run one frame inside the condition; the interval is then read
        // after each frame, and 1 counts as drawn.
        Assert.Equal(drawnOfTwenty, Enumerable.Range(0, 20).Count(_ => Game.Frames() is not null && App.RenderInterval == 1));
        Assert.Equal(30, App.TargetFrameRate);
    }

    [Fact]
    public void The_connection_follows_the_pings()
    {
        Load(SceneData.ZKT_InternetStatus);
        Assert.InRange(Run(InternetStatus.IsConnected(1)), 60, 62);
        Start(Middleware<(string, int)>.Invoke_IEnumerator(ZKT.InternetStatus.Key.Connect, ("a", 5)));
        // Select is lazy, so the four steps run in turn as the comparison asks for them, 1.5
        // seconds apart.
        Assert.Equal([true, false, true, false], new[] { true, false, true, true }.Select(After));

        bool After(bool reachable)
        {
            Device.IsNetworkReachable = reachable;
            Game.Wait(1.5);
            return InternetStatus.IsConnected();
        }
    }

    [Fact]
    public void A_notice_sent_again_replaces_itself_and_shows_once_even_while_minimised()
    {
        Load(SceneData.ZKT_Orvane_Notifications);
        Send("first", minutes: 10);
        Send("second", minutes: 20);
        // The checks fall at 15, 25 and 35 minutes: past the replaced notice's time, past the
        // second's, and once more to catch a repeat.
        foreach (int minutes in new[] { 15, 10, 10 })
        {
            Game.Host.Clock.Advance(minutes * 60);
            App.StandStill();
        }

        Assert.Equal([("title", "second")], Device.Notices);

        Send("third", minutes: 1);
        Game.Wait(61);
        Send("cleared", minutes: 1);
        // Cleared before its minute is up, so two minutes away must not bring it out. The device's
        // list keeps the earlier notices.
        Middleware.Invoke_Publish(Notices.ClearNotification);
        Game.GoAway(2);
        Assert.Equal(["second", "third"], Device.Notices.Select(notice => notice.Text));

        static void Send(string text, int minutes) => Middleware<(string, Notice, NoticeChannel)>.Invoke_Publish(
            Notices.SendNotification,
            ("id", new Notice("title", text, GameTime.Now.AddMinutes(minutes)), new NoticeChannel("id", "", "", NoticeImportance.High)));
    }

    [Fact]
    public void Mail_is_escaped()
    {
        Load(SceneData.ZKT_Mail);
        // An unescaped ampersand would end the body and start a cc field, and a bare plus could be
        // read as a space.
        Mail.Send(("a@b.example", "1 + 1", "é\n&cc=x"));

        Assert.Equal(["mailto:a@b.example?subject=1%20%2B%201&body=%C3%A9%0A%26cc%3Dx"], Device.OpenedUrls);
    }

    [Fact]
    public void Vibration_obeys_its_switch()
    {
        Vibrations.Vibrate(50);
        Data.Get.isVibrationDisabled = true;
        Vibrations.Vibrate(60);

        Assert.Equal([50], Device.Vibrations);
    }
}
