using static System.FormattableString;

namespace Mendwell;

public static partial class Utils
{
    public static bool IsTutorial => Service.Scene.Contains(SceneData.TutorialModal);

    public static bool IsTutorial_init => Service.Data.Get.tutorialStep == ETutorialStep.Init;

    public static Vector2 MouseOrFingerPosition => Touches.Count > 0 ? Touches.Get(0).Position : Touches.Position;

    /// <summary>Fades out when <paramref name="fade"/> is true and in when it is false, whatever the time scale.</summary>
    public static IEnumerator Fade(
        this CanvasGroup canvasGroup,
        bool fade,
        float duration = 0.25f,
        bool changeSetActive = false,
        bool adjustStartAlphaValue = false,
        bool change_canvasInteract = false)
    {
        if (fade && change_canvasInteract)
            canvasGroup.CanvasInteract(false);
        if (!fade && changeSetActive)
            canvasGroup.Node.Active = true;

        float end = fade ? 0 : 1;
        float init = adjustStartAlphaValue ? 1 - end : canvasGroup.Alpha;

        // The frame of the launch has no step, and a fade of no duration must end at once even then.
        for (float count = GameTime.UnscaledDelta; duration > 0 && count <= duration; count += GameTime.UnscaledDelta)
        {
            canvasGroup.Alpha = Maths.Lerp(init, end, count / duration);
            yield return null;
        }

        canvasGroup.Alpha = end;
        if (fade && changeSetActive)
            canvasGroup.Node.Active = false;
        if (!fade && change_canvasInteract)
            canvasGroup.CanvasInteract(true);
    }

    /// <summary>Fades from the opposite end. A group that has gone is inactive and takes no input.</summary>
    public static IEnumerator FadeFully(this CanvasGroup group, bool away, float seconds = 0.1f) =>
        group.Fade(away, seconds, changeSetActive: true, adjustStartAlphaValue: true, change_canvasInteract: true);

    /// <summary>Brings a bar one frame nearer its goal.</summary>
    public static void EaseFill(this Image bar, float goal, float rate) =>
        bar.Fill = Maths.Clamp01(float.Lerp(bar.Fill, goal, Ease.InOut(Maths.Clamp01(rate * GameTime.Delta))));

    public static void CanvasInteract(this CanvasGroup canvas, bool canInteract) =>
        canvas.Interactable = canvas.BlocksPointer = canInteract;

    public static void SetFullscreenInParent(RectNode element)
    {
        element.AnchorMin = Vector2.Zero;
        element.AnchorMax = Vector2.One;
        element.SizeOffset = element.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Keeps a list's first item aside as the pattern for its others, and empties the list.</summary>
    public static void SetTemplateOfScrollView(Node tr_parent_template, Node tr_scrollviewContainer, out Node template)
    {
        Supply.ClearChilds(tr_parent_template);
        template = tr_parent_template.AddChild(tr_scrollviewContainer.Children[0]);
        Supply.ClearChilds(tr_scrollviewContainer);
    }

    /// <summary>Has the window write a picture of its next frame into the data folder.</summary>
    public static void TakeScreenShot()
    {
        App.WantedScreenshot = Invariant($"Captura_{GameTime.Now:yyyy-MM-dd_HH-mm-ss}.png");
        Log.Info(App.WantedScreenshot);
    }

    /// <summary>Puts an animator on game time.</summary>
    public static void Handle_Animator(Animator animator) => animator.Unscaled = false;
}
