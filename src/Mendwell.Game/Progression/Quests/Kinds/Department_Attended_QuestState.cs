/*
 * Counts treated patients event by event: QuestManager passes on the department of each one, and a
 * match adds one to the value kept in the quest's slot.
 */
using EPointer.DepartmentInfo;

namespace Mendwell;

/// <summary>Treat so many patients in a department.</summary>
public sealed class Department_Attended_QuestState : QuestStateDataBase
{
    public required DepartmentData.Type department;
    public required int qty_attend;

    public override QuestData.QuestType Type => QuestData.QuestType.Department_Attended;

    public override float GetMax => qty_attend;

    public override string TranslateDescription =>
        Service.Translate.Text("quest_type_2", qty_attend, Service.Department.Title(department));

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// Equals is false for null and for any other department, which leaves the slot alone. Two
    /// calls for the same patient would count two.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => department.Equals(extravalue) && CountOne(indexSlot);

    public override IEnumerator TryLetsGo() => Service.Manager.IsDepartmentBuyed(department)
        ? QuestGuidance.Begin(Key.Quest_DepartmentAttended_OnLetsGo, QuestGuidance.Show(TapTarget))
        : Service.Scene.Add(SceneData.ManagerModal);

    /// <summary>
    /// Passed to Show as a delegate, so the node is looked up when the trip starts, after the
    /// closing key has gone out.
    /// </summary>
    private Node TapTarget() =>
        Service.Department.Component(department).pointer_departmentInfo.DepartmentInfo_InteractableDepartment().Node;
}
