/*
 * Carries the quest record over a change of world in two steps that both read CurrentWorld when
 * called: the first must run while it still names the world being left, the second once it names
 * the new one.
 */
using static System.FormattableString;

namespace Service;

// A full meter keeps its count, its pack and its world until it has been collected.
public static partial class Quest
{
    public static void HandleWhen_Previous_ChangeWorld()
    {
        if (!QuestProgress.CanCollectReward)
            Record.QuestProgress = Record.QuestProgressStep = Record.QuestProgressInGameSeconds = 0;
        // Set before the filter, which reads it. With a limit of 20, an unfinished quest 20 goes,
        // while a done quest 19 stays.
        Record.LastQuestAssigned = CurrentLimitQuestsAvailable;
        Record.Currents =
            Array.FindAll(Record.Currents, static slot => slot.LevelQuestIndex > Record.LastQuestAssigned || slot.IsQuestDone);
    }

    public static void HandleQuestProgress_OnChangeWorld_Post()
    {
        HandleWhen_Post_ChangeWorld();
        Supply.Print(Invariant($"[QuestWorldIndex: {Record.QuestWorldIndex}] | [CurrentWorld]: {Data.Get.CurrentWorld} "), "red");
    }

    public static void HandleWhen_Post_ChangeWorld()
    {
        if (!QuestProgress.CanCollectReward)
            Record.QuestWorldIndex = Data.Get.CurrentWorld;
    }
}
