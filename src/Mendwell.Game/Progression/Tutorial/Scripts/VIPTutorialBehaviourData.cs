/*
 * Gets a VIP vehicle from the ads manager, follows it in with the camera while the tutor talks,
 * then has the player tap it, accept its offer and wait for the money. BringVip handles the
 * arrival; Do runs the rest, then hands over to the department lesson or closes the screen if that
 * lesson is done. The waits for the vehicle, its offer and the money have time limits, so the
 * later steps must cope when one of them never comes.
 */
using static Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell;

/// <summary>Brings the first VIP, whose gift pays for the second department.</summary>
public sealed class VIPTutorialBehaviourData : TutorialBehaviourData
{
    private const double DriveSeconds = 60;
    private const double FlightSeconds = 10;

    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        var world = t.PointerMap.Get<WorldManager>(EPointerMap.WorldManager);
        var ads = t.PointerMap.Get<AdsManager>(EPointerMap.AdsManager);
        while (!world.ExistParking)
            yield return null;
        yield return Wait.Frames(2);
        yield return t.Fade_All(t);
        yield return t.Fade_Global_Canvas(false);

        yield return BringVip(t, ads);
        // BringVip leaves a chat waiting for this button, and the press ends it if the player has
        // not. That chat then fades the screen out by itself, so the second below lets the fade
        // finish before the screen is shown again.
        t.Button_Next.Press();
        yield return Wait.Seconds(1);
        yield return t.Fade_ChatDialog(true);

        // A line that was not waited for stays in the bubble, which the department's lesson brings back before it speaks.
        t.Change_Text_ChatDialog("");
        yield return t.Fade_TutorialHuman(true);
        yield return t.Fade_ButtonTouchParent(false);
        yield return t.Fade_Global_Canvas(false);
        yield return null;

        CameraManager.Enabled = false;
        t.Animate_TutorialHand(HandAnimation.Idle);
        yield return PointAtWorld(t);
        // The vehicle is looked up afresh on each try. If it has gone, the 3 tries of 3 seconds
        // run out, and PointAt and Press pass over a missing button.
        yield return Open(SceneData.AskForAdsModal, () => ads.vehicle_vip?.comp_interactable!.Interact());
        yield return Wait.Seconds(1);
        yield return Wait.Frames(3);

        Button? accept = Middleware<Button>.Invoke_Publish(Key.Tutorial_GetButtonAccept_VIP);
        yield return PointAt(t, accept);
        CameraManager.TargetCamera = null;
        Press(accept);
        Complete(ETutorialStep.VIP);
        yield return t.Fade_All(t);

        CameraManager.Enabled = true;
        double gift = new MoneyData(Service.Manager.PriceToBuild_Department(DepartmentData.Type.Department_1)).Amount;
        yield return Until(() => Service.Data.Get.GetCurrencyAmount >= gift, FlightSeconds);
        yield return Service.Tutorial.IsTutorialCompleted_NewDepartment
            ? t.ExitTutorial(t)
            : t.ContinueTutorial(ETutorialStep.NewDepartment);
    }

    private static IEnumerator BringVip(ITutorialBehaviour t, AdsManager ads)
    {
        CameraManager.Enabled = false;
        CameraManager.TargetCamera = null;

        // One whose offer has been answered or has run out will never park again.
        if (ads.vehicle_vip is { CurrentStatus: VehicleComponent.Status.Exit } leaving)
        {
            leaving.Node.Destroy();
            yield return null;
        }

        VehicleComponent vip = ads.Tutorial_Handle_VIP();
        CameraManager.Enabled = true;
        CameraManager.TargetCamera = vip.Node;
        t.NoWait_Activity(t, Line(18), Idle).Coroutine();
        FadeTutor(t, fadeOut: false);
        // Also stops waiting when the vehicle is destroyed, since the camera can only travel to
        // one that still exists.
        yield return Until(() => ads.IsVIPReady || !vip.IsAlive, DriveSeconds);
        if (vip.IsAlive)
            yield return Service.Camera.Travel(vip.Node);
    }
}
