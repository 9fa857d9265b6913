/*
 * Works out the state of the welcome pack's offer from the start time in the player's data and the
 * game clock, and stores nothing of its own. StartPromotion sets the start and saves; the other
 * members derive the rest anew on each read.
 */
namespace Service;

/// <summary>The one-time offer that stands for a day after the opening tutorial.</summary>
public static class WelcomePack
{
    private const int OfferSeconds = 86400;

    public static DateTime WelcomePackBeginsAt => Data.Get.welcomePackBeginsAt;

    public static DateTime DateLimit => WelcomePackBeginsAt.AddSeconds(OfferSeconds);

    /// <summary>
    /// DateTime.MinValue marks an offer that has not begun.
    /// </summary>
    public static bool IsStarted => WelcomePackBeginsAt != DateTime.MinValue;

    public static bool IsPurchased => OrvaneIAP_Data.HasPayment(Data.Get, OrvaneIAP_Data._Welcome_Pack);

    public static bool IsUnlockedWelcomePack => Data.Get.idleUnlockable.welcomePack;

    /// <summary>
    /// At exactly the limit the offer still stands.
    /// </summary>
    public static bool IsPassedDateLimit => GameTime.Now > DateLimit;

    public static bool IsEnded => IsPurchased || IsUnlockedWelcomePack || IsPassedDateLimit;

    public static bool IsPromotionAvailable => IsStarted && !IsEnded;

    public static bool IsPromotionFinished => IsStarted && IsEnded;

    public static string GetVisualTimePromotion =>
        IsPromotionAvailable ? Utils.FormatDatesDistance_WithoutSigns(GameTime.Now, DateLimit) : "";

    public static void StartPromotion()
    {
        Data.Get.welcomePackBeginsAt = GameTime.Now;
        Data.Save();
    }
}
