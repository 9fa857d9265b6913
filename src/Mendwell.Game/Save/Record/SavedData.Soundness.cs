namespace Mendwell;

public partial struct SavedData
{
    /// <summary>
    /// False for a record with a figure that no game could have written, and on which this one would crash or hang.
    /// Without the configuration, only the ranges that need no table are tried.
    /// </summary>
    public readonly bool IsSound
    {
        get
        {
            // Trying alone changes nothing, so a shallow copy may share the arrays.
            SavedData copy = this;
            return copy.Keep(new Mending(apply: false), Tables) == 0;
        }
    }

    /// <summary>
    /// The furthest that a stamp of the record may stand ahead of the clock, for a clock that was set back since: a century, as a
    /// machine whose clock lost its battery may start in 1970, and a player may set the clock back years on purpose.
    /// </summary>
    public static readonly TimeSpan MostAhead = TimeSpan.FromDays(36525);

    /// <summary>The configuration, once it has been loaded. The record is loaded before it, at the launch.</summary>
    internal static LocalData? Tables => Data_GeneralScriptableData.instance?.generalScriptableData.local;

    /// <summary>Brings each figure that is out of its range back into it, and logs it. Gives how many there were.</summary>
    internal int Mend(LocalData? tables) => Keep(new Mending(apply: true), tables);

    /// <summary>Supplies the collections and objects that the file of an older release lacks.</summary>
    internal void FillGaps()
    {
        tutorial_steps ??= [];
        paymentIds ??= [];
        roles ??= [Data_Role.PLAYER];
        idleUnlockable ??= new();
        adsCampaignData ??= new();
        epicBuff ??= new();
        epicBuff.dic_active_buffs ??= [];
        insuranceCard ??= new();
        insuranceCard.list_insuranceCard_buyed ??= [];
        dic_dep_cooldown ??= [];
        quest.Currents ??= [];
        interactableTimers ??= [];
        foreach (WorldParts part in Enum.GetValues<WorldParts>())
            interactableTimers.TryAdd(part, []);
    }

    private int Keep(Mending mend, LocalData? tables)
    {
        currency = mend.Amount(currency, nameof(currency));
        currencyPerMin = mend.Amount(currencyPerMin, nameof(currencyPerMin));
        currency_gems = mend.Amount(currency_gems, nameof(currency_gems));
        if (currency_gems.Amount > MOST_GEMS)
            currency_gems = mend.Value(currency_gems, new MoneyData(MOST_GEMS), nameof(currency_gems));
        currencyGems = mend.Within(currencyGems, 0, MOST_GEMS, nameof(currencyGems));

        // An unbuilt upper bound stands for a table that has not been loaded yet.
        int lastWorld = tables is null ? int.MaxValue : tables.data_worlds.Length - 1;
        currentWorld = mend.Within(currentWorld, 0, lastWorld, nameof(currentWorld));
        quest.QuestWorldIndex = mend.Within(quest.QuestWorldIndex, 0, lastWorld, "quest's world");
        WorldData? world = tables?.data_worlds[Math.Clamp(currentWorld, 0, lastWorld)];
        currentLevel = mend.Within(currentLevel, 0, world?.MaxLevel ?? int.MaxValue, nameof(currentLevel));
        currentParking = mend.Within(currentParking, 0, world is null ? int.MaxValue : world.parking.GetMaxParkingLevel - 1,
            nameof(currentParking));
        currentParkingBoost = mend.Within(currentParkingBoost, 0, ParkingData.MaxBoost, nameof(currentParkingBoost));

        // Its day can still be moved on without passing the calendar's end.
        welcomePackBeginsAt = mend.Value(welcomePackBeginsAt,
            welcomePackBeginsAt.Year < DateTime.MaxValue.Year ? welcomePackBeginsAt : new DateTime(DateTime.MaxValue.Year, 1, 1).AddTicks(-1),
            nameof(welcomePackBeginsAt));
        tutorialStep = mend.Value(tutorialStep, Enum.IsDefined(tutorialStep) ? tutorialStep : ETutorialStep.None, nameof(tutorialStep));
        musicPercent = mend.Share(musicPercent, 0.7f, nameof(musicPercent));
        soundPercent = mend.Share(soundPercent, 0.7f, nameof(soundPercent));
        renderScale = mend.Share(renderScale, 1, nameof(renderScale));

        int lastQuest = tables is null ? int.MaxValue : tables.quest.List_quests.Count - 1;
        for (int i = 0; i < quest.Currents.Length; i++)
        {
            ref Quest.Data slot = ref quest.Currents[i];
            slot.LevelQuestIndex = mend.Within(slot.LevelQuestIndex, 0, lastQuest, $"quest slot {i}");
            slot.QuestValue = mend.Value(slot.QuestValue, float.IsFinite(slot.QuestValue) ? slot.QuestValue : 0, $"quest slot {i}'s value");
        }

        KeepEpicBuffs(mend, tables);
        foreach ((WorldParts part, DateTime[] times) in interactableTimers)
        {
            if (times is null && mend.Value<DateTime[]?>(null, [], $"times of the {part}") is { } none)
                interactableTimers[part] = none;
        }

        KeepStamps(mend);
        KeepEnds(mend);
        KeepDepartments(mend, tables);
        return mend.Faults;
    }

