namespace Mendwell.Desktop;

/// <summary>The machine's clocks, watched for the gap that a sleep leaves.</summary>
public sealed class SystemClock(TimeProvider time) : IClock
{
    // Most systems stop the steady clock during a sleep, so the wall clock gains on it. On the others both just jump.
    private const double SleepGain = 5;
    private const double SleepGap = 60;

    private readonly long launched = time.GetTimestamp();
    private double slept;
    private double lastSeconds;
    private DateTime lastUtc = time.GetUtcNow().UtcDateTime;
    private bool heldBack;

    public double Seconds => heldBack ? lastSeconds : time.GetElapsedTime(launched).TotalSeconds + slept;

    /// <summary>Read by the rules of <see cref="Zone"/>, and marked in the first pass of the hour that autumn repeats.</summary>
    public DateTime Now => LocalClock.Reading(UtcNow, Zone);

    public TimeZoneInfo Zone => time.LocalTimeZone;

    public DateTime UtcNow => heldBack ? lastUtc : time.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Runs <paramref name="fallAsleep"/> if the machine has slept since the last call. Nobody is warned of a sleep,
    /// so it runs afterwards, with both clocks held back to the moment when the sleep began.
    /// </summary>
    public void NoticeSleep(Action fallAsleep)
    {
        double gap = Seconds - lastSeconds;
        double gain = (UtcNow - lastUtc).TotalSeconds - gap;
        if (gain > SleepGain || gap > SleepGap)
        {
            heldBack = true;
            fallAsleep();
            heldBack = false;
            slept += Math.Max(gain, 0);
        }

        (lastSeconds, lastUtc) = (Seconds, UtcNow);
    }
}
