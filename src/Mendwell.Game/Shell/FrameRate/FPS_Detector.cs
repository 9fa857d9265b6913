/*
 * Ties the window timer to the frame-rate statistics. When the timer runs out, the stored window
 * number goes up and the counter's data restart; a logged landmark restarts the data but leaves
 * the timer and the number alone. Readouts are dispatched as state under the FPS keys.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>Starts the statistics afresh with each measuring window, and puts them into words for the console.</summary>
public sealed class FPS_Detector : MonoRelay
{
    private const int EveryFrame = -1;

    public required FPSCounter counter;
    public required TimerComponent timer;
    public int debug_timer_window_id;

    /// <summary>The frames from one readout to the next.</summary>
    public int debug_frame_updater = EveryFrame;

    [MethodRelay(Key.FPS_Gen_New_Data)]
    public void GenerateData() => counter.GenerateData();

    [MethodRelay(Key.FPS_ResetTimer)]
    public void ResetTimer() => timer.counter = 0;

    protected override void OnRelay(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, OnSaved);
        condition.Subscribe(ref timer.OnTimesUp, OnTimesUp);
        Middleware<(int, int)>.Subscribe_Publish(condition, Key.OnLogLandmarkFTUE, OnLogLandmark);
    }

    protected override void OnFrame()
    {
        // With 30, only frames 30, 60, 90 and so on report; -1 reports in each one.
        if (debug_frame_updater == EveryFrame || GameTime.Frame % debug_frame_updater == 0)
            Report(counter.Data);
        timer.Enabled = Tutorial.IsTutorialNone;
    }

    private void Report(FPSData data)
    {
        Key.FPS_VisualStatus.DispatchState(
            Invariant($"FPS: {data.FPS:0.} (Min: {data.Min:0.} Max: {data.Max:0.} Avg: {data.Avg:0.})"));
        debug_timer_window_id = FPS.Window_ID_Timer;
        Key.FPS_Timer.DispatchState(timer.VisualTime);
    }

    private void OnSaved()
    {
        // A save during a tutorial puts the window back to 0 seconds.
        if (!Tutorial.IsTutorialNone)
            ResetTimer();
    }

    private void OnTimesUp()
    {
        // The closing window's statistics are handed over before GenerateData clears them.
        FPS.LogEvent_FPS_Health_Timer(counter.Data);
        GenerateData();
    }

    private void OnLogLandmark((int, int) landmark) => GenerateData();
}
