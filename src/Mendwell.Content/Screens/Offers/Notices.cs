/*
 * Builds two short notices, one for when no video can be shown and one for a purchase still under
 * way. Both fill a screen component with the dialog's title, a text and a Dismiss button, and
 * share the sort order of notices. They differ in how they treat the world behind and the frame's
 * own way out.
 */
using ZKT.Module_NoAvailableVideo;
using ZKT.Module_UI_TransactionPending;
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

internal static class Notices
{
    public static Node NoVideo()
    {
        var dialog = new Dialog(Palette.Coral, sortOrder: SortOrders.Notice) { HidesWorld = true };
        dialog.Outside.RectNode.On(Icons.Named("wallpaper"), Palette.Road).Get<Image>()!.Covers = true;
        var screen = new Module_NoAvailableVideo
        {
            text_title = dialog.Title,
            text_description = Body(38),
            button_close_modal = PushButton("Dismiss", Tone.Sky, Lettering(44).As(out var close)),
            text_message_close = close,
        };
        return dialog.Show(screen, Icon(Icons.Video, 240).With(AlertMark(96)), screen.text_description, screen.button_close_modal);
    }

    public static Node TransactionPending()
    {
        // The frame offers no way to close it, which leaves Dismiss as the button built for that.
        var dialog = new Dialog(Palette.Sky, closable: false, sortOrder: SortOrders.Notice);
        var screen = new Module_UI_TransactionPending
        {
            canvas = dialog.Canvas,
            text_title = dialog.Title,
            text_description = Body(38),
            button_close_modal = PushButton("Dismiss", Tone.Sky, Lettering(44).As(out var close)),
            text_message_close = close,
        };
        return dialog.Show(screen, Icon(Icons.Hourglass, 240), screen.text_description, screen.button_close_modal);
    }
}
