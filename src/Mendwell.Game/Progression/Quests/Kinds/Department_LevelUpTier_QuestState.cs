/*
 * Compares a department's saved level with the level at which a tier begins, which it looks up in
 * the department's own data on each use.
 */
namespace Mendwell;

/// <summary>Bring a department to the first level of a tier.</summary>
public sealed class Department_LevelUpTier_QuestState : QuestStateDataBase
{
    public required DepartmentData.Type department;
    public required int tier;

    public override QuestData.QuestType Type => QuestData.QuestType.Department_LevelUpTier;

    public DepartmentData Get_DeartmentData => Service.Local.Get.Department(department);

    /// <summary>
    /// Counted from 0, like the saved level it is measured against. If the tier begins at 24, the
    /// description says 25, and a saved level of 9 shows as 10/25; adding the 1 here as well would
    /// move the target itself.
    /// </summary>
    public int Get_MaxLv => Get_DeartmentData.GetLevelByTier(tier);

    public SavedData.Department Get_SavedDepartmentData => Service.Data.Get[department];

    public override float GetMax => Get_MaxLv;

    public override string TranslateDescription =>
        Service.Translate.Text("quest_type_4", Get_MaxLv + 1, Service.Department.Title(department));

    public override Sprite? Get_Icon_Type => Get_DeartmentData.spr_mainIcon;

    public override string VisualProgress(int questIndex) => VisualProgress_Qty_LevelUpTier(questIndex);

    public override bool TryUpdateProgress(int indexSlot, object? extravalue) =>
        Service.Manager.IsDepartmentBuyed(department) && Measure(indexSlot, Get_SavedDepartmentData.level);

    public override IEnumerator TryLetsGo() => QuestGuidance.OpenDepartment(department);
}
