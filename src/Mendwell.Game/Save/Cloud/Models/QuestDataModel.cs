/*
 * Copies one quest slot; Patch replaces the whole slot, passing the index through the constructor.
 */
namespace Mendwell;

public record struct QuestDataModel(int Index, float Value, int InGameSeconds) : IPatch<SavedData.Quest.Data>
{
    public QuestDataModel(SavedData.Quest.Data slot) : this(slot.LevelQuestIndex, slot.QuestValue, slot.InGameSeconds) { }

    public readonly void Patch(ref SavedData.Quest.Data target) =>
        target = new SavedData.Quest.Data(Index) { QuestValue = Value, InGameSeconds = InGameSeconds };
}
