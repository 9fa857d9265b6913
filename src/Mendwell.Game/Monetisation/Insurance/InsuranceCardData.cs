/*
 * Numbers the insurance cards from 0, with -1 for none.
 */
namespace Mendwell;

public sealed partial class InsuranceCardData
{
    public enum PopUpPurchase
    {
        NO = -1,
        INSURANCE_BLUE_CARD,
        INSURANCE_GOLD_CARD,
        INSURANCE_PLATINUM_CARD,
    }
}
