/*
 * Fills the promotional packs and the three insurance cards from the shared reward words. Packs
 * and Cards both call Offer for a bundle of perk, gems and income, and Card wraps such a bundle in
 * its icon and colours.
 */
using static Mendwell.Content.Rewards;
using static Mendwell.EpicBuffData;
using static Mendwell.InsuranceCardData;

namespace Mendwell.Content;

/// <summary>What the welcome pack and the insurance cards hold. Their screens have room for three benefits.</summary>
public static class PromotionTable
{
    /// <summary>
    /// The last two packs set only Benefits, with one level of a perk that gems cannot buy.
    /// </summary>
    public static PackData Packs() => new()
    {
        benefitPackData_welcomePack = Offer(EpicBuffID.VIP_Marketing, levels: 2, gems: 250, hours: 2),
        benefitPackData_noMoreAds = new() { Benefits = Pack(Perk(EpicBuffID.No_More_Ads)) },
        benefitPackData_noMoreWait = new() { Benefits = Pack(Perk(EpicBuffID.No_More_Waiting)) },
    };

    public static InsuranceCardData Cards() => new()
    {
        list_insuranceCard_elements = new()
        {
            [PopUpPurchase.INSURANCE_BLUE_CARD] = Card("card-blue", 0x3f8cf0, 0xbfe6ff, Offer(EpicBuffID.Express_Delivery, 2, 400, 4)),
            [PopUpPurchase.INSURANCE_GOLD_CARD] = Card("card-gold", 0xf09a27, 0xffeeb0, Offer(EpicBuffID.Rush_Hour, 3, 900, 8)),
            [PopUpPurchase.INSURANCE_PLATINUM_CARD] =
                Card("card-platinum", 0x7d74b8, 0xf0eaff, Offer(EpicBuffID.Seal_Of_Quality, 1, 2000, 12)),
        },
    };

    /// <summary>
    /// Each amount is written twice, in the plain fields and in Benefits, and both come from the
    /// same arguments so that they agree. The gold card, for example, gets 3 levels of Rush_Hour,
    /// 900 gems and 8 hours in both forms.
    /// </summary>
    private static BenefitPackData Offer(EpicBuffID perk, int levels, int gems, int hours) => new()
    {
        gemsToGain = gems,
        timeWarp = hours,
        buffSlots = [new(perk, levels)],
        Benefits = Pack(Perk(perk, levels), Gems(gems), Income(hours)),
    };

    /// <summary>
    /// Two colours give the whole look: deep and its darker shade fill the plate, body and footer,
    /// and pale marks the offer and effects.
    /// </summary>
    private static IsuranceCardProductElement Card(string icon, uint deep, uint pale, BenefitPackData data) => new(new PopUpElement
    {
        data = data,
        spr = Icons.Named(icon),
        sprite_icon = Icons.Named(icon),
        sprite_background = new Plate { Radius = 40, Fill = Color.Hex(deep).Darker(0.35f), FillBottom = Color.Hex(deep) },
        color_offer = Color.Hex(pale),
        color_effects = Color.Hex(pale),
        color_body_title = Color.White,
        color_body = Color.Hex(deep),
        color_footer = Color.Hex(deep).Darker(0.35f),
    });
}
