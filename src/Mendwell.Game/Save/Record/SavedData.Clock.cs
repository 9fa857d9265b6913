namespace Mendwell;

public partial struct SavedData
{
    /// <summary>
    /// The most that the clock may gain between two looks and still be taken for time going by. More, when it stands behind
    /// the latest time seen, is taken for the clock being set right.
    /// </summary>
    public const double MostStepSeconds = 5;

    /// <summary>The latest time that the record has seen: its last stamp. Of two equal stamps, the one of the save is the reading.</summary>
    public readonly DateTime LastSeen => offlineAt > updatedAt ? offlineAt : updatedAt;

    /// <inheritdoc cref="FollowClock(DateTime, TimeZoneInfo, ref ClockSight)"/>
    public TimeSpan FollowClock(DateTime now, TimeZoneInfo zone)
    {
        ClockSight sight = default;
        return FollowClock(now, zone, ref sight);
    }

    /// <summary>
    /// Moves every date of the record with the local clock, and returns by how much. The dates are local times, so a change of
    /// the zone's offset, as daylight saving makes twice a year, moves them with it and nobody's wait grows or shrinks. A clock
    /// found behind the last look otherwise was set back or taken west, and nobody can tell how long ago that was: each end then
    /// keeps what it had left at the last look and each start the time since it, so the jump neither pays nor costs. Set right
    /// again, the clock only comes back to times that the game has seen: as far as it stood behind, its jump forward moves the
    /// dates with it too, and only the rest counts as time gone by.
    /// </summary>
    public TimeSpan FollowClock(DateTime now, TimeZoneInfo zone, ref ClockSight sight)
    {
        DateTime? looked = sight.LookedAt;
        sight.LookedAt = now;
        if (LastSeen == DateTime.MinValue)
            return TimeSpan.Zero;

        DateTime seen = looked >= LastSeen ? looked.Value : LastSeen;

        TimeSpan by = LocalClock.OffsetChange(seen, now, zone);
        TimeSpan gone = now - seen - by;
        if (gone < TimeSpan.Zero)
        {
            by += gone;
            sight.Behind -= gone;
        }
        else if (gone > TimeSpan.FromSeconds(MostStepSeconds) && sight.Behind > TimeSpan.Zero)
        {
            TimeSpan back = gone < sight.Behind ? gone : sight.Behind;
            by += back;
            sight.Behind -= back;
        }

        if (by == TimeSpan.Zero)
            return by;

        MoveDates(by);
        sight.Moved += by;

        // A moved stamp is no reading of the clock, and the zone's rules would misread it the next time: the next look starts here.
        updatedAt = now;
        return by;
    }

    private void MoveDates(TimeSpan by)
    {
        Move(ref DaylyRewardAt, by);
        Move(ref welcomePackBeginsAt, by);
        Move(ref createdAt, by);
        Move(ref updatedAt, by);
        Move(ref cloudSavingAt, by);
        Move(ref offlineAt, by);
        foreach (DateTime[] times in interactableTimers?.Values ?? Enumerable.Empty<DateTime[]>())
        {
            for (int i = 0; i < times.Length; i++)
                Move(ref times[i], by);
        }

        if (adsCampaignData is { } campaign)
        {
            Move(ref campaign.date_lastAdCampaignStarted, by);
            Move(ref campaign.date_endOfCampaignMultiplier, by);
            Move(ref campaign.date_blockRewardsOfCampaignAdsSaw, by);
        }

        // The card's text goes with its time; a card that was never set keeps both.
        if (insuranceCard is { } card && card.time_duration != DateTime.MinValue)
            card.Set(card.current, Moved(card.time_duration, by));

        foreach (ref BlockTimeItemModel wait in (blockTime.Items ?? []).AsSpan())
            (wait.Start, wait.End) = (Moved(wait.Start, by), Moved(wait.End, by));

        foreach (DepartmentData.Type type in dic_dep_cooldown?.Keys.ToArray() ?? [])
            dic_dep_cooldown![type] = Moved(dic_dep_cooldown[type], by);
    }

    private static void Move(ref DateTime date, TimeSpan by) => date = Moved(date, by);

    // The minimum means "never", and stays so.
    private static DateTime Moved(DateTime date, TimeSpan by) => date == DateTime.MinValue
        ? date
        : new DateTime(Math.Clamp(date.Ticks + by.Ticks, 1, DateTime.MaxValue.Ticks), date.Kind);
}

/// <summary>What a sitting has seen of the local clock, from one look at it to the next.</summary>
public struct ClockSight
{
    /// <summary>The clock's reading at the last look.</summary>
    public DateTime? LookedAt;

    /// <summary>How far the clock was set back and not yet set right: it stands this far behind the latest time that the game has seen.</summary>
    public TimeSpan Behind;

    /// <summary>All that the record's dates have moved with the clock in the sitting. The rest of the clock's way is time gone by.</summary>
    public TimeSpan Moved;
}
