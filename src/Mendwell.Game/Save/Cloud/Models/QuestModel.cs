/*
 * Copies the quest slots and the quest progress out of a save, with null slots becoming an empty
 * array, and builds a new Quest from them on the way back.
 */
namespace Mendwell;

public record struct QuestModel(
    QuestDataModel[]? Currents, int LastQuestAssigned, int QuestProgress, int QuestProgressStep, int QuestProgressInGameSeconds,
    int QuestWorldIndex) : IPatch<SavedData>
{
    public QuestModel(SavedData saved) : this(
        [.. saved.quest.Currents?.Select(slot => new QuestDataModel(slot)) ?? []], saved.quest.LastQuestAssigned,
        saved.quest.QuestProgress, saved.quest.QuestProgressStep, saved.quest.QuestProgressInGameSeconds, saved.quest.QuestWorldIndex)
    { }

    public readonly void Patch(ref SavedData target)
    {
        // The number of slots goes to the constructor first, as the loop below writes into them by
        // index.
        target.quest = new SavedData.Quest(Currents?.Length ?? 0)
        {
            LastQuestAssigned = LastQuestAssigned,
            QuestProgress = QuestProgress,
            QuestProgressStep = QuestProgressStep,
            QuestProgressInGameSeconds = QuestProgressInGameSeconds,
            QuestWorldIndex = QuestWorldIndex,
        };
        // With null Currents the comparison is false, so the loop does not run.
        for (int i = 0; i < Currents?.Length; i++)
            Currents[i].Patch(ref target.quest.Currents[i]);
    }
}
