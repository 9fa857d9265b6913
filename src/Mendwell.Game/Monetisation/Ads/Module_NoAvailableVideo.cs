/*
 * Shows a translated notice with a close button; AdsModalManager opens it when an ad is reported
 * as failed or unavailable.
 */
using QVRN.Manager;

namespace ZKT.Module_NoAvailableVideo;

/// <summary>Tells the player that an ad could not be shown.</summary>
public sealed class Module_NoAvailableVideo : ModalManagerBase
{
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_message_close;
    public required Button button_close_modal;

    public override string SceneName => SceneData.Module_NoAvailableVideo;

    protected override void OnCreate()
    {
        // The texts are set once, on creation, and this class does not refresh them while the
        // notice is open.
        text_title.text = TranslateSystem.Translate("no_available_video_title");
        text_description.text = TranslateSystem.Translate("no_available_video_description");
        text_message_close.text = TranslateSystem.Translate("no_available_video_button_close");
    }

    protected override void OnSubscription(bool condition) => condition.Subscribe(button_close_modal, PressExit);
}
