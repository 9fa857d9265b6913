namespace Mendwell;

/// <summary>
/// The one answer to how much time has gone by, and what is owed for it. It reads the host's two clocks: the wall clock, which the
/// player can set to anything, and the real seconds, which count through a sleep and which nobody sets. While the game runs, time
/// gone by is what the real seconds measured, and a step of the wall clock beyond them moves the record's dates with it, so a clock
/// set back, forward, or back and right again neither pays nor costs. Between launches only the wall clock is there: a clock found
/// behind the file's last stamp moves the dates back with it, and one ahead of it counts as time gone by.
/// <para>
/// An absence is measured once, at the return, and stays owed until a welcome back pays it, at the income a minute of the hospital
/// that was left. Play is no absence: the record's moment of leaving is kept as far behind the present as the absence owed, so a
/// kill or a quit adds only the time that really follows it.
/// </para>
/// </summary>
public sealed class TimeKeeper
{
    /// <summary>Smaller steps of the wall clock against the real seconds are the two clocks' own jitter, and move nothing.</summary>
    public const double LeastStepSeconds = 1;

    /// <summary>An absence shorter than this earns nothing, unless it follows one that is still owed.</summary>
    public static readonly TimeSpan LeastAbsence = TimeSpan.FromMinutes(Data_Time.MINUTES_OUT_OF_GAME);

    private DateTime? lookedAt;
    private double lookedSeconds;
    private bool measured;
    private double? leftAt;
    private Absence owed;
    private Absence? chosen;

    /// <summary>What the welcome back shows and will pay: the choice made on it, or else all that is owed.</summary>
    public Absence Shown => chosen ?? owed;

    /// <summary>All that no welcome back has paid yet.</summary>
    public TimeSpan Unpaid => owed.Length + (chosen?.Length ?? TimeSpan.Zero);

    /// <summary>An absence long enough to be paid has been measured, and no welcome back has paid it.</summary>
    public bool IsOwed => measured && Unpaid >= LeastAbsence;

    /// <summary>
    /// Looks at both clocks, moves the record's dates by the step of the wall clock that was no time going by, and returns it. Each
    /// look also stamps the moment of leaving, once the launch's absence has been measured.
    /// </summary>
    public TimeSpan Look(ref SavedData record, DateTime now, TimeZoneInfo zone, double seconds)
    {
        TimeSpan by = lookedAt is { } looked ? now - looked - TimeSpan.FromSeconds(seconds - lookedSeconds) : Launched(record, now, zone);
        (lookedAt, lookedSeconds) = (now, seconds);
        if (Math.Abs(by.TotalSeconds) < LeastStepSeconds)
            by = TimeSpan.Zero;

        if (by != TimeSpan.Zero)
        {
            record.MoveDates(by);

            // A moved stamp is no reading of the clock, and the zone's rules would misread it at the next launch: that look starts here.
            record.updatedAt = now;
        }

        // While the player is away, the absence so far is no play: the stamp stays at the moment of leaving.
        if (measured)
        {
            record.offlineAt = now - Unpaid - TimeSpan.FromSeconds(leftAt is { } left ? seconds - left : 0);

            // Behind the present by an absence owed, the moment of leaving is not the latest time seen, which the next launch looks
            // back to: the save's stamp keeps that.
            if (Unpaid > TimeSpan.Zero && leftAt is null)
                record.updatedAt = now;
        }

        return by;
    }

    /// <summary>The first look of a launch, for which the record's latest stamp stands in for the last look.</summary>
    private static TimeSpan Launched(in SavedData record, DateTime now, TimeZoneInfo zone)
    {
        DateTime seen = record.LastSeen;
        if (seen == DateTime.MinValue)
            return TimeSpan.Zero;

        // Daylight saving moves the local dates with it. A clock behind the stamp was set back or taken west, and nobody can tell how
        // long ago: each end keeps what it had left, and each start the time since it.
        TimeSpan by = LocalClock.OffsetChange(seen, now, zone);
        TimeSpan gone = now - seen - by;
        return gone < TimeSpan.Zero ? by + gone : by;
    }

    /// <summary>The launch's absence, from the record's moment of leaving to now, at the income that the record was left with.</summary>
    public void Measure(DateTime now, in SavedData record)
    {
        if (measured)
            return;

        measured = true;
        TimeSpan away = now - record.offlineAt;
        owed = away >= LeastAbsence ? new Absence(away, record.currencyPerMin.Amount) : default;
    }

    /// <summary>The player has gone, as of these real seconds.</summary>
    public void Leave(double seconds) => leftAt ??= seconds;

    /// <summary>
    /// The player is back after the real time that it returns. It is owed when it is long enough, or when it adds to an absence whose
    /// welcome back has not been answered; one that begins after the player's choice is an absence of its own.
    /// </summary>
    public TimeSpan Return(double seconds, double perMinute)
    {
        if (leftAt is not { } left)
            return TimeSpan.Zero;

        leftAt = null;
        var away = TimeSpan.FromSeconds(seconds - left);
        if (!measured)
            return away;

        if (owed.Length > TimeSpan.Zero)
            owed = owed with { Length = owed.Length + away };
        else if (away >= LeastAbsence)
            owed = new Absence(away, perMinute);
        return away;
    }

    /// <summary>A welcome back opens. A choice whose screen went without paying it is owed again, with whatever followed it.</summary>
    public void Open()
    {
        if (chosen is not { } choice)
            return;

        owed = new Absence(choice.Length + owed.Length, choice.PerMinute);
        chosen = null;
    }

    /// <summary>The player has chosen on the welcome back: it pays what it shows now, whatever absence follows.</summary>
    public void Choose()
    {
        if (chosen is not null)
            return;

        chosen = owed;
        owed = default;
    }

    /// <summary>The welcome back has paid what it showed.</summary>
    public void Pay()
    {
        if (chosen is null)
            owed = default;
        chosen = null;
    }

    /// <summary>For the developers' console: an absence of this length, owed from now.</summary>
    public void Owe(TimeSpan length, double perMinute)
    {
        measured = true;
        (owed, chosen) = (length > TimeSpan.Zero ? new Absence(length, perMinute) : default, null);
    }

    /// <summary>The file was deleted on purpose: the next look is the first of a launch, and a new game owes nothing.</summary>
    public void ForgetClock() => (lookedAt, owed, chosen) = (null, default, null);
}
