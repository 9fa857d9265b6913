namespace Mendwell.Desktop.Tests;

public sealed class SystemClockTests
{
    [Theory]
    [InlineData(0, 3600, true, 3600)]
    [InlineData(3600, 3600, true, 3600)]
    [InlineData(2, 2, false, 2)]
    [InlineData(1, -3600, false, 1)]
    public void A_sleep_is_told_as_of_its_beginning_and_counts_as_real_time(int steady, int wall, bool isSleep, int seconds)
    {
        var machine = new Machine();
        var clock = new SystemClock(machine);
        DateTime before = clock.UtcNow;
        (double, DateTime)? told = null;
        machine.Steady += steady;
        machine.Wall += TimeSpan.FromSeconds(wall);

        clock.NoticeSleep(() => told = (clock.Seconds, clock.UtcNow));

        Assert.Equal(isSleep ? (0.0, before) : null, told);
        Assert.Equal((seconds, before.AddSeconds(wall)), (clock.Seconds, clock.UtcNow));
        clock.NoticeSleep(() => Assert.Fail("One sleep was told twice."));
    }

    private sealed class Machine : TimeProvider
    {
        public long Steady { get; set; }

        public DateTimeOffset Wall { get; set; } = DateTimeOffset.UnixEpoch.AddYears(60);

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Steady;

        public override DateTimeOffset GetUtcNow() => Wall;
    }
}
