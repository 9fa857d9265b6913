/*
 * Compares the present number of reception workers with a target, so desks added before the quest
 * was handed out count towards it.
 */
namespace Mendwell;

/// <summary>Have so many reception desks.</summary>
public sealed class Reception_Add_QuestState : QuestStateDataBase
{
    public required int qtyToAdd;

    public override QuestData.QuestType Type => QuestData.QuestType.Reception_Add;

    public override float GetMax => qtyToAdd;

    public override string TranslateDescription => Service.Translate.Text("quest_type_9", qtyToAdd);

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// A count, not a level, so it is measured without the 1 that the parking quests add.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => Measure(indexSlot, Service.Reception.WorkersCount);

    public override IEnumerator TryLetsGo() => QuestGuidance.Open(SceneData.ReceptionModal, Service.Camera.Wait_Reach_Reception());
}
