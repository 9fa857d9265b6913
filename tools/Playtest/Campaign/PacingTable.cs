/*
 * Judges a played campaign by its diary and yields one row per target, with the figure reached,
 * the target and whether it was met. Of computes the rows lazily, in the order they are to be
 * read, and the number of worlds played decides which of the later milestones appear. Numeric
 * ranges go through Between, which also words a milestone that was not reached; the other rows set
 * their own condition. Row formats itself and adds its explanation only under a miss.
 */
using Mendwell.Content;
using static System.FormattableString;

namespace Mendwell.Playtest;

/// <summary>The targets of the balance, each beside the figure that a campaign reached.</summary>
internal static class PacingTable
{
    /// <summary>
    /// A desk pays what the patient owes, but the income shown counts every doctor busy all the time, which no queue allows.
    /// Over six seeds the first world's sitting took 80 to 81 % of it, and the visits of a whole campaign 61 to 82 %. A desk that
    /// paid 60 % or 150 % of the bill makes the first world take 51 or 112 %.
    /// </summary>
    private static readonly (int Least, int Most) FairestTakings = (56, 96);

    /// <summary>
    /// The diary must hold at least one visit, as every time is measured from the start of the
    /// first; an empty one throws once the rows are enumerated.
    /// </summary>
    public static IEnumerable<Row> Of(Diary diary, int worlds)
    {
        List<Visit> visits = diary.Visits;
        DateTime start = visits[0].Start;
        yield return Between("Second department built", Since(diary.Departments, 1).TotalMinutes, 0, 15, "minutes");
        yield return Between("Longest stretch with nothing to do, first 30 minutes", diary.LongestDullStretch, 0, 60, "s");

        // The limit is taken as the index of the last quest: a limit of 9 means 10 quests, with
        // indexes 0 to 9.
        int quests = QuestTable.LimitOf(WorldData.Type._0_ResidentialZone) + 1;
        int finished = diary.Quests.Count(index => index < quests);
        yield return new("First world's quests finished", $"{finished}", $"all {quests}", finished == quests);
        yield return Between("Second world reached", Since(diary.Worlds, 1).TotalMinutes, 40, 75, "minutes");

        // Each world should last at least as long as the one before, and never under a day. If the
        // second took 1.4 days, the third must take 1.4 to 5.
        double before = 1;
        for (int world = 1; world < Math.Min(worlds, GeneralScriptableData.MaxWorlds - 1); world++)
        {
            // A stay is measured up to the next arrival. Without one it is NaN, which fails both
            // bounds in Between and prints as "never".
            double days = world + 1 < diary.Worlds.Count ? (diary.Worlds[world + 1] - diary.Worlds[world]).TotalDays : double.NaN;
            yield return Between($"World {world + 1} lasted", Math.Round(days, 1), before, 5, "days");
            before = Math.Max(1, Math.Round(days, 1));
        }

        if (worlds >= GeneralScriptableData.MaxWorlds - 1)
            yield return Between("Sixth world reached", Since(diary.Worlds, 5).TotalDays, 7, 14, "days");
        if (worlds == GeneralScriptableData.MaxWorlds)
            yield return Between("All 11 departments built", Since(diary.Departments, 10).TotalDays, 0, 21, "days");

        int idle = visits.Count(visit => !visit.CouldBuy);
        yield return new("Visits in which nothing could be bought", $"{idle} of {visits.Count}", "none", idle == 0);

        (double least, double most) = (100 * visits.Min(visit => visit.Yield), 100 * visits.Max(visit => visit.Yield));
        // Both extremes must lie in the band, so a single odd visit fails the row. A visit without
        // books yields 0 and fails it too. When both ends are out, as with 50 to 120 %, the
        // explanation is about the highest visit.
        bool isFair = least >= FairestTakings.Least && most <= FairestTakings.Most;
        Visit? worst = most > FairestTakings.Most ? visits.MaxBy(visit => visit.Yield) : visits.MinBy(visit => visit.Yield);
        string band = $"{FairestTakings.Least} to {FairestTakings.Most} %";
        yield return new("Takings against the income shown, per visit", $"{least:0} to {most:0} %", band, isFair)
        {
            Why = worst?.Longest is not { } books ? null : Invariant($"In the visit that took {(most > FairestTakings.Most ? "most" : "least")}, ")
                + Invariant($"payments at the desk added {books.Taken:0.0e00} to the balance, where the income a minute on the top bar ")
                + Invariant($"promised {books.Shown:0.0e00} over the {books.Seconds / 60} minutes played."),
        };

        // An arrival that was not checked counts as a miss even when no fault was found: 5
        // arrivals read in 6 moves fail, and the explanation opens with that 5.
        bool isFresh = diary.StaleWorlds.Count == 0 && diary.ArrivalsChecked == diary.WorldChanges;
        string reached = $"{diary.StaleWorlds.Count} in {diary.WorldChanges} moves";
        yield return new("Faults left by a move, on record and on screen", reached, "none", isFresh)
        {
            Why = string.Join("\n      ", diary.StaleWorlds.Take(5).Prepend($"{diary.ArrivalsChecked} arrivals were read.")),
        };

        // Exactly 10 % is a miss. With no patients at all the share is NaN, which misses as well.
        double angry = 100.0 * visits.Sum(visit => visit.Angry) / visits.Sum(visit => visit.Angry + visit.Paid);
        yield return new("Patients who left angry", $"{angry:0.#} %", "under 10 %", angry < 10);

        // Visits are grouped by the calendar day they started on, so several in a day count once.
        // "Most" is a strict majority: 3 days of 6 miss, 4 pass.
        bool[] spent = [.. visits.GroupBy(visit => visit.Start.Date).Select(day => day.Any(visit => visit.GemPurchases > 0))];
        int spending = spent.Count(day => day);
        yield return new("Days with a perk level or a time warp", $"{spending} of {spent.Length}", "most", 2 * spending > spent.Length);

        yield return Bottleneck("the car park", diary.SecondsCarParkFull);
        yield return Bottleneck("the reception", diary.SecondsReceptionQueued);
        yield return Bottleneck("the best department", diary.SecondsDepartmentFull);

        TimeSpan Since(List<DateTime> times, int index) => index < times.Count ? times[index] - start : TimeSpan.MaxValue;

        // Both ends matter: a place that is hardly ever full misses its target just like one that
        // is nearly always full. 900 s of 3,600 give 25 %.
        Row Bottleneck(string place, int seconds) => Between($"Time with {place} full", 100.0 * seconds / diary.Seconds, 2, 80, "%");
    }

    /// <summary>
    /// Bounds are inclusive and tested on the unrounded value, so 15.04 against a top of 15 prints
    /// as 15 and still misses. The "never" branch catches both NaN and the TimeSpan.MaxValue that
    /// Since returns for a missing entry.
    /// </summary>
    private static Row Between(string what, double value, double least, double most, string unit) => new(
        what,
        value < 1e6 ? $"{value:0.#} {unit}" : "never",
        least == 0 ? $"at most {most} {unit}" : $"{least} to {most} {unit}",
        value >= least && value <= most);

    public sealed record Row(string What, string Reached, string Target, bool IsMet)
    {
        /// <summary>Printed under a miss.</summary>
        public string? Why { get; init; }

        public override string ToString() =>
            $"{(IsMet ? "ok  " : "MISS")}  {What,-54} {Reached,-14} {Target}{(IsMet || Why is null ? "" : $"\n      {Why}")}";
    }
}
