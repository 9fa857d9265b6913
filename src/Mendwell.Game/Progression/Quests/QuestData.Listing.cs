/*
 * Prints the catalogue entries of one kind, or of each kind in turn, between a start and an end
 * line. The amounts come from Reward, which reads the saved world, so the save and the world data
 * must be loaded.
 */
using static System.FormattableString;

namespace Mendwell;

// For whoever tunes the catalogue: these write its entries to the log.
public sealed partial class QuestData
{
    public void __Test_QuestType(QuestType type)
    {
        Supply.Print("START __Test_QuestType");
        // Index() comes before Where, so the printed number is the place in the whole catalogue,
        // the one that LevelQuestIndex uses, and not the place among the matches. An entry of a
        // later world is priced with the present world's multiplier, so its amount can change as
        // the player moves on.
        foreach ((int index, QuestStateDataBase quest) in List_quests.Index().Where(entry => entry.Item.Type == type))
            Supply.Print(Invariant($"[{index}]: {quest.Type} => ({quest.type}) {quest.Reward}"), "black");
        Supply.Print("END __Test_QuestType");
    }

    /// <summary>
    /// Walks the enum itself, so a new QuestType is listed here without a wrapper of its own below.
    /// </summary>
    public void Test_QuestType__CHECK_ALL() => Array.ForEach(Enum.GetValues<QuestType>(), __Test_QuestType);

    public void Test_QuestType__Ambulance_Interact() => __Test_QuestType(QuestType.Ambulance_Interact);

    public void Test_QuestType__Department_Add() => __Test_QuestType(QuestType.Department_Add);

    public void Test_QuestType__Department_Attended() => __Test_QuestType(QuestType.Department_Attended);

    public void Test_QuestType__Department_Boost() => __Test_QuestType(QuestType.Department_Boost);

    public void Test_QuestType__Department_LevelUpTier() => __Test_QuestType(QuestType.Department_LevelUpTier);

    public void Test_QuestType__InteractMoney_Interact() => __Test_QuestType(QuestType.InteractMoney_Interact);

    public void Test_QuestType__Manager_Add() => __Test_QuestType(QuestType.Manager_Add);

    public void Test_QuestType__Parking_Boost() => __Test_QuestType(QuestType.Parking_Boost);

    public void Test_QuestType__Parking_LevelUp() => __Test_QuestType(QuestType.Parking_LevelUp);

    public void Test_QuestType__Reception_Add() => __Test_QuestType(QuestType.Reception_Add);

    public void Test_QuestType__Reception_Attended() => __Test_QuestType(QuestType.Reception_Attended);

    public void Test_QuestType__Reception_Boost() => __Test_QuestType(QuestType.Reception_Boost);

    public void Test_QuestType__World_NextWorld() => __Test_QuestType(QuestType.World_NextWorld);
}
