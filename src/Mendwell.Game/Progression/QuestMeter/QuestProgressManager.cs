/*
 * Moves the quest meter on for each accepted quest and saves, because MoveToNextProgressQuest
 * leaves that to its caller.
 */
namespace Mendwell;

/// <summary>Counts each collected quest on the meter.</summary>
public sealed class QuestProgressManager : Module
{
    protected override void OnSubscription(bool condition) =>
        Middleware.Subscribe_Publish(condition, Key.OnQuestCompletedAccept, OnQuestCompletedAccept);

    private static void OnQuestCompletedAccept()
    {
        Service.QuestProgress.MoveToNextProgressQuest();
        Service.Data.Save();
    }
}
