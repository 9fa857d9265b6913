/*
 * Tells the player that no video is available and offers only ways to close. Both buttons publish
 * the same key, which AskForAdsModalManager answers as a refusal, so the opener still gets its
 * reply.
 */
namespace Mendwell;

/// <summary>The dialog's side for an offer whose ad cannot be had. No offer needs an ad at present.</summary>
public sealed class AskForAds_NoVideoAvailable : Module
{
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_btn_noAvailableVideoAction;
    public required Button btn_exit;
    public required Button btn_noAvailableVideoAction;

    /// <summary>
    /// The texts do not depend on an offer, so they are set once here and not on
    /// Key.AskForAds_Initialize.
    /// </summary>
    protected override void OnCreate()
    {
        text_title.text = TranslateSystem.Translate("no_available_video_title");
        text_description.text = TranslateSystem.Translate("no_available_video_description");
        text_btn_noAvailableVideoAction.text = TranslateSystem.Translate("no_available_video_button_close");
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(btn_exit, Dismiss);
        condition.Subscribe(btn_noAvailableVideoAction, Dismiss);
    }

    private static void Dismiss() => Middleware.Invoke_Publish(Key.AskForAds_NoAvailableVideoAction);
}
