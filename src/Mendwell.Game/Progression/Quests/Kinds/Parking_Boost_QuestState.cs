/*
 * Compares the present parking boost with a target on each check after a save, and leads to the
 * parking screen by way of the camera.
 */
namespace Mendwell;

/// <summary>Bring the parking boost to a level, counted from 1.</summary>
public sealed class Parking_Boost_QuestState : QuestStateDataBase
{
    public required int qty_boost;

    public override QuestData.QuestType Type => QuestData.QuestType.Parking_Boost;

    public override float GetMax => qty_boost;

    public override string TranslateDescription => Service.Translate.Text("quest_type_7", qty_boost);

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// The stored boost starts at 0 and the target at 1: a stored 4 is measured as 5 and meets a
    /// qty_boost of 5.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => Measure(indexSlot, Service.Parking.Boost + 1);

    public override IEnumerator TryLetsGo() => QuestGuidance.Open(SceneData.ParkingModal, Service.Camera.Wait_Reach_Parking());
}
