/*
 * Compares a department's present worker count with a target; the count is read afresh on each
 * check, so QuestManager can repeat it after any save without counting a worker twice.
 */
namespace Mendwell;

/// <summary>Have so many workers in a department.</summary>
public sealed class Department_Add_QuestState : QuestStateDataBase
{
    public required DepartmentData.Type department;
    public required int qty_addWorker;

    public override QuestData.QuestType Type => QuestData.QuestType.Department_Add;

    public override float GetMax => qty_addWorker;

    public override string TranslateDescription =>
        Service.Translate.Text("quest_type_1", qty_addWorker, Service.Department.Title(department));

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// False, with the slot untouched, while the department is not bought. Workers hired before the
    /// quest came up count too.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) =>
        Service.Manager.IsDepartmentBuyed(department) && Measure(indexSlot, Service.Department.Current_Workers(department));

    public override IEnumerator TryLetsGo() => QuestGuidance.OpenDepartment(department);
}
