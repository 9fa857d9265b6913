/*
 * Compares a department's present salary level with a target whenever QuestManager checks after a
 * save, so raises made before the quest was handed out count as well.
 */
namespace Mendwell;

/// <summary>Raise a department's salaries to a level.</summary>
public sealed class Department_Boost_QuestState : QuestStateDataBase
{
    public required DepartmentData.Type department;
    public required int qty_boost;

    public override QuestData.QuestType Type => QuestData.QuestType.Department_Boost;

    public override float GetMax => qty_boost;

    public override string TranslateDescription =>
        Service.Translate.Text("quest_type_3", qty_boost, Service.Department.Title(department));

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// The purchase check comes first and short-circuits, so the slot stays as it was until the
    /// department is bought.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) =>
        Service.Manager.IsDepartmentBuyed(department) && Measure(indexSlot, Service.Department.BoostWorkerLevel(department));

    public override IEnumerator TryLetsGo() => QuestGuidance.OpenDepartment(department);
}
