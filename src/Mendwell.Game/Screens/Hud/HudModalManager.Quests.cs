/*
 * Answers a press on a quest card with a single finger: a finished quest is collected, and for any
 * other Yield_LetsGo runs.
 */
namespace Mendwell;

public sealed partial class HudModalManager
{
    private static IEnumerator HandleSelectedQuestItem(int slot)
    {
        if (Service.Data.Get.quest.Currents[slot].IsQuestDone)
            Service.Quest.Collect(slot);
        else
            yield return Service.Quest.Yield_LetsGo(slot);
    }

    private void OnSelectQuestItem(int slot)
    {
        if (!IsMultiTouch)
            StartRoutine(HandleSelectedQuestItem(slot));
    }
}
