/*
 * Hosts one tutorial step at a time and gives its script the screen, the map and the camera to
 * work with. OnCreate hides the parts and blocks the pointer, then OnStart begins a routine that
 * closes other modal screens and runs the script of the saved step. A script ends by calling
 * ContinueTutorial, which runs another step on this screen, or ExitTutorial, which fades it out
 * and unloads it.
 */
using EPointer.Modal;
using QVRN.Manager;
using static Mendwell.TutorialBehaviourData;

namespace Mendwell;

/// <summary>Plays the script of the pending tutorial step, and keeps every other input away for as long as it is loaded.</summary>
public sealed partial class TutorialModalManager : ModalManagerBase, ITutorialBehaviour
{
    private const double ClosingSeconds = 2;

    public Pointer pointer_modal = null!;
    public required CanvasGroup canvasGroup_tutorialHuman;
    public required Animator animator_tutorialHuman;
    public required CanvasGroup canvasGroup_chatDialog;
    public required TextUI text_chatDialog;
    public required Button btn_next;
    public required Animator animator_hand;
    public required Template pref_pointer_buttonTouch;
    public required RectNode rectTransform_parent_buttonTouch;
    public required RectNode rectTransform_defaultArea_buttonTouch;

    private Pointer p_map = null!;
    private OrthoCamera cam_game = null!;

    public override string SceneName => SceneData.TutorialModal;

    public Pointer PointerMap => p_map;

    public OrthoCamera GameCamera => cam_game;

    public CanvasGroup GlobalCanvasGroup => pointer_modal.Modal_CanvasGroup();

    public Button Button_Next => btn_next;

    public TutorialBehaviourData? this[ETutorialStep step] => Service.Local.Get.tutorial.Get(step);

    /// <summary>
    /// The step is saved before its script starts, so a restart resumes there. The script runs as a
    /// routine of its own, which lets the calling script end instead of waiting for its successor.
    /// </summary>
    public IEnumerator ContinueTutorial(ETutorialStep step)
    {
        Service.Data.Get.tutorialStep = step;
        Service.Data.Save();
        yield return null;
        StartRoutine(Run(step));
    }

    /// <summary>
    /// Leaves the saved step alone, so a script has to call Complete first: TutorialManager opens
    /// this screen again for a step that is still pending.
    /// </summary>
    public IEnumerator ExitTutorial(ITutorialBehaviour t) => Fade_Global_Canvas(true).DoNext(Unload);

    public IEnumerator Wait_Camera_TargetAndReach(ITutorialBehaviour t, Node target)
    {
        // The frame lets the default touch area learn of a target that is centred already.
        CameraManager.TargetCamera = target;
        CameraManager.Enabled = true;
        yield return null;
        // The target may have been destroyed during the frame above. The travel is then skipped,
        // but the camera is still released and locked.
        if (target.Exists())
            yield return Service.Camera.Travel(target);
        CameraManager.TargetCamera = null;
        CameraManager.Enabled = false;
    }

    protected override void OnCreate()
    {
        // Hides every group at once, the whole screen's included. BlockPointer has to come after
        // this, so that the screen takes the pointer while it is still invisible.
        foreach (CanvasGroup group in pointer_modal.Node.FindAll<CanvasGroup>().ToArray())
            group.FadeFully(away: true, seconds: 0).Coroutine();

        Change_Text_ChatDialog("");
        Animate_TutorialHand(HandAnimation.Idle);
        Animate_TutorialHuman(HumanAnimation.Idle);
        BlockPointer();
        cam_game = CameraSystem.Camera;
        // Scripts find the world and ads managers through this pointer, so the map scene must be
        // loaded before this screen.
        p_map = Service.Scene.First(SceneData.MAP, out Pointer? _)!;
        Service.EventSystem.Get!.Enabled = true;
    }

    protected override void OnStart()
    {
        SetUpCamera();
        StartRoutine(RunTutorial());
    }

    private IEnumerator RunTutorial()
    {
        yield return Wait.EndOfFrame;
        if (Service.Tutorial.IsTutorialPending)
            yield return CloseOtherScreens();
        yield return Run(Service.Data.Get.tutorialStep);
    }

    /// <summary>A screen that was asked for in the same frame as this one would lie under it, where the player cannot close it.</summary>
    private IEnumerator CloseOtherScreens()
    {
        // Looks again on each frame, because a screen may take a while to close or another may
        // appear. The limit is 2 seconds of real time, so it also runs out while game time is
        // stopped.
        for (double end = GameTime.Real + ClosingSeconds; ExistAnotherModalScene && GameTime.Real < end;)
        {
            // Copied to an array because closing a screen can change the list of loaded scenes
            // during the loop.
            foreach (LoadedScene scene in SceneLoader.Loaded.Where(scene => scene != Node.Scene).ToArray())
            {
                if (scene.Name.Contains(SceneData.MODAL, StringComparison.Ordinal))
                    Service.Scene.First(scene.Name, out ModalManagerBase? _)?.PressExit();
            }

            yield return null;
        }
    }

    private IEnumerator Run(ETutorialStep step)
    {
        if (this[step] is { } script)
        {
            Log.Info($"Tutorial step : {step}");
            yield return script.RunBehaviour(this);
            yield break;
        }

        // A step without a script would otherwise open this screen again and again.
        Service.Data.Get.tutorialStep = ETutorialStep.None;
        Log.Warning("Tutorial step : NO, unloading...");
        Unload();
    }

    private void Unload() => StartRoutine(Service.Addressables.UnloadScene(Data_Addressables.Modal_Tutorial));
}
