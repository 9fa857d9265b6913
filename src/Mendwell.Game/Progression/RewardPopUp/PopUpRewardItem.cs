/*
 * Fills a reward card from one benefit; PopUpRewardModal creates a card for each benefit in its
 * packs and calls SetBenefit on it once.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>The card of one benefit that came out of the mystery box.</summary>
public sealed class PopUpRewardItem : Component
{
    public required TextUI text_title;
    public required Image img_icon;
    public required TextUI text_description;
    public required Node obj_accumulation;
    public required TextUI text_accumulation;
    public required TextUI text_normal_benefit_money;

    public void SetBenefit(BenefitsScriptableData benefit)
    {
        text_title.text = benefit.Item_Benefit_Title;
        img_icon.Sprite = benefit.Sprite;
        // An accumulation of 1 hides the count, and 3 shows it as "3".
        obj_accumulation.Active = benefit.Accumulation > 1;
        text_accumulation.text = Invariant($"{benefit.Accumulation}");
        text_description.text = benefit.Item_Benefit_Description;
        text_normal_benefit_money.text = benefit.Item_Benefit_Money;
    }
}
