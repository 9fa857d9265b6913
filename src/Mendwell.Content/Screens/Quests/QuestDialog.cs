/*
 * Builds the dialog for a single quest, with its picture, task, progress and reward, and registers
 * it under its scene name. The widgets are made in the manager's initializer and then listed again
 * for Show, where their order is their order in the dialog.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

public static class QuestDialog
{
    /// <summary>
    /// Build is handed over as a method and not called here, so registering creates no dialog.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.Module_QuestsUI, Build);

    private static Node Build()
    {
        var dialog = new Dialog(Palette.Teal);
        var screen = new QuestsModalManager
        {
            text_title = dialog.Title,
            img_quest_type = Icon(null, 200),
            text_description = Heading(),
            img_progress_bar = Bar(Palette.Yellow),
            text_progress = Caption(),
            text_reward = Body(),
            icon_currency = Icon(null),
            text_currency = Figure(),
            btn_collect = PushButton("Collect", Tone.Yellow, Lettering().As(out var collect)),
            text_collect = collect,
            btn_letsgo = PushButton("LetsGo", Tone.Green, Lettering().As(out var letsGo)),
            text_letsgo = letsGo,
        };
        // Both buttons are laid out, and the manager has a reference to each, so it can choose
        // between them.
        return dialog.Show(
            screen,
            screen.img_quest_type,
            screen.text_description,
            screen.img_progress_bar,
            screen.text_progress,
            Row(screen.text_reward, screen.icon_currency, screen.text_currency),
            screen.btn_collect,
            screen.btn_letsgo);
    }
}
