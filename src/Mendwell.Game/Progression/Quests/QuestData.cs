namespace Mendwell;

/// <summary>Every quest, in the order of play.</summary>
public sealed partial class QuestData
{
    public const int NoLimit = -1;

    public List<QuestStateDataBase> List_quests = [];

    public enum QuestType
    {
        Ambulance_Interact,
        Department_Add,
        Department_Attended,
        Department_Boost,
        Department_LevelUpTier,
        InteractMoney_Interact,
        Manager_Add,
        Parking_Boost,
        Parking_LevelUp,
        Reception_Add,
        Reception_Attended,
        Reception_Boost,
        World_NextWorld,
    }

    public bool IsQuestAvailable(int index) => index < List_quests.Count;

    /// <summary>The quest that would be handed out next, and whether this world may have it.</summary>
    public bool TryGetNextIndex(out int index)
    {
        index = Math.Max(Service.Data.Get.quest.LastQuestAssigned + 1, 0);
        return IsQuestAvailable(index) && CanAddQuest(index);
    }

    public bool CanAddQuest(int questIndexToAdd) =>
        Service.Quest.CurrentMaxQuest == NoLimit || questIndexToAdd <= Service.Quest.CurrentMaxQuest;
}
