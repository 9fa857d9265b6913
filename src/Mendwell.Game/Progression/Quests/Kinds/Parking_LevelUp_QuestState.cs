/*
 * Compares the present car park level with a target on each check after a save; it shares its
 * screen and camera trip with the parking boost quest.
 */
namespace Mendwell;

/// <summary>Bring the car park to a level, counted from 1.</summary>
public sealed class Parking_LevelUp_QuestState : QuestStateDataBase
{
    public required int qty_levelUp;

    public override QuestData.QuestType Type => QuestData.QuestType.Parking_LevelUp;

    public override float GetMax => qty_levelUp;

    public override string TranslateDescription => Service.Translate.Text("quest_type_8", qty_levelUp);

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// The stored level starts at 0, so a stored 0 already measures as 1, and qty_levelUp 3 needs a
    /// stored 2.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => Measure(indexSlot, Service.Parking.Level + 1);

    public override IEnumerator TryLetsGo() => QuestGuidance.Open(SceneData.ParkingModal, Service.Camera.Wait_Reach_Parking());
}
