/*
 * Has the player raise the first department by levelsToUpgrade levels. It first sets the
 * department back to level 0, refunds what that level cost and funds the lesson, so a replay
 * starts from the same place as a first run. The camera then goes to the rooms, the department's
 * window opens, and a loop points at the level-up button and presses it. The step is recorded at
 * the end and Parking follows.
 */
using static Mendwell.DepartmentData.Type;
using static Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell;

/// <summary>Teaches the level-up on the first department.</summary>
public sealed class UpgradeDepartmentTutorialBehaviourData : TutorialBehaviourData
{
    private const double RoomSeconds = 3;

    public int levelsToUpgrade = 5;

    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        // One price more than is spent keeps the button green to the last. What the player has earned is theirs to keep, and a
        // lesson played again gives back the levels that its first run bought as it takes them.
        Func<int, double> price = Service.Local.Get.Department(Department_0).Get_Cost_LevelUp;
        int bought = 0;
        Service.Data.Get.ChangesOnDepartment(Department_0, record =>
        {
            // The old level is handed out through bought before the record is zeroed, and the
            // refund below depends on it.
            bought = record.level;
            return record with { level = 0 };
        });
        GiveBack(CostOf(bought, price));
        // With the default of 5, the balance is raised to the cost of six levels and the loop
        // below buys five.
        RaiseBalanceTo(CostOf(levelsToUpgrade + 1, price));
        Service.Data.Save();

        var departments = t.PointerMap.Get<DepartmentsManager>(EPointerMap.DepartmentsManager);
        Node rooms = departments[Department_0].tr_parent_departmentRooms;
        CameraManager.Enabled = false;
        CameraManager.TargetCamera = null;
        // Rooms may not have been created yet. If none appears within the limit, the camera goes
        // to their parent node instead.
        yield return Until(() => rooms.Children.Count > 0, RoomSeconds);
        yield return t.Wait_Camera_TargetAndReach(t, rooms.Children.Count > 0 ? rooms.Children[0] : rooms);
        yield return ShowTutor(t);
        yield return Chat(t, 6, Idle);

        FadeTutor(t, fadeOut: true);
        yield return ShowTouchLayer(t);
        yield return PointAtWorld(t);
        yield return Open(SceneData.DepartmentModal, () => departments.OpenModal(departments[Department_0]));
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(2);

        var screen = Screen<DepartmentModalManager>(SceneData.DepartmentModal);
        // The window is checked before each press, so the loop ends early if it has gone, and does
        // not run at all if it was not found.
        for (int i = 0; i < levelsToUpgrade && screen.Exists(); i++)
        {
            yield return null;
            yield return PointAt(t, screen.Tutorial_ButtonLevelUp);
            screen.Tutorial_PressButtonLevelUp();
        }

        yield return Wait.EndOfFrame;
        Close(screen);
        CameraManager.Enabled = false;
        yield return t.Fade_All(t);
        yield return ShowTutor(t);
        yield return Chat(t, 7, Successfull);
        yield return t.Fade_Global_Canvas(true);

        t.Animate_TutorialHuman(Idle);
        Data_Tutorial.Add(ETutorialStep.UpgradeDepartment);
        yield return t.ContinueTutorial(ETutorialStep.Parking);
    }
}
