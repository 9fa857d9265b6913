/*
 * Shows the first-start screen and holds its caller until a choice is stored. CheckSignIn runs as
 * a routine and polls the stored status; the guest button changes that status through SignIn,
 * which lets the routine finish.
 */
using Service;

namespace Mendwell;

/// <summary>The screen of the first start. Playing as a guest is the only choice it offers.</summary>
public sealed class SignInUI_Module : Module
{
    public required Button button_guest;
    public required Button button_android;
    public required Button button_apple;
    public required TextUI text_button_guest;
    public required TextUI text_button_android;
    public required TextUI text_button_apple;
    public required Feedback feedback_signIn_display;
    public required Feedback feedback_signIn_hide;
    public required Canvas graphicRaycaster;

    /// <summary>
    /// Neither provider button has a press handler here, so both are hidden from the start.
    /// </summary>
    protected override void OnCreate() => button_android.Node.Active = button_apple.Node.Active = false;

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_IEnumerator(condition, ZKT.SignInModule.Key.CheckSignIn, CheckSignIn);
        condition.Subscribe(button_guest, OnPress_Button_Guest);
    }

    protected override void OnFrame()
    {
        // Asked every frame, so the label gets its text even when the string table loads after the
        // screen was created.
        if (ZKT.Localization.Service.IsInited)
            text_button_guest.Text = TranslateSystem.Translate("common_play");
    }

    private static void OnPress_Button_Guest() => SignIn.SignAsGuest();

    private IEnumerator CheckSignIn()
    {
        // Noted before the wait, since the status is no longer Undefined after it, and only a
        // screen that was shown needs hiding.
        bool shown = SignIn.IsStatus_Undefined;
        if (shown)
            feedback_signIn_display.Play();
        else if (SignIn.IsStatus_AnyProvider)
            yield return SignIn.SignInManually();

        // Waiting for the display animation too keeps a quick press from starting the hiding while
        // it still plays.
        while (feedback_signIn_display.IsPlaying || SignIn.IsStatus_Undefined)
            yield return null;

        if (!shown)
            yield break;

        feedback_signIn_hide.Play();
        graphicRaycaster.TakesPointer = false;
    }
}
