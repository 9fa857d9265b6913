using static System.FormattableString;

namespace Mendwell.Content;

/// <summary>Counts on the meter the quests that its gift takes, and asks for a tap once it is full.</summary>
internal sealed class MeterCount(TextUI label, Node invitation) : Component
{
    private (int Done, int Needed) shown;

    protected override void OnLateFrame()
    {
        int needed = Service.QuestProgress.CurrentQuestToComplete;
        int done = Math.Min(Service.QuestProgress.CurrentCompletedQuests, needed);
        if (shown != (done, needed))
            label.text = Invariant($"{done}/{needed}");
        invitation.Active = done == needed;
        shown = (done, needed);
    }
}
