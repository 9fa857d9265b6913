/*
 * Names the quest messages, such as OnQuestCompletedAccept, which QuestProgressManager listens for
 * to advance the meter.
 */
namespace Mendwell;

public static partial class Key
{
    public const string Quest_UI_Refresh = "Quest.UI.Refresh";
    public const string OnSelectQuestItem = "OnSelectQuestItem";
    public const string OnQuestCompletedAccept = "OnQuestCompletedAccept";
    public const string OnMoneyInteraction_tree = "OnMoneyInteraction.tree";
    public const string QuestModal_SetIndex = "QuestModal.SetIndex";
}
