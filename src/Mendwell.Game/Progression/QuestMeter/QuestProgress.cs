namespace Service;

/// <summary>The meter that pays a reward for a number of collected quests.</summary>
public static class QuestProgress
{
    private static Routine? collecting;

    static QuestProgress() => Runtime.AtLaunch(() => collecting = null);

    public static QuestProgressScriptableData CurrentWorldQuestProgress => World.GetWorldData(CurrentQuestWorldIndex).QuestProgress;

    public static int CurrentQuestToComplete => CurrentWorldQuestProgress.QuestCountToComplete;

    /// <summary>A step carried over from a world with more packs wraps round.</summary>
    public static PackBenefitsScriptableData CurrentPackReward =>
        CurrentWorldQuestProgress.Packs[Math.Max(CurrentQuestProgressStep, 0) % CurrentWorldQuestProgress.GetLength];

    public static float CurrentProgressToReward => Maths.Clamp01(CurrentCompletedQuests / (float)CurrentQuestToComplete);

    public static bool CanCollectReward => CurrentCompletedQuests >= CurrentQuestToComplete;

    public static int CurrentCompletedQuests => Record.QuestProgress;

    public static int CurrentQuestProgressStep => Record.QuestProgressStep;

    public static int CurrentQuestWorldIndex => Record.QuestWorldIndex;

    private static ref SavedData.Quest Record => ref Data.Get.quest;

    /// <summary>The caller saves.</summary>
    public static void MoveToNextProgressQuest()
    {
        if (++Record.QuestProgress == CurrentQuestToComplete)
            Supply.Print("QuestProgress Completed !", "green");
    }

    /// <summary>Opens the pack. Asking again before its pop-up has gone does nothing.</summary>
    public static void ConseguirRecompensa()
    {
        if (!CanCollectReward)
            Log.Warning("No has cumplido las condigciones de remopensas");
        else if (collecting is null or { IsDone: true })
            collecting = OrvaneEventSystem.GetCoroutine(Open(CurrentPackReward));

        // The meter moves on in the pack's own save: a pack kept with the meter still full would be had twice.
        static IEnumerator Open(PackBenefitsScriptableData pack) => PopUpReward.OpenPacks(() =>
        {
            pack.Log_AsQuestProgress();
            StartOver();
        }, pack);
    }

    public static void GenerarNuevoProgresoDeMision()
    {
        StartOver();
        Data.Save();
    }

    /// <summary>The caller saves.</summary>
    private static void StartOver()
    {
        Record.QuestProgress -= CurrentQuestToComplete;
        Record.QuestWorldIndex = Data.Get.CurrentWorld;
        Record.QuestProgressStep = (Record.QuestProgressStep + 1) % CurrentWorldQuestProgress.GetLength;
    }
}
