namespace Mendwell;

public partial struct SavedData
{
    /// <summary>The latest time that the record has seen: its last stamp. Of two equal stamps, the one of the save is the reading.</summary>
    public readonly DateTime LastSeen => offlineAt > updatedAt ? offlineAt : updatedAt;

    /// <summary>Moves every date of the record by <paramref name="by"/>, as <see cref="TimeKeeper"/> finds the clock moved under it.</summary>
    internal void MoveDates(TimeSpan by)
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
