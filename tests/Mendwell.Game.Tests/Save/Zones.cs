using System.Globalization;

namespace Mendwell.Game.Tests;

internal static class Zones
{
    /// <summary>
    /// An hour ahead of UTC, and two in summer: clocks go from 02:00 to 03:00 on the last Sunday of March (the 31st in 2030),
    /// and from 03:00 back to 02:00 on the last Sunday of October (the 27th in 2030).
    /// </summary>
    public static readonly TimeZoneInfo Riverside = TimeZoneInfo.CreateCustomTimeZone(
        "Riverside",
        TimeSpan.FromHours(1),
        "Riverside",
        "Riverside",
        "Riverside Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// A time of the local clock, written as the player reads it. One written with its offset, as "02:30 +02:00" in the hour that
    /// autumn repeats, is read from Riverside's clock, which tells which pass of that hour it is.
    /// </summary>
    public static DateTime At(string time) => time.Contains('+')
        ? LocalClock.Reading(DateTimeOffset.Parse(time, CultureInfo.InvariantCulture).UtcDateTime, Riverside)
        : DateTime.SpecifyKind(DateTime.Parse(time, CultureInfo.InvariantCulture), DateTimeKind.Local);
}