    /// <summary>
    /// A clock set back explains a record from its future by a century at most: a stamp further ahead is damage, and is brought to now.
    /// Taken for a clock set back, it would move every date back with it, and pay or unpay absences that nobody took.
    /// </summary>
    private void KeepStamps(Mending mend)
    {
        DateTime now = GameTime.Now;
        long most = now.Ticks < DateTime.MaxValue.Ticks - MostAhead.Ticks ? now.Ticks + MostAhead.Ticks : DateTime.MaxValue.Ticks;
        updatedAt = mend.Value(updatedAt, updatedAt.Ticks > most ? now : updatedAt, nameof(updatedAt));
        offlineAt = mend.Value(offlineAt, offlineAt.Ticks > most ? now : offlineAt, nameof(offlineAt));
    }

    /// <summary>
    /// Each end lies at most its own full length ahead of the record's present: the later of the clock and the record's last stamp,
    /// since a record from a clock since set back plays on as of its stamp.
    /// </summary>
    private void KeepEnds(Mending mend)
    {
        DateTime present = GameTime.Now > LastSeen ? GameTime.Now : LastSeen;
        DaylyRewardAt = mend.End(DaylyRewardAt, present, Service.DaylyReward.DAY, "next daily reward");
        if (adsCampaignData is { } campaign)
        {
            // A cycle's ads and a day's packs give the campaign a few hours, and it has run down by the time the next cycle begins.
            var cycle = TimeSpan.FromHours(AdsCampaignData.TIME_HOURS_WAIT_FOR_REWARD);
            campaign.date_endOfCampaignMultiplier = mend.End(campaign.date_endOfCampaignMultiplier, present, cycle, "campaign's end");
            campaign.date_blockRewardsOfCampaignAdsSaw =
                mend.End(campaign.date_blockRewardsOfCampaignAdsSaw, present, cycle, "campaign reward's rest");
        }

        if (insuranceCard is { } card)
        {
            DateTime end = mend.End(card.time_duration, present, TimeSpan.FromHours(Service.InsuranceCard.OfferHours), "card offer's end");
            if (end != card.time_duration)
                card.Set(card.current, end);
        }

        var rest = TimeSpan.FromSeconds(UIDepartmentSubUISalaryAdsButton.COOLDOWN_ADS_SECONDS_PER_DEPARTMENT);
        foreach (DepartmentData.Type type in dic_dep_cooldown?.Keys.ToArray() ?? [])
            dic_dep_cooldown![type] = mend.End(dic_dep_cooldown[type], present, rest, $"{type}'s rest from the salary offer");
    }

