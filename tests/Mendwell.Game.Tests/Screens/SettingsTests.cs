/*
 * Drives the settings dialog in a simulated game and checks that its switches and sliders reach
 * both the saved record and the engine's render scale and frame rate. One test changes everything,
 * kills the game and relaunches it, so only values that were written can pass. The other puts
 * values straight into the engine and expects a plain save to leave them there.
 */
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

public sealed class SettingsTests
{
    private static readonly string[] Switches =
        ["MusicSwitch", "SoundSwitch", "VibrationSwitch", "PerformanceSwitch", "NotificationsSwitch"];

    /// <summary>
    /// Keeps the order of Switches, so one comparison covers them all. Vibration is recorded
    /// inverted: true means it is off.
    /// </summary>
    private static (float, float, bool, bool, bool) Switched =>
        (Data.Get.musicPercent, Data.Get.soundPercent, Data.Get.isVibrationDisabled, Data.Get.isPerformanceOn, Data.Get.CanNotify);

    [Fact]
    public void Every_setting_takes_effect_and_survives_a_kill()
    {
        using Play game = Play.From(Stage.Early).Start().Tap("Settings").Wait(1);
        SettingsModalManager screen = game.Find<SettingsModalManager>()!;
        Assert.Equal(0.9f, App.RenderScale, 1e-6f);
        Assert.Equal((60, "Best"), (App.TargetFrameRate, game.Label("QualityName")));
        Assert.False(game.Sees("Console") || game.Sees("NextLanguage") || game.Sees("DeleteAccount"));

        Array.ForEach(Switches, name => game.Tap(name));
        // Screen X of 0 lies at the left edge, so each handle is pulled to its lowest stop
        // whatever the slider's width.
        foreach (Slider slider in new[] { screen.slider_renderScale, screen.slider_antialiasing })
            game.Drag(slider.Handle!.ScreenPoint, slider.Handle.ScreenPoint with { X = 0 }, seconds: 0.3);
        Assert.Equal((0.33f, 30, "Lowest"), (App.RenderScale, App.TargetFrameRate, game.Label("QualityName")));

        game.Kill();
        game.Relaunch().Start().Tap("Settings").Wait(1);
        Assert.Equal((0, 0, true, true, false), Switched);
        Assert.Equal((0.33f, 30, 0), (App.RenderScale, App.TargetFrameRate, Data.Get.antiAliasingIndexOpt));
        Assert.False(game.Find<SettingsModalManager>()!.btn_music.IsSwitchOn);

        // The second round of taps touches only the switches: both volumes come back as 0.7 and
        // the frame rate as 60.
        Array.ForEach(Switches, name => game.Tap(name));
        Assert.Equal((0.7f, 0.7f, false, false, true), Switched);
        Assert.Equal(60, App.TargetFrameRate);
    }

    [Fact]
    public void A_save_that_changes_no_setting_leaves_the_engine_alone()
    {
        using Play game = Play.From(Stage.Early).Start();
        (App.RenderScale, App.TargetFrameRate) = (0.5f, 45);

        // The record still holds other values than 0.5 and 45, so a save that reapplied unchanged
        // settings would overwrite these two.
        Data.Save();

        Assert.Equal((0.5f, 45), (App.RenderScale, App.TargetFrameRate));
    }
}
