namespace Mendwell.Engine;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public double Seconds { get; private set; }

    public DateTime Now { get; set; } = new(2030, 3, 4, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Only read, never applied: a test that crosses a change of the zone's offset sets <see cref="Now"/> as the player would see it.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(double seconds)
    {
        Seconds += seconds;
        Now += TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
    }
}
