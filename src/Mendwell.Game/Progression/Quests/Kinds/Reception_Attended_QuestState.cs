/*
 * Counts patients served at the reception, one for each attended event that QuestManager sorts to
 * this kind by its department.
 */
namespace Mendwell;

/// <summary>Serve so many patients at the reception.</summary>
public sealed class Reception_Attended_QuestState : QuestStateDataBase
{
    public required int qty_attend;

    public override QuestData.QuestType Type => QuestData.QuestType.Reception_Attended;

    public override float GetMax => qty_attend;

    public override string TranslateDescription => Service.Translate.Text("quest_type_10", qty_attend);

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// The pattern is false for null and for other departments, so CountOne, which writes to the
    /// slot, is not reached for them.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) =>
        extravalue is DepartmentData.Type.Department_Reception && CountOne(indexSlot);

    public override IEnumerator TryLetsGo() =>
        QuestGuidance.Begin(Key.Quest_ReceptionAttended_OnLetsGo, QuestGuidance.Show(() => Service.Department.EntryPoint));
}
