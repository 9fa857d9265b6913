using static Mendwell.Game.Tests.Zones;

namespace Mendwell.Game.Tests;

public sealed class SavedClockTests : SaveTest
{
    [Fact]
    public void A_clock_set_back_moves_every_date_of_the_record_back_with_it_and_stamps_the_record_now()
    {
        SavedData saved = Everything();
        string[] before = [.. Dump(saved)];

        // The latest stamp is the absence's start, at 08:30 on the 6th; the clock now reads 20:30 on the 4th.
        var now = new DateTime(2029, 1, 4, 20, 30, 15, 250, DateTimeKind.Local);
        new TimeKeeper().Look(ref saved, now, TimeZoneInfo.Utc, 0);

        const long ThirtySixHours = 36 * 36_000_000_000;
        Assert.Equal(before.Select(line => line switch
        {
            _ when line.StartsWith(".updatedAt ") => $".updatedAt = {now.Ticks} Local",
            _ when line.EndsWith(" Local") || line.EndsWith(" Utc") => MovedBack(line, ThirtySixHours),
            _ when line.Contains(".time_string ") => ".insuranceCard.time_string = 01/11/2029 20:30:15",
            _ => line,
        }), Dump(saved));
    }

    [Theory]
    [InlineData("2030-07-08 12:00", "2030-07-08 12:20", 220)] // twenty minutes of play
    [InlineData("2030-07-10 12:00", "2030-07-08 12:00", 240)] // the clock set back two days
    [InlineData("2030-11-01 12:00", "2030-10-20 12:00", 240)] // set back to before the summer's end
    [InlineData("2030-10-27 01:50", "2030-10-27 03:10", 100)] // over the autumn change: 140 minutes, though it reads 80
    [InlineData("2030-10-27 02:50", "2030-10-27 02:10", 220)] // within the hour that autumn repeats
    [InlineData("2030-10-27 02:50 +02:00", "2030-10-27 03:10", 160)] // from its first pass to after it: 80 minutes, though it reads 20
    [InlineData("2030-10-27 02:10 +01:00", "2030-10-27 03:10", 180)] // from its second pass: an hour
    [InlineData("2030-10-27 01:50", "2030-10-27 02:10", 160)] // into its second pass: 80 minutes, though it reads 20
    [InlineData("2030-10-27 01:50", "2030-10-27 02:10 +02:00", 220)] // into its first pass: 20 minutes
    [InlineData("2030-03-31 01:50", "2030-03-31 03:10", 220)] // over the spring change: 20 minutes, though it reads 80
    public void A_wait_of_four_hours_runs_on_the_real_timeline_once_and_for_all(string saved, string now, int minutesLeft)
    {
        var record = new SavedData
        {
            updatedAt = At(saved),
            offlineAt = At(saved),
            blockTime = new() { Items = [new() { Key = "new_parking", Start = At(saved), End = At(saved).AddHours(4) }] },
        };

        var keeper = new TimeKeeper();
        keeper.Look(ref record, At(now), Riverside, 0);
        Assert.Equal(TimeSpan.Zero, keeper.Look(ref record, At(now).AddSeconds(1), Riverside, 1));

        Assert.Equal(minutesLeft, (record.blockTime.Items![0].End - At(now)).TotalMinutes);
    }

    [Fact]
    public void A_record_never_stamped_and_dates_that_mean_never_stay_as_they_are()
    {
        var blank = new SavedData { DaylyRewardAt = At("2030-07-08 12:00") };
        Assert.Equal(TimeSpan.Zero, new TimeKeeper().Look(ref blank, At("2020-01-01 00:00"), TimeZoneInfo.Utc, 0));
        Assert.Equal(At("2030-07-08 12:00"), blank.DaylyRewardAt);

        var stamped = new SavedData { updatedAt = At("2030-07-08 12:00") };
        new TimeKeeper().Look(ref stamped, At("2030-07-01 12:00"), TimeZoneInfo.Utc, 0);
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (stamped.DaylyRewardAt, stamped.welcomePackBeginsAt));
    }

    private static string MovedBack(string line, long ticks)
    {
        string[] parts = line.Split(' ');
        parts[^2] = (long.Parse(parts[^2]) - ticks).ToString();
        return string.Join(' ', parts);
    }
}
