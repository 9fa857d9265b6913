/*
 * Measures the saved hospital level against the numeric value of a department's enum member, and
 * shows the progress as a percentage.
 */
namespace Mendwell;

/// <summary>Build the hospital as far as a department.</summary>
public sealed class Manager_Add_QuestState : QuestStateDataBase
{
    public required DepartmentData.Type departmentToReach;

    public override QuestData.QuestType Type => QuestData.QuestType.Manager_Add;

    /// <summary>
    /// The enum's number is the target, so renumbering or reordering DepartmentData.Type would
    /// change what this quest asks for.
    /// </summary>
    public override float GetMax => (int)departmentToReach;

    public override string TranslateDescription =>
        Service.Translate.Text("quest_type_6", Service.Department.Title(departmentToReach));

    public override Sprite? Get_Icon_Type => Service.Department.GetMainSprite(departmentToReach);

    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => Measure(indexSlot, Service.Data.Get.CurrentLevel);

    public override IEnumerator TryLetsGo() => Service.Scene.Add(SceneData.ManagerModal);
}
