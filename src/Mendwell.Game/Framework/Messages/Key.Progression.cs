/*
 * Names the messages of the pointing hand, quests, the rating stars, the tutorial and the
 * blocked-time window. Sender and handler meet only when their texts agree to the letter, dots and
 * underscores included, so both should use the constant.
 */
namespace Mendwell;

public static partial class Key
{
    public const string HandIndicator_Display = "HandIndicator.Display";
    public const string HandIndicator_Hide = "HandIndicator.Hide";
    public const string HandIndicator_Clear = "HandIndicator.Clear";
    public const string HandIndicator_AddIndicator = "HandIndicator.AddIndicator";
    /// <summary>
    /// Differs from "HandIndicator.Clear", so sending one does not reach the handlers of the other.
    /// </summary>
    public const string HandIndicatorComponent_Clear = "HandIndicatorComponent.Clear";

    public const string Quest_UI_Refresh = "Quest.UI.Refresh";
    public const string OnSelectQuestItem = "OnSelectQuestItem";
    public const string OnQuestCompletedAccept = "OnQuestCompletedAccept";
    /// <summary>
    /// Separate from the plain "OnMoneyInteraction" key; the suffix is part of the text and makes
    /// no hierarchy.
    /// </summary>
    public const string OnMoneyInteraction_tree = "OnMoneyInteraction.tree";
    public const string QuestModal_SetIndex = "QuestModal.SetIndex";

    public const string RateUs_OnPressStarIndex = "RateUs.OnPressStarIndex";

    public const string OnTutorialInvest = "OnTutorialInvest";
    public const string Tutorial_Modal_ChangeWorld_BuyButton = "Tutorial.Modal_ChangeWorld.BuyButton";
    public const string Tutorial_ChangeWorld_Celebrate_Button = "Tutorial.ChangeWorld.Celebrate.Button";
    /// <summary>
    /// The tutorial texts mix underscores and dots, so a text cannot be worked out from a
    /// neighbouring one.
    /// </summary>
    public const string Tutorial_Get_Button_ChangeWorld = "Tutorial_Get_Button_ChangeWorld";
    public const string Tutorial_Quest_Highlight = "Tutorial.Quest.Highlight";
    public const string Tutorial_World_Highlight = "Tutorial_World_Highlight";
    public const string Tutorial_ExitButton = "Tutorial_ExitButton";

    public const string BlockTime_UI_Load = "BlockTime_UI.Load";
    public const string BlockTime_UI_Get_Button_Accept = "BlockTime_UI.Get_Button_Accept";
    public const string BlockTime_UI_Get_Button_Ads = "BlockTime_UI.Get_Button_Ads";
    public const string BlockTime_UI_Get_Button_Gems = "BlockTime_UI.Get_Button_Gems";
}
