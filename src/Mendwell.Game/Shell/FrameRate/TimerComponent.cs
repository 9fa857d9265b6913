namespace Mendwell;

/// <summary>Counts play time in windows of <see cref="timer"/> seconds, and carries on from launch to launch.</summary>
public sealed class TimerComponent : Component
{
    public float counter;
    public required float timer;
    public Action? OnTimesUp;

    public string VisualTime => $"{Utils.ToStringDate(TimeSpan.FromSeconds(counter))} / {Utils.ToStringDate(TimeSpan.FromSeconds(timer))}";

    protected override void OnCreate() => counter = Service.FPS.Timer_Counter;

    protected override void OnFrame()
    {
        counter += GameTime.Delta;
        if (counter > timer)
        {
            counter = 0;
            OnTimesUp?.Invoke();
        }

        Service.FPS.Timer_Counter = counter;
    }
}
