namespace Service;

/// <summary>The steps of the start-up.</summary>
public static partial class _Bootstrap
{
    private const float ShortestSplashSeconds = 1;
    private const float ConnectionPatienceSeconds = 5;

    public static void NeverSleepScreen() => App.Device.KeepScreenAwake = true;

    /// <summary>The window is the player's to size. The world fills it at full resolution until the settings say otherwise.</summary>
    public static void SetResolution() => App.RenderScale = 1;

    public static IEnumerator HandleRenderFrame()
    {
        yield return Scene.Add(SceneData.ZKT_RenderFrame);
        yield return null;
        RenderFrames.Set((3, 60, 3));
    }

    /// <summary>Runs beside the start-up, which meets it only where it waits for the loading screen.</summary>
    public static IEnumerator HandlePresentation(Node obj_canvas_bg)
    {
        yield return DisplaySplash(Bootstrap.wantDisplaySplash);
        obj_canvas_bg.Active = false;
        yield return Addressables.LoadScene(Data_Addressables.Modal_Loading);
        yield return Wait.RealSeconds(ShortestSplashSeconds);
        yield return LoadingModal.Display();
        yield return HideSplash(Bootstrap.wantDisplaySplash);
        Bootstrap.wantDisplaySplash = false;
    }

    public static IEnumerator DisplaySplash(bool wantDisplaySplash)
    {
        if (wantDisplaySplash)
        {
            yield return Addressables.LoadScene(Data_Addressables.Modal_Splash);
            yield return null;
            yield return Splash.Display();
        }

        yield return null;
    }

    public static IEnumerator HideSplash(bool wantDisplaySplash)
    {
        if (!wantDisplaySplash)
            yield break;

        yield return Splash.Fade();
        yield return Addressables.UnloadScene(Data_Addressables.Modal_Splash);
    }

    public static IEnumerator Handle_Localization()
    {
        yield return Scene.Add(SceneData.ZKT_Localization);
        yield return Localization.SetOSLang();
    }

    public static IEnumerator HandleAudio()
    {
        yield return Scene.Add(SceneData.System_Audio);
        yield return null;
        Audio.SetVolumeMusic(Data.Get.musicPercent);
        Audio.SetVolumeSound(Data.Get.soundPercent);
        Task<object?> music = ZKT.Addressable.Service.Load(Data_Addressables.Music.Clip(Data.Get.CurrentWorld));
        yield return music.ToCoroutine();
        yield return null;
        if (music.Result is AudioClip clip)
            Audio.Play(clip);
    }

    public static IEnumerator HandleTimeInGame()
    {
        yield return Scene.Add(SceneData.ZKT_TimeInGame);
        yield return null;
        TimeInGame.SetLimit(Data_Time.MINUTES_OUT_OF_GAME);
    }

    public static IEnumerator HandleNotification()
    {
        yield return Scene.Add(SceneData.ZKT_Orvane_Notifications);
        yield return Notifications.TryInitialize();
    }

    /// <summary>Forgets the sign-in and the save, and starts again.</summary>
    public static void StartOverAsNewPlayer()
    {
        // The restart would land them too, but in the new player's purse.
        UIFollowComponent.ArriveAll();
        SignIn.Delete_StoredStatus();
        Data.Get = default;
        Data.Get.Init();
        Data.SaveWitouthNotify();
        Binary.Delete();
        SceneLoader.Restart();
    }

    /// <summary>Not a step of the start-up: the game needs no network.</summary>
    public static IEnumerator CheckConnection()
    {
        double end = GameTime.Real + ConnectionPatienceSeconds;
        while (!InternetStatus.IsConnected() && GameTime.Real < end)
            yield return null;
        if (InternetStatus.IsConnected())
            yield break;

        Supply.Print("---- NO CONNECTED ----", "red");
        yield return Scene.Add(SceneData.System_CheckConnection);
        throw new InvalidOperationException("Error Connection");
    }

    /// <summary>For steps during which the player can only wait.</summary>
    internal static IEnumerator InHaste(IEnumerator? steps)
    {
        App.InHaste = true;
        yield return steps;
        App.InHaste = false;
    }

    internal static IEnumerator WaitForScene(string part)
    {
        while (!Scene.Contains(part))
            yield return null;
    }
}
