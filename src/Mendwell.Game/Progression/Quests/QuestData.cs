namespace Mendwell;

/// <summary>Every quest, in the order of play.</summary>
public sealed partial class QuestData
{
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
}
