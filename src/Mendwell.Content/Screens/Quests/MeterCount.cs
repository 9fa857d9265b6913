using static System.FormattableString;

namespace Mendwell.Content;

/// <summary>Writes on the quest meter how many quests are in, and how many its gift takes.</summary>
internal sealed class MeterCount(TextUI label) : Component
{
    private (int Done, int Needed) shown;

    protected override void OnLateFrame()
    {
        int needed = Service.QuestProgress.CurrentQuestToComplete;
        int done = Math.Min(Service.QuestProgress.CurrentCompletedQuests, needed);
        if (shown != (done, needed))
            label.text = Invariant($"{done}/{needed}");
        shown = (done, needed);
    }
}
