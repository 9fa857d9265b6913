/*
 * Lets the player change sound, vibration, performance, notifications, picture quality and
 * language. OnSubscription ties the controls to handlers that write to Data.Get and call
 * Data.Save; Data.OnSave then runs Render, so the handlers do not set the switches themselves.
 * Music and sound levels are also passed straight to AudioSystem. A language change takes longer:
 * its button stays disabled while LoadLanguage runs, and the save comes after the load.
 */
using QVRN.Manager;
using Service;

namespace Mendwell;

/// <summary>The player's settings. Each change is saved at once, and the save shows it.</summary>
public sealed partial class SettingsModalManager : ModalManagerBase
{
    /// <summary>
    /// The level a muted channel returns to; the earlier one is not kept, so 0.4 goes to 0 and then
    /// to 0.7.
    /// </summary>
    private const float Audible = 0.7f;

    public required ButtonSwitchComponent btn_music;
    public required ButtonSwitchComponent btn_sound;
    public required ButtonSwitchComponent btn_vibration;
    public required ButtonSwitchComponent btn_performance;
    public required ButtonSwitchComponent btn_notifications;
    public required ButtonSwitchComponent btn_progress;
    public required Button btn_restore;
    public required Button btn_support;
    public required Button btn_debug;
    public required Button btn_deleteAccount;
    public required Button btn_changeLanguage;
    public required Slider slider_renderScale;
    public required Slider slider_antialiasing;
    public required Image img_provider;
    public required Image img_otherProvider;
    public Node? _obj_selectedProgressControl;
    public Node? _obj_deleteAccount;
    public Node? _obj_debug;

    public override string SceneName => SceneData.Modal_Settings;

    public static void ChangeRestore() => Supply.Print("ChangeRestore", "yellow");

    public static void SetSwitch(ButtonSwitchComponent toggle, bool isOn) => toggle.IsSwitchOn = isOn;

    /// <summary>Signs in behind the spinner. The progress switch does not offer it yet.</summary>
    public IEnumerator ChangeProgress()
    {
        // An existing spinner scene means some loading is under way, so a second call ends here.
        if (Scene.Exist(SceneData.ModuleLoadingSpinner))
            yield break;

        yield return Scene.Add(SceneData.ModuleLoadingSpinner);
        yield return LoadingSpinner.Display();
        Supply.Print("DISCONNECT.", "red");
        if (!btn_progress.IsSwitchOn)
        {
            Supply.Print("ACCESS....", "blue");
            Supply.Print("SIGNING....");
            yield return SignIn.SignInManually();
            Supply.Print($"....SIGNING. {SignIn.IsStatus_AnyProvider}");
        }

        // The fade has to finish before its scene is removed, or it would be cut off.
        yield return LoadingSpinner.Fade();
        yield return Scene.Remove(SceneData.ModuleLoadingSpinner);
    }

    protected override void OnCreate()
    {
        _obj_deleteAccount?.Active = false;
        btn_deleteAccount.Node.Active = false;
        // Hides the parent, and with it all that stands beside the button; the button must have
        // one.
        btn_changeLanguage.Node.Parent!.Active = false;
        img_provider.Node.Active = true;
        img_otherProvider.Node.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _obj_debug?.Active = Scene.Contains(SceneData.System_Cheat);
        // Saves drive the later renders, so the first one is called by hand.
        Render();
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(btn_music.button, ToggleMusic);
        condition.Subscribe(btn_sound.button, ToggleSound);
        condition.Subscribe(btn_vibration.button, ToggleVibration);
        condition.Subscribe(btn_performance.button, TogglePerformance);
        condition.Subscribe(btn_notifications.button, ToggleNotifications);
        condition.Subscribe(btn_debug, Cheat.Toggle_Cheat);
        condition.Subscribe(btn_changeLanguage, ChangeLanguage);
        condition.Subscribe(slider_renderScale, ChangeRenderScale);
        condition.Subscribe(slider_antialiasing, ChangeAntiAliasing);
        condition.Subscribe(ref Data.OnSave, Render);
    }

    private static void ToggleMusic()
    {
        // Toggle writes the new level into the saved data and returns it, so the audio and the
        // save get the same value.
        AudioSystem.SetMusic(Toggle(ref Data.Get.musicPercent));
        Data.Save();
    }

    private static void ToggleSound()
    {
        AudioSystem.SetSound(Toggle(ref Data.Get.soundPercent));
        Data.Save();
    }

    private static float Toggle(ref float level) => level = level == 0 ? Audible : 0;

    private static void ToggleVibration()
    {
        Data.Get.isVibrationDisabled ^= true;
        Data.Save();
    }

    private static void TogglePerformance()
    {
        Data.Get.isPerformanceOn ^= true;
        Data.Save();
    }

    private static void ToggleNotifications()
    {
        Data.Get.CanNotify ^= true;
        Data.Save();
    }

    private static void ChangeAntiAliasing(float step)
    {
        Data.Get.antiAliasingIndexOpt = (int)step;
        Data.Save();
    }

    private void ChangeRenderScale(float step)
    {
        // Stores a fraction of Max, which Render multiplies back: step 3 of 4 is saved as 0.75,
        // and RenderFpsManager turns that into a scale of 0.7575.
        Data.Get.renderScale = step / slider_renderScale.Max;
        Data.Save();
    }

    private void ChangeLanguage()
    {
        if (!btn_changeLanguage.Interactable)
            return;

        // Disabled until the load ends, so that a second press cannot start another load
        // meanwhile.
        btn_changeLanguage.Interactable = false;
        Localization.ChangeNextLanguage();
        LoadLanguage().Coroutine();
    }

    private IEnumerator LoadLanguage()
    {
        yield return Localization.Set(Data_Localization.Path_Language(Data.Get.Language));
        // Saving only now makes Render translate with the loaded language.
        Data.Save();
        // The screen may have closed during the load, taking the button with it.
        if (btn_changeLanguage.Exists())
            btn_changeLanguage.Interactable = true;
    }
}
