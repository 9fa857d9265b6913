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

    /// <summary>
    /// The first world whose limit reaches the quest's place in the list: a world hands out the quests after the last of the world
    /// before, up to its own limit. A quest that the list does not hold belongs to the last world.
    /// </summary>
    public int WorldOf(QuestStateDataBase quest)
    {
        int index = List_quests.IndexOf(quest);
        WorldData[] worlds = Service.Local.Get.data_worlds;
        for (int world = 0; world < worlds.Length - 1; world++)
        {
            if (index >= 0 && (worlds[world].LimitQuestsAvailable == NoLimit || index <= worlds[world].LimitQuestsAvailable))
                return world;
        }

        return worlds.Length - 1;
    }

    public bool CanAddQuest(int questIndexToAdd) =>
        Service.Quest.CurrentMaxQuest == NoLimit || questIndexToAdd <= Service.Quest.CurrentMaxQuest;
}
