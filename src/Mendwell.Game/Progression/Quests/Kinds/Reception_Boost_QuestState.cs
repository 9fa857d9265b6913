/*
 * Counts the reception desks that have reached a training level, and recounts them on each check
 * after a save.
 */
namespace Mendwell;

/// <summary>Train so many desks to a level, counted from 1.</summary>
public sealed class Reception_Boost_QuestState : QuestStateDataBase
{
    public required int qty_workers;
    public required int qty_boost;

    public override QuestData.QuestType Type => QuestData.QuestType.Reception_Boost;

    public override float GetMax => qty_workers;

    public override string TranslateDescription => Service.Translate.Text("quest_type_11", qty_workers, qty_boost);

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// Progress is in desks, not levels. With qty_boost 5, stored levels 2, 4 and 5 stand for 3, 5
    /// and 6, so the value is 2.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) =>
        Measure(indexSlot, Service.Reception.SavedData.workerLevels.Count(level => level + 1 >= qty_boost));

    public override IEnumerator TryLetsGo() => QuestGuidance.Open(SceneData.ReceptionModal, Service.Camera.Wait_Reach_Reception());
}
