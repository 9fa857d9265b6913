/*
 * Guides the player through one level-up and a number of boosts in the car park's window. SetStage
 * runs first and has to finish before the camera moves: it undoes an earlier run, funds the
 * purchases and waits for the car park to exist. Do then alternates between talk and pointing,
 * closes the window, records the step and continues with Reception.
 */
using static Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell;

/// <summary>Teaches the car park's two upgrades.</summary>
public sealed class ParkingTutorialBehaviourData : TutorialBehaviourData
{
    /// <summary>How many levels the lesson's money would buy. Only one is bought.</summary>
    public required int levelToUpgradeParking;
    /// <summary>
    /// Sets both the money given for boosts and the number of boost presses in the lesson.
    /// </summary>
    public required int levelToBoostParking;

    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        yield return SetStage(t.PointerMap.Get<WorldManager>(EPointerMap.WorldManager));
        yield return t.Wait_Camera_TargetAndReach(t, Service.Parking.Totem);
        yield return ShowTutor(t);
        yield return Chat(t, 11, Surprise);
        yield return t.Fade_All(t);

        t.Animate_TutorialHuman(Idle);
        yield return ShowTouchLayer(t);
        yield return PointAtWorld(t, new Vector2(0.25f, -1));
        yield return Open(SceneData.ParkingModal, t.PointerMap.Get<ParkingManager>(EPointerMap.ParkingManager).OpenModal);
        yield return Wait.Seconds(2);
        yield return Wait.EndOfFrame;

        // Looked up only after the waits above, which give the window time to open.
        var screen = Screen<ParkingModalManager>(SceneData.ParkingModal);
        yield return PointAndPress(t, screen?.Tutorial_PressButtonLevelUp);
        yield return t.Fade_ButtonTouchParent(true);
        yield return Wait.Seconds(1);
        yield return ShowTutor(t);
        yield return Chat(t, 12, Successfull);
        yield return Chat(t, 13, Idle);
        yield return t.Fade_All(t);

        yield return ShowTouchLayer(t);
        t.Animate_TutorialHand(HandAnimation.Idle);
        // With levelToUpgradeParking at 3 and this at 2, the balance covers three levels and two
        // boosts, while the lesson presses level-up once and boost twice.
        for (int i = 0; i < levelToBoostParking; i++)
            yield return PointAndPress(t, screen?.Tutorial_PressButtonBoost);
        yield return Wait.Seconds(1);
        Close(screen);
        CameraManager.Enabled = false;
        yield return t.Fade_All(t);

        yield return ShowTutor(t);
        yield return Chat(t, 14, Successfull);
        Utils.TimeActivity(true);
        yield return t.Fade_All(t);
        yield return Wait.EndOfFrame;
        yield return t.Fade_Global_Canvas(true);

        t.Animate_TutorialHuman(Idle);
        Data_Tutorial.Add(ETutorialStep.Parking);
        yield return t.ContinueTutorial(ETutorialStep.Reception);
    }

    private IEnumerator SetStage(WorldManager world)
    {
        // A lesson played again takes back the levels and boosts that its first run bought, and gives back what they cost.
        ParkingData data = Service.Parking.ParkingData;
        // Level and Boost are read here before they are set to 0 below. In the other order, the
        // refund would be worked out from zero levels.
        GiveBack(
            CostOf(Service.Parking.Level, data.Get_Parking_LevelUp_Price) + CostOf(Service.Parking.Boost, data.Get_Parking_Boost_Price));
        Service.Parking.Boost = 0;
        // The world is initialized again only when a level is taken back; a reset of the boost
        // alone does not need it.
        if (Service.Parking.Level != 0)
        {
            Service.Parking.Level = 0;
            yield return Middleware.Invoke_IEnumerator(Key.World_Manager_Initialize);
        }

        // Comes after the refund, so money given back counts toward the amount the lesson needs.
        RaiseBalanceTo(
            CostOf(levelToUpgradeParking, data.Get_Parking_LevelUp_Price) + CostOf(levelToBoostParking, data.Get_Parking_Boost_Price));
        Service.BlockTime.Remove(Data_BlockTime.Type.new_parking);
        Service.Data.Save();
        Utils.TimeActivity(true);
        // There is no time limit here: the lesson goes no further until the car park exists.
        while (!world.ExistParking)
            yield return null;
        yield return null;
    }
}
