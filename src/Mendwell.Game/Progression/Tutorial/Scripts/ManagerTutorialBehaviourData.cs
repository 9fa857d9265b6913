/*
 * Walks the player through buying department 1 and then shows the new building. Do prepares the
 * balance, leads the camera and the pointer to the manager's zone, and leaves the purchase to
 * Build, which returns when the new level is in the world or its wait runs out. The step is
 * completed straight after that, before the closing talk, and the tutorial then exits instead of
 * moving on to another step.
 */
using static Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell;

/// <summary>Teaches building, with the second department.</summary>
public sealed class ManagerTutorialBehaviourData : TutorialBehaviourData
{
    private const double BuildingSeconds = 10;

    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        // The step can fall due behind an open overview. Whoever built department 1 there has learnt it, and must not pay for it twice.
        if (!Service.Tutorial.IsCurrentLevel_0)
        {
            Complete(ETutorialStep.NewDepartment);
            yield return t.ExitTutorial(t);
            yield break;
        }

        Service.Data.Get.CurrentLevel = 0;
        // The block on new_department goes, and the balance is brought up to the price of
        // Department_1, ahead of the guided purchase.
        Service.BlockTime.Remove(Data_BlockTime.Type.new_department);
        RaiseBalanceTo(Service.Manager.PriceToBuild_Department(DepartmentData.Type.Department_1));
        Service.Data.Save();

        yield return t.Wait_Camera_TargetAndReach(t, Service.Manager.Zone);
        yield return ShowTutor(t);
        yield return Chat(t, 19, Idle);
        yield return t.Fade_All(t);
        yield return ShowTouchLayer(t);
        yield return PointAtWorld(t);

        yield return Build(t);
        Complete(ETutorialStep.NewDepartment);
        Press(Service.Manager.Tutorial_ExitButton);
        yield return t.Wait_Camera_TargetAndReach(t, Service.Department.EntryPoint);
        CameraManager.Enabled = false;
        yield return t.Fade_All(t);

        yield return ShowTutor(t);
        yield return Chat(t, 20, Successfull);
        yield return t.Fade_All(t);
        Service.Data.Save();
        CameraManager.Enabled = true;
        yield return t.ExitTutorial(t);
    }

    private static IEnumerator Build(ITutorialBehaviour t)
    {
        yield return Open(SceneData.ManagerModal, t.PointerMap.Get<LevelManager>(EPointerMap.LevelManager).OpenLevelModal);
        yield return Wait.Seconds(1);
        yield return null;
        // Yielding the move holds the pointer back until department 1 has been reached.
        yield return Service.Manager.Tutorial_MoveTo_Department_1;
        yield return Wait.Seconds(1);
        yield return PointAndPress(t, Service.Manager.Tutorial_Buy_Department_1);
        yield return Wait.Seconds(1);

        var world = t.PointerMap.Get<WorldManager>(EPointerMap.WorldManager);
        // CurrentLevel is read after the purchase, so the name is that of the building to wait for
        // and not of the one being replaced.
        string building = Data_Addressables.Department.Prefab(Service.Data.Get.CurrentLevel);
        // ExistLevel is tested first because last_pointer_level is read without a null check.
        yield return Until(() => world.ExistLevel && world.last_pointer_level!.Node.Name == building, BuildingSeconds);
        yield return Wait.Seconds(1);
        yield return null;
    }
}
