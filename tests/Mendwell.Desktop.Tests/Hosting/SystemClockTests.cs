using System.Globalization;

namespace Mendwell.Desktop.Tests;

public sealed class SystemClockTests
{
    [Theory]
    [InlineData(0, 3600, 3600, true, 3600)] // an hour asleep
    [InlineData(0, 3600, -3600, true, 3600)] // an hour asleep, and the wall clock set back meanwhile
    [InlineData(3600, 3600, 3600, true, 3600)] // an hour's gap on a system whose steady clock counts through a sleep
    [InlineData(0, 0, 3600, false, 0)] // the wall clock set forward an hour, and no time gone by
    [InlineData(2, 2, 2, false, 2)]
    [InlineData(1, 1, -3600, false, 1)]
    public void A_sleep_is_told_as_of_its_beginning_and_counts_as_real_time(int steady, int boot, int wall, bool isSleep, int seconds)
    {
        var machine = new Machine();
        var clock = new SystemClock(machine, () => machine.Boot);
        DateTime before = clock.UtcNow;
        (double, DateTime)? told = null;
        machine.Steady += steady;
        machine.Boot += boot;
        machine.Wall += TimeSpan.FromSeconds(wall);

        clock.NoticeSleep(() => told = (clock.Seconds, clock.UtcNow));

        Assert.Equal(isSleep ? (0.0, before) : null, told);
        Assert.Equal((seconds, before.AddSeconds(wall)), (clock.Seconds, clock.UtcNow));
        clock.NoticeSleep(() => Assert.Fail("One sleep was told twice."));
    }

    [Fact]
    public void On_linux_the_seconds_are_the_machines_time_since_it_started_with_its_sleeps()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The kernel's own uptime counts the time asleep too; read between two readings of ours, it lies between them.
        double before = BootClock.Seconds();
        double uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        double after = BootClock.Seconds();
        Assert.InRange(uptime, Math.Floor(before * 100) / 100 - 0.01, after + 0.01);
    }

    [Theory]
    [InlineData("2030-10-27T00:30:00Z", "2030-10-27 02:30", 2)]
    [InlineData("2030-10-27T01:30:00Z", "2030-10-27 02:30", 1)]
    [InlineData("2030-07-01T10:00:00Z", "2030-07-01 12:00", 2)]
    public void The_clock_reads_the_time_by_its_zone_and_tells_the_two_passes_of_the_autumn_hour_apart(
        string utc, string reads, int hoursAhead)
    {
        var machine = new Machine { Wall = DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture), Zone = Central };
        var clock = new SystemClock(machine, () => machine.Boot);

        Assert.Equal(reads, clock.Now.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        Assert.Equal(TimeSpan.FromHours(hoursAhead), LocalClock.OffsetOfReading(clock.Now, Central));
    }

    // An hour ahead of UTC, and two from the last Sunday of March at 02:00 to the last Sunday of October at 03:00.
    private static readonly TimeZoneInfo Central = TimeZoneInfo.CreateCustomTimeZone("Central", TimeSpan.FromHours(1), "Central", "Central",
        "Central Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    private sealed class Machine : TimeProvider
    {
        public long Steady { get; set; }

        public double Boot { get; set; } = 1000;

        public DateTimeOffset Wall { get; set; } = DateTimeOffset.UnixEpoch.AddYears(60);

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Steady;

        public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => Wall;
    }
}
