namespace Mendwell.Playtest;

/// <summary>The saves that the seeds begin on, in turn. Random taps earn little, so some come with a fortune to spend.</summary>
internal static class MonkeyStarts
{
    /// <summary>Null stands for a new player's empty folder.</summary>
    private static readonly Stage?[] All =
    [
        Rich(Stage.Mid, 1e19), null, Stage.Early, Stage.Mid, Stage.Full, Rich(Stage.Early, 1e12),
        Stage.Early.With(BeforeVip) with { Name = "before-vip" }, Rich(Stage.Early.With(BeforeVip) with { Name = "before-vip" }, 1e6),
        Rich(Stage.Early.With(BeforeMove) with { Name = "before-move" }, 1e5), null,
    ];

    public static string NameOf(Stage? start) => start?.Name ?? "new";

    public static Stage? For(int seed) => All[(uint)seed % All.Length];

    public static Stage? Named(string name) => All.Any(start => NameOf(start) == name)
        ? All.First(start => NameOf(start) == name)
        : throw new Desktop.StartException($"The starts are {string.Join(", ", All.Select(NameOf).Distinct())}.");

    private static Stage Rich(Stage stage, double money) => new($"rich-{stage.Name}", stage.Change + ((ref saved) =>
    {
        saved.__SetCurrency(money);
        saved.CurrencyGems = 3000;
    }));

    // In these two, the next quest that is collected makes a lesson fall due, whatever is going on just then.
    private static void BeforeVip(ref SavedData saved)
    {
        saved.tutorial_steps.RemoveAll(step => step >= ETutorialStep.VIP);
        saved.quest.LastQuestAssigned = 5;
    }

    private static void BeforeMove(ref SavedData saved)
    {
        saved.tutorial_steps.Remove(ETutorialStep.NewHospital);
        saved.CurrentLevel = 1;

        // The move's lesson waits until no quest is in hand, so the world's last one is handed out done.
        int last = Service.Local.Get.CurrentWorld.LimitQuestsAvailable;
        saved.quest.Currents = [new(last) { QuestValue = Service.Local.Get.quest.List_quests[last].GetMax }];
        saved.quest.LastQuestAssigned = last;
    }
}
