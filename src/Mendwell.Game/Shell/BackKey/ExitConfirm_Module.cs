namespace ZKT.ExitConfirm;

/// <summary>The dialog that the back key shows and hides when no screen is open over the world.</summary>
public sealed class ExitConfirm_Module : Module
{
    /// <summary>Alpha a second, whatever the time scale.</summary>
    public float speedModal = 6;
    public required CanvasGroup canvasGroup;
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_button_ok;
    public required TextUI text_button_no;
    public required Button button_no;
    public required Button button_yes;
    public required Button button_exit_modal;
    public required Feedback feedback_show;

    private bool modalRunning;

    /// <summary>The dialog switched the player's camera off, and gives it back as it hides. A screen under it keeps its own.</summary>
    private bool holdsCamera;

    public void ShowModal()
    {
        // The language may have changed since the dialog was made.
        Translate();
        StartRoutine(Turn(show: true));
    }

    protected override void OnCreate()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.CanvasInteract(false);
    }

    protected override void OnStart() => Translate();

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Data_Key.OnPressBack, OnPressBack);
        condition.Subscribe(button_yes, App.Quit);
        condition.Subscribe(button_no, Hide);
        condition.Subscribe(button_exit_modal, Hide);
        if (condition)
            App.AsksBeforeClosing = AsksBeforeClosing;
        else if (App.AsksBeforeClosing == AsksBeforeClosing)
            App.AsksBeforeClosing = null;
    }

    private void Translate()
    {
        text_title.Text = TranslateSystem.Translate("quit_title");
        // Its promise that progress is saved holds only while the disk takes the saves.
        text_description.Text = TranslateSystem.Translate(Service.Data.IsUnsaved ? "quit_description_unsaved" : "quit_description");
        text_button_ok.Text = TranslateSystem.Translate("quit_button_ok");
        text_button_no.Text = TranslateSystem.Translate("quit_button_no");
    }

    private void OnPressBack()
    {
        if (Service.Scene.Contains(SceneData.MODAL, SceneData.Module_NoAvailableVideo) || !Service.Scene.Contains(SceneData.MAP))
            return;

        if (canvasGroup.Alpha == 1)
            Hide();
        else
            ShowModal();
    }

    // A closed window would lose what the disk did not take, so it asks first, over whatever is open; while the saves go through,
    // the last one holds everything and the window closes at once.
    private bool AsksBeforeClosing()
    {
        if (!Service.Data.IsUnsaved)
            return false;

        if (canvasGroup.Alpha != 1)
            ShowModal();
        return true;
    }

    private void Hide()
    {
        Middleware.Invoke_Publish(Key.OnClosePopUp);
        StartRoutine(Turn(show: false));
    }

    // A request during a fade is dropped.
    private IEnumerator Turn(bool show)
    {
        if (modalRunning)
            yield break;

        modalRunning = true;
        canvasGroup.CanvasInteract(false);
        if (show)
            feedback_show.Play();

        float target = show ? 1 : 0;
        while ((canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, target, speedModal * GameTime.UnscaledDelta)) != target)
            yield return null;

        modalRunning = false;
        canvasGroup.CanvasInteract(show);
        if (show)
            holdsCamera = !Service.Scene.Contains(SceneData.MODAL);
        if (holdsCamera)
            CameraManager.Enabled = !show;
    }
}
