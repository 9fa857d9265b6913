/*
 * Plays the opening lesson as one coroutine. Do sets the scene, BringPatient gets a patient out of
 * a car or on foot, and FollowPatient keeps the camera on them and speaks a line at each stage.
 * The two share a Visit, which listens to the patient's status from the moment Follow is called.
 * The waits on the patient carry a limit in seconds, so a patient who stalls does not hold up the
 * lesson. At the end the step is recorded and UpgradeDepartment begins.
 */
using EPointer.Level;
using static Mendwell.TutorialBehaviourData.HumanAnimation;
using Status = Mendwell.HumanComponent.Status;

namespace Mendwell;

/// <summary>Follows the first patient from the door to the doctor and on to the desk.</summary>
public sealed class InitTutorialBehaviourData : TutorialBehaviourData
{
    private const float PatientSpeed = 15;
    private const double ParkingSeconds = 1;
    private const double StageSeconds = 30;

    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        // Only an empty gem balance gets the starting gems, so a player who already holds some
        // keeps that amount.
        if (Service.Data.Get.CurrencyGems == 0)
        {
            Service.Data.Get.CurrencyGems = SavedData.GEMS_INIT;
            Service.Data.Save();
        }

        var world = t.PointerMap.Get<WorldManager>(EPointerMap.WorldManager);
        yield return t.Wait_Camera_TargetAndReach(t, world.last_pointer_level!.Level_EntryPoint());
        Utils.TimeActivity(false);
        yield return t.Fade_All(t);
        FadeTutor(t, fadeOut: false);
        CameraManager.Enabled = false;
        yield return null;

        var visit = new Visit();
        yield return BringPatient(t, visit);
        Utils.TimeActivity(false);
        // Started without being awaited, so the chat begins while the canvas is still fading.
        t.Fade_Global_Canvas(false).Coroutine();
        yield return Chat(t, 1, Waving);

        yield return FollowPatient(t, visit);
        CameraManager.TargetCamera = null;
        CameraManager.Enabled = false;
        // The two alpha tests, here and after the line, skip a fade whose end state the canvas is
        // already in.
        if (t.GlobalCanvasGroup.Alpha == 0)
            t.Fade_Global_Canvas(false).Coroutine();
        yield return t.YES_Wait_Activity(t, Line(5), Successfull);
        if (t.GlobalCanvasGroup.Alpha != 0)
            yield return t.Fade_Global_Canvas(true);

        t.Animate_TutorialHuman(Idle);
        Data_Tutorial.Add(ETutorialStep.Init);
        yield return t.ContinueTutorial(ETutorialStep.UpgradeDepartment);
    }

    private static IEnumerator BringPatient(ITutorialBehaviour t, Visit visit)
    {
        var cars = t.PointerMap.Get<VehicleManager>(EPointerMap.VehicleManager);
        var humans = t.PointerMap.Get<HumanManager>(EPointerMap.HumanManager);
        VehicleComponent? vehicleComponent = cars.Tutorial_GetVehicle();
        yield return null;

        // The generator stays off while the chosen car is moved and its patient placed, and is
        // switched on again at the end of this method.
        cars.comp_generator.Enabled = false;
        Utils.TimeActivity(true);
        CameraManager.Enabled = true;
        if (vehicleComponent.Exists())
        {
            // The handler has to be attached before the teleport, or a patient let out on arrival
            // would be missed.
            vehicleComponent.OnSetHuman += OnSetHuman;
            cars.Tutorial_Teleport_Vehicle_ToEnd(vehicleComponent);
            yield return Until(() => visit.humanComponent is not null, ParkingSeconds);
            // Needed for the case where the wait ran out and the handler never removed itself.
            // Removing it twice does no harm.
            vehicleComponent.OnSetHuman -= OnSetHuman;
        }

        // With no car, or one that has let its patient out already, somebody comes on foot.
        if (visit.humanComponent is null)
            visit.Follow(humans.generator.GenerateAt(Service.Parking.Totem).Get<HumanComponent>()!);
        yield return Wait.Frames(3);
        // The patient is set by now, either by the car's handler or by the walk-on above.
        humans.Tutorial_WarpHuman_Entry(visit.humanComponent!);
        cars.comp_generator.Enabled = true;

        void OnSetHuman(HumanComponent human)
        {
            // A patient let out once the tutorial is over is left alone.
            if (!Utils.IsTutorial)
                return;

            vehicleComponent.OnSetHuman -= OnSetHuman;
            visit.Follow(human);
        }
    }

    private static IEnumerator FollowPatient(ITutorialBehaviour t, Visit visit)
    {
        HumanComponent patient = visit.humanComponent!;
        Utils.TimeActivity(true);
        CameraManager.TargetCamera = patient.Node;
        patient.SetSpeed(PatientSpeed);
        yield return t.YES_Wait_Activity(t, Line(2), Idle);

        yield return Until(() => visit.HasReached(Status.InDepartment), StageSeconds);
        // Ends when the patient arrives, dies or moves on to another status, since a patient who
        // has left the department would not reach the place inside it.
        yield return Until(() => !patient.IsAlive || visit.statusHuman != Status.InDepartment || patient.ReachDestiny, StageSeconds);
        yield return t.YES_Wait_Activity(t, Line(3), Idle);

        yield return Until(() => visit.HasReached(Status.Paying), StageSeconds);
        yield return t.YES_Wait_Activity(t, Line(4), Idle);
        yield return Until(() => visit.HasReached(Status.WantExit), StageSeconds);
    }

    /// <summary>Remembers how far the patient has got, as one can pass a status between two looks, or skip it by leaving angry.</summary>
    private sealed class Visit
    {
        /// <summary>
        /// Only ever rises, and is compared by the numeric order of Status, so the values must
        /// stand in the order in which a visit passes through them.
        /// </summary>
        private Status furthest;

        public HumanComponent? humanComponent { get; private set; }

        public Status statusHuman { get; private set; }

        /// <summary>
        /// Also true once the patient no longer exists, which lets the waits end. A patient who
        /// went from Paying to WantExit between two looks still counts as having reached Paying.
        /// </summary>
        public bool HasReached(Status status) => furthest >= status || !humanComponent.Exists();

        public void Follow(HumanComponent human)
        {
            humanComponent = human;
            // A change from a higher status to a lower one moves statusHuman back but leaves
            // furthest where it was.
            human.OnStatus += status => (statusHuman, furthest) = (status, status > furthest ? status : furthest);
        }
    }
}
