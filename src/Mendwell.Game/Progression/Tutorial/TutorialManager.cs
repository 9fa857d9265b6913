/*
 * Checks on each update and after each save whether a tutorial step is pending or has fallen due,
 * and loads the tutorial screen for it. Nothing happens until the game's data has been
 * initialised, which OnGameInited records before it makes the first check.
 */
namespace Mendwell;

/// <summary>Watches for a tutorial that falls due, and opens it when nothing else is on screen.</summary>
public sealed class TutorialManager : Module, IUpdater<IUpdate>
{
    private bool isLoadingTutorial;
    private bool isGameInited;

    public void OnUpdate()
    {
        if (!isGameInited)
            return;

        Service.Tutorial.Check_OnSaved_TutorialManager();
        // A step that is already pending is kept, so a lesson that was cut short is opened again
        // before a new milestone is considered.
        if (Service.Tutorial.IsTutorialNone)
            Service.Data.Get.tutorialStep = DueMilestone();
        if (Service.Tutorial.IsTutorialNone || isLoadingTutorial
            || CameraManager.CameraIsTargeted || Service.Scene.Contains(SceneData.MODAL))
            return;

        // Set before the load starts, as further updates arrive while it runs and would each load
        // the screen again.
        isLoadingTutorial = true;
        StartRoutine(Service.Tutorial.OpenTutorial().DoNext(() => isLoadingTutorial = false));
    }

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Data_Key.OnGameMetaManager_Inited, OnGameInited);
        Service.Data.OnSaved.Subscribe_Void(condition, OnUpdate);
        this.Subscribe(condition);
    }

    /// <summary>
    /// The first match wins. The VIP falls due at the seventh completed quest (more than 6), and
    /// each later milestone also requires the one before it.
    /// </summary>
    private static ETutorialStep DueMilestone() =>
        Service.Tutorial.IsRequiredTutorial_TutorialManager_VIP ? ETutorialStep.VIP
        : Service.Tutorial.IsRequiredTutorial_TutorialManager_NewDepartment ? ETutorialStep.NewDepartment
        : Service.Tutorial.IsRequiredTutorial_TutorialManager_NewHospital ? ETutorialStep.NewHospital
        : ETutorialStep.None;

    private void OnGameInited()
    {
        isGameInited = true;
        OnUpdate();
    }
}