    // A perk that the enumeration does not know is never read.
    private readonly void KeepEpicBuffs(Mending mend, LocalData? tables)
    {
        Dictionary<EpicBuffData.EpicBuffID, int>? levels = epicBuff?.dic_active_buffs;
        foreach (EpicBuffData.EpicBuffID id in levels?.Keys.ToArray() ?? [])
        {
            int most = tables is null || !Enum.IsDefined(id) ? int.MaxValue : tables.MostEpicBuffLevel(id);
            int kept = mend.Within(levels![id], 0, most, $"level of {id}");
            if (kept != levels[id])
                levels[id] = kept;
        }
    }

    private void KeepDepartments(Mending mend, LocalData? tables)
    {
        DepartmentData.Type[] missing = [.. Enum.GetValues<DepartmentData.Type>().Except(departments?.Select(each => each.type) ?? [])];
        if (missing.Length > 0 && mend.Value(departments, [.. departments ?? [], .. missing.Select(type => new Department(type))],
            $"departments, without {string.Join(", ", missing)},") is { } all)
            departments = all;

        for (int i = 0; i < (departments?.Length ?? 0); i++)
        {
            ref Department department = ref departments![i];
            DepartmentData.Type type = department.type;
            DepartmentData? data = tables?.data_departments.FirstOrDefault(each => each.type == type);
            string name = type.ToString();
            int mostLevel = data is null ? int.MaxValue : data.departmentTiers is [.., var last] ? last.tier.minOwner : 0;
            department.level = mend.Within(department.level, 0, mostLevel, $"{name}'s level");

            int mostWorkers = data?.MaxDepartmentWorkers ?? int.MaxValue;
            int[] workers = department.workerLevels ?? [];
            if (workers.Length is 0 || workers.Length > mostWorkers)
            {
                department.workerLevels = mend.Value(department.workerLevels!,
                    workers.Length is 0 ? [0] : workers[..mostWorkers], $"{name}'s {workers.Length} workers,");
            }

            int mostSalary = data is ReceptionDepartmentData reception ? reception.maxLevelWorkers - 1
                : data is null ? int.MaxValue : DepartmentData.MAX_BOOST_WORKER_LEVELS;
            for (int worker = 0; worker < (department.workerLevels?.Length ?? 0); worker++)
            {
                department.workerLevels![worker] =
                    mend.Within(department.workerLevels[worker], 0, mostSalary, $"{name}'s worker {worker}'s level");
            }
        }
    }

    /// <summary>Counts the figures out of range, and with <c>apply</c> gives each its nearest value in range.</summary>
    private sealed class Mending(bool apply)
    {
        public int Faults { get; private set; }

        public T Value<T>(T was, T now, string what)
        {
            if (EqualityComparer<T>.Default.Equals(was, now))
                return was;

            Faults++;
            if (!apply)
                return was;

            Log.Warning(FormattableString.Invariant($"The save's {what} was {Show(was)}, out of its range, and is now {Show(now)}."));
            return now;
        }

        public int Within(int value, int least, int most, string what) => Value(value, Math.Clamp(value, least, most), what);

        public long Within(long value, long least, long most, string what) => Value(value, Math.Clamp(value, least, most), what);

        /// <summary>For an end, which lies no further ahead of <paramref name="present"/> than <paramref name="length"/>.</summary>
        public DateTime End(DateTime end, DateTime present, TimeSpan length, string what)
        {
            long most = present.Ticks < DateTime.MaxValue.Ticks - length.Ticks ? present.Ticks + length.Ticks : DateTime.MaxValue.Ticks;
            return end.Ticks > most ? Value(end, new DateTime(most, end.Kind), what) : end;
        }

        /// <summary>For a share from 0 to 1, which has no nearest value when it is not a number.</summary>
        public float Share(float value, float fallback, string what) =>
            Value(value, float.IsNaN(value) ? fallback : Math.Clamp(value, 0, 1), what);

        public MoneyData Amount(MoneyData money, string what) =>
            money.Amount is >= 0 and <= double.MaxValue ? money : Value(money, new MoneyData(money.Amount), what);

        private static object? Show<T>(T value) => value switch
        {
            MoneyData money => money.Amount,
            Array array => $"{array.Length} long",
            null => "absent",
            _ => value,
        };
    }
}
