/*
 * Builds the dialog that asks whether to quit, and hands its controls to the module that runs it.
 */
using ZKT.ExitConfirm;
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

internal static class QuitDialog
{
    public static Node Build()
    {
        var dialog = new Dialog(Palette.Teal, sortOrder: SortOrders.Quit);
        // The order of the initializers matters: the buttons come before the label fields, because
        // the out variables quit and stay are declared while the buttons are made.
        var screen = new ExitConfirm_Module
        {
            canvasGroup = dialog.Group,
            feedback_show = dialog.Opening,
            text_title = dialog.Title,
            text_description = Body(38),
            button_yes = PushButton("Quit", Tone.Coral, Lettering(44).As(out var quit)).Flexible(),
            button_no = PushButton("Stay", Tone.Green, Lettering(44).As(out var stay)).Flexible(),
            text_button_ok = quit,
            text_button_no = stay,
            button_exit_modal = dialog.Exit!,
        };
        return dialog.Show(
            screen, Hero(Icon(Icons.WayOut), 300), screen.text_description, Row(screen.button_yes, screen.button_no).Spaced(28));
    }
}
