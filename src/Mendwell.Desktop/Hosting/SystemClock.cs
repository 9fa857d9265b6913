namespace Mendwell.Desktop;

/// <summary>
/// The machine's clocks. Its seconds come from the clock that counts through a sleep, so an absence is the real time away whatever
/// is done to the wall clock; the steady clock, which stops in a sleep, only tells that one has happened.
/// </summary>
public sealed class SystemClock(TimeProvider time, Func<double> sinceBoot) : IClock
{
    // A sleep shows as the boot clock's gain over the steady one. Where both count through it, it shows as a long gap.
    private const double SleepGain = 5;
    private const double SleepGap = 60;

    private readonly double launched = sinceBoot();
    private double lastSeconds;
    private long lastSteady = time.GetTimestamp();
    private DateTime lastUtc = time.GetUtcNow().UtcDateTime;
    private bool heldBack;

    public double Seconds => heldBack ? lastSeconds : sinceBoot() - launched;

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
        double gain = gap - time.GetElapsedTime(lastSteady).TotalSeconds;
        if (gain > SleepGain || gap > SleepGap)
        {
            heldBack = true;
            fallAsleep();
            heldBack = false;
        }

        (lastSeconds, lastSteady, lastUtc) = (Seconds, time.GetTimestamp(), UtcNow);
    }
}
