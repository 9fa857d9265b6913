/*
 * Puts the translated "collect_2" text where the pending face shows progress.
 */
namespace Mendwell;

public sealed class UI_HUD_QuestCompleted : QuestView
{
    protected override string ProgressText(QuestStateDataBase state, int slot) => Service.Translate.Text("collect_2");
}
