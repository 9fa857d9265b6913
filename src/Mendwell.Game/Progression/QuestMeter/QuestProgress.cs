namespace Service;

/// <summary>The meter that pays a reward for a number of collected quests.</summary>
public static partial class QuestProgress
{
    public static QuestProgressScriptableData CurrentWorldQuestProgress =>
        Local.Get.data_worlds[Data.Get.quest.QuestWorldIndex].QuestProgress;

    public static int CurrentQuestToComplete => CurrentWorldQuestProgress.QuestCountToComplete;

    public static bool CanCollectReward => Data.Get.quest.QuestProgress >= CurrentQuestToComplete;
}
