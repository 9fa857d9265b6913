/*
 * Runs the start-up as one long routine: it prepares the saved data, adds the foundation scenes,
 * signs the player in, then adds the services, creates the world and adds the late modules. Scenes
 * are added one at a time, because later steps send messages that only a loaded scene can answer.
 * The presentation is started without being waited for, so it runs alongside. Progress reaches the
 * loading screen as targets of 0.25, 0.5 and 0.75.
 */
using static Service._Bootstrap;

namespace Mendwell;

/// <summary>The root of scene 0. It brings the whole game up, at the launch and again at every restart.</summary>
public sealed class Bootstrap : Module
{
    public bool isCheatsEnabled;

    /// <summary>Treats every start as a return after a long absence.</summary>
    public bool forceDisplayWelcomeOffline;
    public bool _isAnalitycEventLog;
    public required Node obj_canvas_bg;
    public required string pingEndpoint;

    /// <summary>
    /// Set at launch and not in OnCreate, which runs again at a restart and would bring the splash
    /// back.
    /// </summary>
    static Bootstrap() => Runtime.AtLaunch(() => wantDisplaySplash = true);

    /// <summary>The splash shows once a launch.</summary>
    public static bool wantDisplaySplash { get; set; }

    /// <summary>
    /// A static copy of this root's setting, taken in OnCreate, so that code without a reference to
    /// the root can read it.
    /// </summary>
    public static bool isAnalitycEventLog { get; private set; }

    /// <summary>Whether this start has run to its end.</summary>
    public bool HasEnded { get; private set; }

    protected override void OnCreate()
    {
        isAnalitycEventLog = _isAnalitycEventLog;
        // Scenes left beside this one would be refused by Scene.Add as already loaded, so the
        // loader starts over.
        if (SceneLoader.Loaded.Count > 1)
            SceneLoader.Restart();
    }

    protected override void OnSubscription(bool condition) =>
        Middleware.Subscribe_Publish(condition, Key.CloudSaving_OnSnapshoNotExist, OnCloudSavingSnapshoNotExist);

    protected override void OnStart() => StartRoutine(Start());

    private IEnumerator Start()
    {
        LoadRecord();
        yield return null;
        yield return InHaste(AddFoundations());

        // Not yielded: the scenes below go on loading while the presentation plays.
        StartRoutine(HandlePresentation(obj_canvas_bg));
        yield return Service.Scene.Add(SceneData.Module_Android);
        // Read early and kept in a local, since the world that needs it is created only after
        // sign-in and the services.
        bool isTimeOutOfGame = Service.Time.IsTimeOutOfGame || forceDisplayWelcomeOffline;
        yield return Handle_Localization();
        yield return Service.Scene.Add(SceneData.System_SaveNotice);
        yield return Service.Scene.Add(SceneData.ZKT_InternetStatus);
        Service.InternetStatus.Connect((pingEndpoint, true));
        // Progress is sent as a message that LoadingModalManager answers, so its scene must be
        // there before the first target is set.
        yield return InHaste(WaitForScene(SceneData.LoadingModal));

        Service.LoadingModal.Set_TargetProgress(0.25f);
        if (Service.Data.Get.LastLandmark == 1)
            Service.Data.Save();
        yield return SignIn();

        Preferences.Delete(AdsModalManager._PLAYER_PREF_K_PAUSED_WITH_ADS_REWARD);
        Service.Data.VersionControl();
        Service.LoadingModal.Set_TargetProgress(0.5f);
        yield return HandleAudio();
        yield return Service.Scene.Add(SceneData.System_Day);
        yield return Service.Scene.Add(SceneData.System_InsuranceCard);

        Service.LoadingModal.Set_TargetProgress(0.75f);
        yield return AddServices();
        yield return Handle_CreateWorldInitialization(isTimeOutOfGame);
        yield return InHaste(AddLateModules());
        Supply.Print("---- END ----", "black");
        HasEnded = true;
    }

    private static void LoadRecord()
    {
        Log.Info("START Bootstrapping");
        // The flag means that the data were initialized before this root ran. It is cleared on
        // use, so a later start loads them again unless the flag has been set anew.
        if (Bootstrap_Static.InitBinaryData)
        {
            Bootstrap_Static.InitBinaryData = false;
            Supply.Print("Inicializado en Static, no se tiene que cargar otra vez", "green");
        }
        else
        {
            Supply.Print("No se ha inicializado en Static, Lo cargamos en Instance", "yellow");
            Service.Binary.Initialize();
        }

        Log.Info("------------------ Hola Mundo");
    }

    private IEnumerator AddFoundations()
    {
        NeverSleepScreen();
        SetResolution();

        // Every other scene is added through this one.
        yield return SceneLoader.Load(SceneData.ZKT_Scenes);
        if (isCheatsEnabled)
        {
            yield return Service.Scene.Add(SceneData.System_Cheat);
            yield return null;
            yield return Service.Cheat.Initialize();
        }

        yield return Service.Scene.Add(SceneData.ZKT_Addresables);
        // Addressables are initialized, with two more frames to settle, before the data scene and
        // the systems are added.
        yield return Service.Addressables.Initialize().ToCoroutine();
        yield return Wait.Frames(2);
        yield return Service.Scene.Add(SceneData.Data_GeneralScriptableData);
        yield return Service.Scene.Add(SceneData.InGameSecondsCounter);
        yield return Service.Scene.Add(SceneData.System_OrvaneEvent);
        yield return Service.Scene.Add(SceneData.System_Camera);
        yield return Service.Scene.Add(SceneData.System_BackBehaviour);
        yield return HandleRenderFrame();
    }

    private static IEnumerator SignIn()
    {
        yield return Service.Scene.Add(SceneData.Module_SignIn);
        yield return Service.SignIn.UI_CheckSignIn();
        // Covers a check that returns while the status is still undefined; version control and the
        // services wait for a settled one.
        while (Service.SignIn.IsStatus_Undefined)
            yield return null;
        yield return null;
    }

    private static IEnumerator AddServices()
    {
        yield return HandleTimeInGame();
        yield return Service.Scene.Add(SceneData.System_TimeInGame);
        yield return Service.Scene.Add(SceneData.System_RenderFps);
        yield return Service.Scene.Add(SceneData.ZKT_Mail);
        yield return HandleNotification();
        yield return Service.Scene.Add(SceneData.Module_Notifications);
        yield return Service.Scene.Add(SceneData.Module_UI_HandIndicator);
        // Published only after the hand indicator's scene is in, so that its listener can already
        // be subscribed.
        Middleware.Invoke_Publish(Key.HandIndicator_Display);
        yield return Service.Scene.Add(SceneData.Module_UI_FX_Particles);
    }

    private static IEnumerator AddLateModules()
    {
        yield return Service.Scene.Add(SceneData.Module_UI_VFX_Click);
        yield return Service.Scene.Add(SceneData.Module_UI_VFX_Confetti);
        yield return Service.Scene.Add(SceneData.Module_PrompNoMoreAds);
        // This brings the sheet that Scene.Add switches on to block input; scenes added before it
        // load without that cover.
        yield return Service.Scene.Add(SceneData.Module_BlockUI);
        yield return Service.Scene.Add(SceneData.System_ExitConfirm);
        yield return Service.Scene.Add(SceneData.Module_OfflineTimeUpdater);
    }

    private void OnCloudSavingSnapshoNotExist()
    {
        Supply.Print(nameof(OnCloudSavingSnapshoNotExist), "red");
        Supply.Print("DISCONNECT.", "red");
        // With no cloud snapshot to continue from, the player starts over as a new one.
        StartOverAsNewPlayer();
    }
}
