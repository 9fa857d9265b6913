/*
 * Words a pending quest's progress through its state, and eases the bar towards Progress at each
 * OnUpdate.
 */
namespace Mendwell;

public sealed class UI_HUD_QuestPending : QuestView
{
    public required Image img_fill;

    public void OnUpdate(int slot) => img_fill.EaseFill(Service.Data.Get.quest.Currents[slot].Progress, rate: 10);

    protected override string ProgressText(QuestStateDataBase state, int slot) => state.VisualProgress(slot);
}
