/*
 * Builds the notice for a lost connection. It is made not closable and sorted at the notice level,
 * so the retry button is the control it offers, with its label also given to the system as text.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

internal static class NoConnectionDialog
{
    public static Node Build()
    {
        var dialog = new Dialog(Palette.Coral, closable: false, sortOrder: SortOrders.Notice);
        dialog.Title.Says("internet_title");
        var screen = new CheckConnectionSystem
        {
            canvasGroup = dialog.Group,
            text_message = Body(38),
            btn_reset = PushButton("Retry", Tone.Sky, Lettering(44).As(out var retry)),
            text_bnt_reset = retry,
        };
        return dialog.Show(screen, Icon(Icons.Offline, 260), screen.text_message, screen.btn_reset);
    }
}
