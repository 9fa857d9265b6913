namespace Mendwell;

public partial struct SavedData
{
    /// <summary>The latest time that the record has seen: its last stamp.</summary>
    public readonly DateTime LastSeen => updatedAt > offlineAt ? updatedAt : offlineAt;

    /// <summary>
    /// Moves every date of the record with the local clock, and returns by how much. The dates are local times, so a change of
    /// the zone's offset, as daylight saving makes twice a year, moves them with it and nobody's wait grows or shrinks. A clock
    /// found behind <see cref="LastSeen"/> otherwise was set back or taken west, and nobody can tell how long ago that was: each
    /// end then keeps what it had left at the last stamp and each start the time since it, so the jump neither pays nor costs.
    /// </summary>
    public TimeSpan FollowClock(DateTime now, TimeZoneInfo zone)
    {
        DateTime seen = LastSeen;
        if (seen == DateTime.MinValue)
            return TimeSpan.Zero;

        TimeSpan by = LocalClock.Drift(seen, now, zone);
        if (by == TimeSpan.Zero)
            return by;

        MoveDates(by);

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
