/*
 * Lets a bot play through the worlds on a simulated calendar and checks the pace against a table.
 * The diary listens to each step of the game, the bot plays one sitting at a time, and PacingTable
 * turns the diary into rows at the end. A failure stops the play but not the table, and the run
 * passes only without a failure and with every row met.
 */
using Mendwell.Desktop;

namespace Mendwell.Playtest;

/// <summary>Plays the first world at one sitting, and afterwards three short visits a day.</summary>
internal static class CampaignVerb
{
    /// <summary>
    /// In minutes, and only a limit: the first sitting ends sooner once its condition holds.
    /// </summary>
    private const double LongestSitting = 100;
    private const double VisitMinutes = 15;
    private const int LastDay = 22;

    /// <summary>
    /// In rising order, so that each visit falls later than the one before it.
    /// </summary>
    private static readonly int[] VisitHours = [6, 14, 22];

    public static bool Run(Arguments arguments)
    {
        int worlds = arguments.Number("--worlds", 6);
        if (worlds is < 1 or > 6)
            throw new StartException("--worlds needs a number from 1 to 6.");

        DateTime firstDay = new ManualClock().Now.Date;
        using var game = new Play(arguments.Setup with { Now = firstDay.AddHours(VisitHours[0]) });
        var diary = new Diary(game);
        var bot = new Bot(game, diary);
        game.Stepped += diary.Watch;

        PlayException? failure = null;
        try
        {
            Sit(LongestSitting, () => diary.Worlds.Count > 1 && Pickings.DoneQuest < 0);
            // Does not begin unless the first sitting reached a second world. There are at most 66
            // visits, and IsOver is asked only between them.
            for (int visit = 0; visit < LastDay * VisitHours.Length && diary.Worlds.Count > 1 && !IsOver(); visit++)
            {
                // Visit 4, for example, is 4 / 3 = 1 day on and hour 4 % 3 = 1, so 14:00 on day 2.
                DateTime next = firstDay.AddDays(visit / VisitHours.Length).AddHours(VisitHours[visit % VisitHours.Length]);

                // The first morning's visit follows straight on from the move.
                if (visit > 0)
                    game.Relaunch(Math.Ceiling((next - game.Host.Clock.Now).TotalMinutes));
                Sit(VisitMinutes, () => false);
            }
        }
        catch (Exception exception)
        {
            failure = game.Explain(exception);
            Console.WriteLine($"\nThe bot gave up on day {(game.Host.Clock.Now - firstDay).Days + 1}: {failure.Message}");
        }

        // What was reached up to a failure still tells where the play went wrong.
        PacingTable.Row[] table = [.. PacingTable.Of(diary, worlds)];
        Console.WriteLine();
        foreach (PacingTable.Row row in table)
            Console.WriteLine(row);
        return failure is null && table.All(row => row.IsMet);

        bool IsOver() => diary.Worlds.Count > worlds || Service.Data.Get.CurrentLevel == Service.Local.Get.CurrentWorld.MaxLevel;

        // BeginVisit comes first, so that what the bot does is counted under the visit that the
        // summary prints.
        void Sit(double minutes, Func<bool> isDone)
        {
            diary.BeginVisit();
            bot.Sit(minutes, isDone);
            Console.WriteLine($"Day {(diary.Today.Start - firstDay).Days + 1,2} {diary.Today.Start:HH:mm}  {Summary(diary.Today)}");
        }
    }

    /// <summary>
    /// World, departments, quest and income are read from the live record as the sitting left it,
    /// while the other figures belong to the visit alone.
    /// </summary>
    private static string Summary(Visit visit)
    {
        ref SavedData saved = ref Service.Data.Get;
        return $"world {saved.CurrentWorld + 1}, {saved.CurrentLevel + 1,2} departments, quest {saved.quest.LastQuestAssigned,3}, "
            + $"{saved.currencyPerMin.Amount:0.0e00} a minute, {visit.Yield,4:0%} of it taken, {visit.Purchases,4} purchases, "
            + $"{visit.GemPurchases} with gems, {visit.Paid} patients paid, {visit.Angry} left angry";
    }
}
