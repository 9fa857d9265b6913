/*
 * Decides which insurance card is on offer and until when, from the saved current card, its end
 * time and the list of bought cards. CheckStatus moves on through SetNextPromotion once the
 * welcome pack is finished, a card is still unbought and no offer is running. The properties then
 * describe the current card for the HUD and the shop.
 */
using Card = Mendwell.InsuranceCardData.PopUpPurchase;

namespace Service;

/// <summary>The three cards that follow the welcome pack, each on offer for a day in turn.</summary>
public static class InsuranceCard
{
    public static readonly Card[] ORDER_PROMOTIONS = [Card.INSURANCE_BLUE_CARD, Card.INSURANCE_GOLD_CARD, Card.INSURANCE_PLATINUM_CARD];

    internal const int OfferHours = 24;

    public static bool IsBuyedAllPromotions => Array.TrueForAll(ORDER_PROMOTIONS, IsBuyed);

    public static bool IsAvailableAnyPromotion => !IsBuyedAllPromotions;

    public static bool CanMakePromotions => WelcomePack.IsPromotionFinished && IsAvailableAnyPromotion;

    // A clock set back to before the record was made would otherwise put "no card" on offer, and hold up the first one.
    public static bool IsCurrentPromotionRunning => Saved.current != Card.NO && DateLimit > GameTime.Now;

    public static bool IsCurrentPromotionPurchased => IsBuyed(Saved.current);

    public static bool IsCurrentPromotionPurchaseable => !IsCurrentPromotionPurchased;

    /// <summary>
    /// A card bought early stops being offered at once, but its time runs on, and CheckStatus
    /// brings the next card only after that.
    /// </summary>
    public static bool IsPromotionAvailable => CanMakePromotions && IsCurrentPromotionRunning && IsCurrentPromotionPurchaseable;

    /// <summary>
    /// Needs a real card: NO has no entry in the dictionary, so the lookup would throw.
    /// </summary>
    public static string CurrentIAPsID => InsuranceCardData.dic_popUp_iaps[Saved.current];

    public static int CurrentIndex => (int)Saved.current;

    public static DateTime DateLimit => Saved.time_duration;

    public static IsuranceCardProductElement IsuranceCardProductElement =>
        Local.Get.insuranceCard.list_insuranceCard_elements[Saved.current];

    public static Sprite? GetCurrentSprite => IsPromotionAvailable ? IsuranceCardProductElement.Element.spr : null;

    public static string GetCurrentVisualTimePromotion => Utils.FormatDatesDistance_WithoutSigns(GameTime.Now, DateLimit);

    private static SavedData.InsuranceCard Saved => Data.Get.insuranceCard;

    public static bool IsBuyed(Card card) => Saved.list_insuranceCard_buyed.Contains(card);

    public static void CheckStatus()
    {
        if (CanMakePromotions && !IsCurrentPromotionRunning)
            SetNextPromotion();
    }

    public static void SetNextPromotion()
    {
        if (IsBuyedAllPromotions)
        {
            Log.Error("Ya hemos comprado todas las promociones disponibles, esto no debería ejecutarse");
            return;
        }

        // Skips bought cards, and ends because the check above leaves at least one unbought. If
        // only gold is left and gold is current, it passes platinum and blue and comes back to
        // gold with a new end time.
        do
        {
            Saved.Set(After(Saved.current), GameTime.Now.AddHours(OfferHours));
        }
        while (IsCurrentPromotionPurchased);

        Data.Save();
    }

    /// <summary>
    /// Relies on the enum values matching the places in ORDER_PROMOTIONS. NO (-1) gives 0, the blue
    /// card; platinum (2) gives 3 % 3 = 0, blue again. An undefined value throws.
    /// </summary>
    private static Card After(Card card) =>
        Enum.IsDefined(card) ? ORDER_PROMOTIONS[((int)card + 1) % ORDER_PROMOTIONS.Length] : throw new NotImplementedException();
}
