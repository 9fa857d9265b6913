/*
 * Leads the player to hire a worker for the second desk. The price is put in the balance and saved
 * first, then the camera and pointer lead to the reception window, where the hire is made. The
 * step is completed right after the hire, ahead of the closing talk, and TargetStep follows.
 */
using static Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell;

/// <summary>Teaches hiring, with the second receptionist.</summary>
public sealed class ReceptionTutorialBehaviourData : TutorialBehaviourData
{
    /// <summary>
    /// Desks count from 0, so 1 is the second.
    /// </summary>
    private const int SecondDesk = 1;

    /// <summary>
    /// Used both when the step is completed and when the tutorial continues, so the step noted as
    /// next is the one that starts.
    /// </summary>
    public ETutorialStep TargetStep = ETutorialStep.Quest;

    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        RaiseBalanceTo(Service.Reception.ItemCostType(SecondDesk));
        Service.BlockTime.Remove(Data_BlockTime.Type.new_worker_reception);
        Service.Data.Save();
        Utils.TimeActivity(true);

        yield return t.Wait_Camera_TargetAndReach(t, Service.Reception.Reception_Zone);
        yield return ShowTutor(t);
        yield return Chat(t, 8, Surprise);
        yield return Chat(t, 9, Idle);
        yield return t.Fade_All(t);

        yield return ShowTouchLayer(t);
        yield return PointAtWorld(t);
        var departments = t.PointerMap.Get<DepartmentsManager>(EPointerMap.DepartmentsManager);
        yield return Open(SceneData.ReceptionModal, departments.OpenReceptionModal);
        yield return Wait.Seconds(2);
        yield return null;

        var screen = Screen<ReceptionModalManager>(SceneData.ReceptionModal);
        yield return PointAndPress(t, screen?.Tutorial_AddWorker);
        Complete(ETutorialStep.Reception, TargetStep);
        Close(screen);
        // Held still for the closing talk; this method does not switch it on again.
        CameraManager.Enabled = false;
        yield return t.Fade_ButtonTouchParent(true);
        yield return t.Fade_All(t);

        yield return ShowTutor(t);
        yield return Chat(t, 10, Successfull);
        Utils.TimeActivity(true);
        yield return t.Fade_All(t);
        yield return t.Fade_Global_Canvas(true);
        t.Animate_TutorialHuman(Idle);
        yield return t.ContinueTutorial(TargetStep);
    }
}
