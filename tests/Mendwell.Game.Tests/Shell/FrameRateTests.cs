/*
 * Checks how frame rates are gathered into running figures, cut into timed windows and kept over a
 * relaunch. The first test feeds one frame straight into FPSData, while the others load the cheat
 * scene and let game time pass, because its timer drives the counting.
 */
using Service;

namespace Mendwell.Game.Tests;

public sealed class FrameRateTests : ModuleTest
{
    [Fact]
    public void Halving_the_count_keeps_the_average()
    {
        Game.Frames();
        // One frame of 60 brings the sum to 18001 * 45 over 18001 frames, an average of 45.
        // Halving then leaves 9000 frames and 18001 * 22.5.
        var data = new FPSData { DeltaTime = GameTime.UnscaledDelta, FrameCount = 18000, Total = 18001 * 45 - 60, Min = 20 };

        data.Update();

        Assert.Equal((9000, 45, 60, 20, 60), (data.FrameCount, data.Avg, data.FPS, data.Min, data.Max));
        Assert.Equal(18001 * 22.5f, data.Total);
        Assert.Equal(0, FPSData.RateOf(0));
    }

    [Fact]
    public void Windows_count_only_after_the_tutorial()
    {
        Binary.Initialize();
        Load(SceneData.System_Cheat);
        var timer = Game.Find<TimerComponent>();
        timer.counter = 299;
        Assert.Equal(299, Game.Wait(2).Find<TimerComponent>().counter, 0.1);
        Data.Save();
        Assert.Equal(0, timer.counter);

        Data.Get.tutorialStep = ETutorialStep.None;
        // Half a second later the timer passes 300 and a new window begins, so one second leaves
        // only about 30 frames in it.
        timer.counter = 299.5f;
        Game.Wait(1);

        Assert.Equal(2, FPS.Window_ID_Timer);
        Assert.InRange(Game.Find<FPSCounter>().Data.FrameCount, 25, 35);
    }

    [Fact]
    public void Losing_the_focus_mends_a_damaged_file_and_keeps_the_timer()
    {
        Binary.Initialize();
        Data.Get.tutorialStep = ETutorialStep.None;
        Game.Host.Files.Write(FPS.PATH, [1, 2, 3]);
        Load(SceneData.System_Cheat);
        Assert.Contains(Logged, line => line.Contains("Error Loading FPS"));

        Game.Wait(2);
        // Nothing is written while play goes on, so the figures read below were stored by the
        // relaunch itself.
        Assert.False(Game.Host.Files.Exists(Preferences.FileName));
        Game.Relaunch();

        Assert.InRange(FPS.Data.FrameCount, 120, 125);
        Assert.Equal(2, FPS.Timer_Counter, 0.1);
    }
}
