/*
 * Fills one benefit card from a BenefitsScriptableData: SetBenefit copies its sprite and texts
 * into the widgets, then hides whatever does not apply to that benefit.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>One benefit of an offer.</summary>
public sealed class UI_Epic_Benefits_Card_Component : Component
{
    public required Node obj_circle_panel;
    public required Image img_icon;
    public required TextUI text_bonusAccumulator;
    public required TextUI text_type;
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_money;

    public void SetBenefit(BenefitsScriptableData benefit)
    {
        img_icon.Sprite = benefit.Sprite;
        text_type.text = benefit.Item_CardItem_Type;
        text_title.text = benefit.Item_CardItem_Title;
        text_description.text = benefit.Item_CardItem_Description;
        // The circle shows only for an accumulation above 1: 3 shows "x3", while 1 hides it.
        obj_circle_panel.Active = benefit.Accumulation > 1;
        text_bonusAccumulator.text = Invariant($"x{benefit.Accumulation}");
        text_money.Node.Active = benefit.RewardItemType == PrefabsData.PopUpRewardItemType.Money;
        text_money.text = benefit.Item_CardItem_Money;

        // This must stay after the general assignments, because it overrides the circle and the
        // description they have just set for this one buff.
        if (benefit is AddEpicBuff_Benefit { EpicBuff: EpicBuffData.EpicBuffID.Compulsive_Customers } buff)
        {
            obj_circle_panel.Active = false;
            text_description.text = buff.__TEMP__Item_CardItem_Description_Compulsive_Customers;
        }
    }
}
