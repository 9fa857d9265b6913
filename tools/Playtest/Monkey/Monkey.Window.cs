/*
 * Disturbs the game from outside: window sizes, frame rates, clock changes, absences, closing and
 * killing. Interrupt chooses among the harsher ones and holds back while peaceEnds lies ahead.
 * Kill and Reopen tell the ledger that the game has ended before they relaunch it, so that it can
 * compare what was held on both sides.
 */
using Mendwell.Desktop;

namespace Mendwell.Playtest;

internal sealed partial class Monkey
{
    /// <summary>
    /// In minutes, like the other spans of time here.
    /// </summary>
    private const double Day = 24 * 60;
    private const int Smallest = Options.SmallestSide;

    private static readonly string[] DelicateScenes =
    [
        SceneData.AdsModal, SceneData.Reward_Modal, SceneData.Module_ChangeWorld, SceneData.WelcomeModal, SceneData.Modal_DaylyReward,
        SceneData.TutorialModal, SceneData.AskForAdsModal, SceneData.ModuleLoadingSpinner, SceneData.LoadingModal,
    ];

    private double peaceEnds;

    /// <summary>Something is half done. Such moments are too short for an even spread of interruptions to find them.</summary>
    private static bool IsDelicateMoment => Service.Scene.Exist(DelicateScenes) || CameraManager.CameraIsTargeted;

    /// <summary>A restart clears the hospital of patients and cars, so a jam could never build up without long spells of none.</summary>
    private bool IsLeftInPeace => Minutes < peaceEnds;

    /// <summary>
    /// Draws anew at each reading, so callers keep the result in a local. The values 4.99, 5 and 6
    /// fall on both sides of five minutes.
    /// </summary>
    private double MinutesAway => OneOf(0, 0.1, 1, 4.99, 5, 6, 130, Day, 3 * Day, 400 * Day);

    private void Resize()
    {
        (int width, int height) = OneOf(
            (540, 960), (540, 960), (540, 960), (1920, 1080), (Smallest, Smallest), (Smallest, 2160), (3840, Smallest),
            (random.Next(Smallest, 2000), random.Next(Smallest, 2000)));
        Note($"resize to {width}x{height}");
        game.Resize(width, height);
    }

    // Some waits count frames and others seconds, so their order depends on the machine.
    private void ChangePace()
    {
        int rate = OneOf(60, 60, 60, 60, 120, 30, 8);
        Note($"{rate} frames a second");
        frameSeconds = 1.0 / rate;
    }

    private void Interrupt()
    {
        if (IsLeftInPeace)
            return;

        // The spell begins with the next call; this interruption still goes ahead.
        if (Chance(0.06))
            peaceEnds = Minutes + Between(5, 25);
        // The finger stays down through the interruption, and the Release at the end lifts it.
        if (Chance(0.2))
            game.Press(AimAtControl("keep a finger on"));

        OneOf(Minimise, Minimise, Minimise, SetClock, SetClock, Reopen, Kill)();
        game.Release();
    }

    private void Minimise()
    {
        double minutes = MinutesAway * (Chance(0.1) ? -1 : 1);
        Note($"minimise for {minutes} min");
        // Zero times -1 is negative zero, which still counts as >= 0 and takes the ordinary way.
        if (minutes >= 0)
        {
            game.GoAway(minutes);
            return;
        }

        // For a clock that goes backwards, touches and focus are dropped first, so that the time
        // changes while the game is in the background.
        Touches.Queue.Cancel();
        App.SetFocus(false);
        game.Host.Clock.Now += TimeSpan.FromMinutes(minutes);
        game.GoAway(0);
    }

    private void SetClock()
    {
        double minutes = OneOf(1, 60, Day, 30 * Day, 3650 * Day) * OneOf(1, -1);
        Note($"move the clock by {minutes} min");
        game.Host.Clock.Now += TimeSpan.FromMinutes(minutes);
    }

    private void Kill()
    {
        Note("kill");
        game.Kill();
        // Must come before Reopen, while the record is as the kill left it. Reopen then finds
        // nothing running and skips its own Ended, which would otherwise wipe the amount just
        // noted.
        ledger.Ended();
        Reopen();
    }

    private void Reopen()
    {
        double minutes = MinutesAway * (Chance(0.15) ? -1 : 1);
        Note($"close, and launch {minutes} min later");
        if (Runtime.IsRunning)
        {
            game.Close();
            ledger.Ended();
        }

        game.Relaunch(minutes);
        WatchScenes();
        ledger.Check();
    }
}
