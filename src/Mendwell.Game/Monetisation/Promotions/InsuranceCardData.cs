/*
 * Links each insurance card to its store product and to its contents and looks.
 * Service.InsuranceCard looks both up by the card that is currently saved.
 */
namespace Mendwell;

public sealed class InsuranceCardData
{
    /// <summary>
    /// There is no entry for NO, so check that a card is on offer before looking one up.
    /// </summary>
    public static readonly Dictionary<PopUpPurchase, string> dic_popUp_iaps = new()
    {
        [PopUpPurchase.INSURANCE_BLUE_CARD] = OrvaneIAP_Data._Insurance_Blue_Card,
        [PopUpPurchase.INSURANCE_GOLD_CARD] = OrvaneIAP_Data._Insurance_Gold_Card,
        [PopUpPurchase.INSURANCE_PLATINUM_CARD] = OrvaneIAP_Data._Insurance_Platinum_Card,
    };

    public ListEnum<PopUpPurchase, IsuranceCardProductElement> list_insuranceCard_elements = new();

    /// <summary>
    /// The numbers matter: they index the order of the promotions and form part of the translation
    /// keys. NO is -1 so that the step after it lands on 0.
    /// </summary>
    public enum PopUpPurchase
    {
        NO = -1,
        INSURANCE_BLUE_CARD,
        INSURANCE_GOLD_CARD,
        INSURANCE_PLATINUM_CARD,
    }

    /// <summary>What a card holds, and how its screen looks.</summary>
    public sealed class PopUpElement
    {
        public required BenefitPackData data;

        /// <summary>The small picture, for the HUD and the shop.</summary>
        public required Sprite spr;
        public required Sprite sprite_background;
        public required Sprite sprite_icon;
        public Color color_offer;
        public Color color_effects;
        public Color color_body_title;
        public Color color_body;
        public Color color_footer;
    }
}

public sealed record IsuranceCardProductElement(InsuranceCardData.PopUpElement Element);
