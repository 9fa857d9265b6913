/*
 * Gives static access to the saved state of the double-income campaign and derives its figures
 * from that state and GameTime.Now. Nothing is cached, so each read reflects the current clock and
 * record. Ads raise AdsSaw towards LIMIT_ADS; a claim then resets the count, starts the block time
 * and credits gems through GiveBlockTimeReward. That last call is the one that saves, so the two
 * resets have to come before it.
 */
using static Mendwell.SavedData.AdsCampaignData;

namespace Service;

/// <summary>The double-income campaign: ads buy its time, and every sixth earns gems. Only the ads and the gems save.</summary>
public static class AdsCampaign
{
    public static int AdsSaw
    {
        get => Saved.qty_campaignAdsSaw;
        set => Saved.qty_campaignAdsSaw = value;
    }

    public static DateTime Time_LasAdCampaignStarted
    {
        get => Saved.date_lastAdCampaignStarted;
        set => Saved.date_lastAdCampaignStarted = value;
    }

    public static DateTime Time_EndOfCampaign
    {
        get => Saved.date_endOfCampaignMultiplier;
        set => Saved.date_endOfCampaignMultiplier = value;
    }

    public static DateTime Time_BlockReward
    {
        get => Saved.date_blockRewardsOfCampaignAdsSaw;
        set => Saved.date_blockRewardsOfCampaignAdsSaw = value;
    }

    public static string Visual_CampaignLeft => Utils.FormatDatesDistance(GameTime.Now, Time_EndOfCampaign);

    public static string Visual_BlockReward => Utils.FormatDatesDistance(GameTime.Now, Time_BlockReward);

    public static bool IsCampaignRunning => Saved.IsCampaignOn(GameTime.Now);

    /// <summary>
    /// Strictly later than now, so a block time equal to the present moment already counts as over.
    /// </summary>
    public static bool IsBlockTimeRunning => Time_BlockReward > GameTime.Now;

    public static int MaxAdsToSee => LIMIT_ADS;

    public static bool ReachedLimitAds => AdsSaw >= LIMIT_ADS;

    public static float AdsProgress => (float)AdsSaw / LIMIT_ADS;

    public static bool CanSeeAds => Saved.IsCampaignAvailableToUpgrade;

    /// <summary>
    /// Takes both a full count and an expired block time; after a claim the count is back at 0 and
    /// the wait runs.
    /// </summary>
    public static bool CanGetReward => ReachedLimitAds && !IsBlockTimeRunning;

    public static DateTime GetNewTimeHoursWaitForReward => GameTime.Now.AddHours(TIME_HOURS_WAIT_FOR_REWARD);

    /// <summary>
    /// A multiplier, not a share: a buff fraction of 0.5 gives 1.5, and no buff gives 1.
    /// </summary>
    public static float PercentEpicBuff_RushHour => 1 + Data.Get.EpicBuffFraction(EpicBuffData.EpicBuffID.Rush_Hour);

    public static float SecondsToAddWhenAds => PercentEpicBuff_RushHour * ADS_UPGRADE_SECONDS;

    public static float MaxSecondsToGainWithAds => SecondsToAddWhenAds * LIMIT_ADS;

    public static float MinutesToAddWhenAds => SecondsToAddWhenAds / 60;

    public static float HUD_TotalSeconds_Init => SecondsToEndFrom(GameTime.Now);

    public static float HUD_TotalSeconds_End => SecondsToEndFrom(Time_LasAdCampaignStarted);

    /// <summary>
    /// The share of the campaign still left, falling from 1 to 0. Started at 10:00 and ending at
    /// 10:40, it reads 30 / 40 = 0.75 at 10:10. Once the campaign is over the first figure is 0,
    /// and the test avoids dividing by an equally empty span.
    /// </summary>
    public static float HUD_Percent_Progress => HUD_TotalSeconds_Init > 0 ? Maths.Clamp01(HUD_TotalSeconds_Init / HUD_TotalSeconds_End) : 0;

    private static SavedData.AdsCampaignData Saved => Data.Get.adsCampaignData;

    public static void ResetAdsSaw() => AdsSaw = 0;

    public static void SetNewTimeHourWaitForReward() => Time_BlockReward = GetNewTimeHoursWaitForReward;

    /// <summary>
    /// Credits the gems and saves them with whatever the claim noted before; the icon that flies to the counter only shows
    /// them, and celebrates when it lands.
    /// </summary>
    public static void GiveBlockTimeReward()
    {
        Data.Get.CurrencyGems += REWARD_GEMS;
        Data.Save();
        if (UIEffectManager.Manager?.GenerateUIGemEarned(OrthoCamera.Main!.Node.Position.Flat()) is { } icon)
            icon.OnReach += static () => Middleware.Invoke_Publish(Key.OnReachAdsCampaignReward);
    }

    /// <summary>
    /// Stops at 0, so an end that has already passed never yields negative seconds.
    /// </summary>
    private static float SecondsToEndFrom(DateTime time) => (float)Math.Max((Time_EndOfCampaign - time).TotalSeconds, 0);
}
