/*
 * Answers the loading requests sent through LoadingModal: fading in, fading out, and setting or
 * reading progress. A request moves only the target; OnFrame carries the drawn bar towards it, and
 * readers get the drawn value, so they can wait for the bar to catch up.
 */
namespace Mendwell;

/// <summary>The loading screen. Its bar follows the start-up at a pace of its own, and the start-up waits for it.</summary>
public sealed class LoadingModalManager : FadingModule
{
    /// <summary>
    /// The time for a whole bar: going from 0.25 to 0.5 takes 1.25 seconds.
    /// </summary>
    private const float FullBarSeconds = 5;
    private const float FirstTarget = 0.01f;

    public required Image img_wallpaper_bg_1;
    public required Image img_wallpaper_logo;
    public required Image img_bar;
    public required Feedback feedback_loading_display;
    public required TextUI text_loading;

    /// <summary>Hides the bare world until the picture has faded in, which on a restart no splash does.</summary>
    public required Node obj_backdrop;

    private bool _wantDisplay_loading = true;
    private float target;

    protected override void OnCreate()
    {
        // The base makes the cover unseen, ready for FadeIn.
        base.OnCreate();
        text_loading.text = "";
        img_bar.Fill = 0;
        target = FirstTarget;
    }

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_IEnumerator(condition, Key.LoadingModal_Display, Display);
        Middleware.Subscribe_IEnumerator(condition, Key.LoadingModal_Fade, FadeOut);
        Middleware<float>.Subscribe_Publish(condition, Key.LoadingModal_SetProgress, SetProgress);
        Middleware<float>.Subscribe_Publish(condition, Key.LoadingModal_GetProgress, GetProgress);
    }

    protected override void OnFrame()
    {
        // The feedback plays once, in the first frame in which the sign-in status is known.
        if (_wantDisplay_loading && !Service.SignIn.IsStatus_Undefined)
        {
            feedback_loading_display.Play();
            _wantDisplay_loading = false;
        }

        // The text stays empty until localization reports that it is ready.
        if (Middleware<bool>.Invoke_Publish(ZKT.Localization.Key.IsInited))
            text_loading.text = Service.Translate.Text("loading");

        img_bar.Fill = Maths.MoveTowards(img_bar.Fill, target, GameTime.Delta / FullBarSeconds);
        var bar = (RectNode)img_bar.Node;
        // The right anchor follows the fill, so the bar's rectangle ends where the fill does.
        bar.AnchorMax = bar.AnchorMax with { X = img_bar.Fill };
    }

    private IEnumerator Display()
    {
        yield return FadeIn();
        // Only after the fade-in is the picture opaque enough to replace the backdrop.
        obj_backdrop.Active = false;
    }

    private void SetProgress(float progress) => target = progress;

    private float GetProgress() => img_bar.Fill;
}
