namespace QVRN.Manager;

/// <summary>The life that every screen shares: it fades in, holds the camera, hides the world, and closes once.</summary>
public abstract class ModalManagerBase : Module
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.25f;

    public Pointer pointer_metaModal = null!;

    /// <summary>Without one the back key does nothing.</summary>
    public Button? btn_exit;

    public bool enable_propagate_OnClosePopUp;
    public bool isDisabledWorldCullOnModal = true;
    public bool lockCamera;
    public bool ignore_lockCamera_ifanotherModal;
    public bool enableBackButton = true;
    private bool isCameraSetupDone;
    private bool isCullingDone;
    private Action? _OnPressedExit;
    private Routine? entry;
    private bool owesCamera;
    private bool hidesWorld;

    public event Action? OnPressedExit;

    public abstract string SceneName { get; }

    public Button? Button_Exit => btn_exit;

    public static bool ExistAnotherModalScene => Service.Scene.CountOf(SceneData.MODAL) > 1;

    // The loading screen never holds the camera, and at launch the first screens open while it fades away over them.
    private static bool ExistAnotherScreen =>
        Service.Scene.CountOf(SceneData.MODAL) - (Service.Scene.Exist(SceneData.LoadingModal) ? 1 : 0) > 1;

    private CanvasGroup Group => pointer_metaModal.Get<CanvasGroup>(EPointerModal.CANVAS_GROUP_MODAL);

    public void InitModal()
    {
        _OnPressedExit = OnExit;
        if (btn_exit is not null)
            Middleware.Subscribe_Publish(true, Data_Key.OnPressBack, OnPressBack);
        SetUpCamera();
        SetUpButtonExit();
        SetUpEntry();
    }

    public void PressExit()
    {
        if (!Enabled)
            return;

        if (!(isCameraSetupDone && isCullingDone) && SceneName != SceneData.AdsModal)
        {
            Supply.Print("not ready to close");
            return;
        }

        Enabled = false;
        Middleware.Subscribe_Publish(false, Data_Key.OnPressBack, OnPressBack);
        Handle_LockCamera(true);
        Group.Interactable = false;
        OnPressedExit?.Invoke();
        Service.Audio.Play(GeneralSounds._0_Cerrar_Pantalla);
        HandleCullingWorld(false);
        if (enable_propagate_OnClosePopUp)
            Middleware.Invoke_Publish(Key.OnClosePopUp);
        _OnPressedExit?.Invoke();

        // An entry that is still under way would fight the fade-out and then hide the world for good.
        entry?.Stop();
        StartRoutine(Exiting());
    }

    public void OnPressBack()
    {
        if (enableBackButton && IsRunning && btn_exit is not null && Group.Alpha > 0.5f && !Service.Scene.Contains(SceneData.TutorialModal))
            Log.Guard(PressExit);
    }

    protected override void OnStart() => InitModal();

    /// <summary>For the screens that listen to something; the base listens only between its start and its close.</summary>
    protected override void OnSubscription(bool condition) { }

    protected virtual void OnExit() { }

    /// <summary>
    /// Gives back what closing did not: a screen may be removed without closing, and two that close together
    /// would each leave the camera to the other.
    /// </summary>
    protected override void OnDestroy()
    {
        Middleware.Subscribe_Publish(false, Data_Key.OnPressBack, OnPressBack);
        if (!OrthoCamera.Main.Exists())
            return;

        if (hidesWorld)
            HandleCullingWorld(false);
        if (!owesCamera)
            return;

        // The screen that stays may be one that never touches the camera, such as an ad.
        if (ExistAnotherModalScene)
            Service.Camera.ReleaseAfterScreens();
        else
            Handle_LockCamera(true);
    }

    /// <summary>A screen canvas follows the game camera by itself, so only the player's control is left to set.</summary>
    protected void SetUpCamera()
    {
        Handle_LockCamera(false);
        owesCamera = lockCamera;
        isCameraSetupDone = true;
    }

    protected void SetUpButtonExit() => btn_exit?.Clicked += PressExit;

    protected void SetUpEntry() => entry = StartRoutine(Entry().DoNext(() => HandleCullingWorld(true)));

    protected void Handle_LockCamera(bool changeToStatus)
    {
        if (!lockCamera || (ignore_lockCamera_ifanotherModal && ExistAnotherScreen))
            return;

        CameraManager.Enabled = changeToStatus;
        owesCamera = !changeToStatus;
    }

    protected void HandleCullingWorld(bool isEntry)
    {
        if (isDisabledWorldCullOnModal)
        {
            CameraSystem.Display(isEntry ? LayerData.UI : LayerData.Default | LayerData.UI);
            hidesWorld = isEntry;
        }

        isCullingDone = true;
    }

    protected IEnumerator Entry() => Group.FadeFully(away: false, FadeInSeconds);

    protected IEnumerator Exiting()
    {
        yield return Group.FadeFully(away: true, FadeOutSeconds);
        StartRoutine(Service.Scene.Remove(SceneName));
    }
}
