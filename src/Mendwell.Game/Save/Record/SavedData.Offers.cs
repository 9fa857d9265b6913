/*
 * Holds the saved state of the offers: the welcome pack's flag, the campaign with its ad count and
 * dates, and the insurance card with its end and text.
 */
using System.Globalization;

namespace Mendwell;

public partial struct SavedData
{
    [Serializable]
    public sealed class IdleUnlockable
    {
        public bool welcomePack;
    }

    /// <summary>The double-income campaign.</summary>
    [Serializable]
    public sealed class AdsCampaignData
    {
        public const int MULTIPLIER = 2;
        public const int ADS_UPGRADE_SECONDS = 600;
        public const int LIMIT_ADS = 6;
        public const int TIME_HOURS_WAIT_FOR_REWARD = 24;
        public const int REWARD_GEMS = 50;

        public int qty_campaignAdsSaw;
        public DateTime date_lastAdCampaignStarted;
        /// <summary>
        /// Starting at the present leaves a new campaign off, because IsCampaignOn wants an end
        /// strictly later than the time it is given.
        /// </summary>
        public DateTime date_endOfCampaignMultiplier = GameTime.Now;
        public DateTime date_blockRewardsOfCampaignAdsSaw = GameTime.Now;

        /// <summary>
        /// At the limit of 6, counts from 0 to 5 still allow another ad.
        /// </summary>
        public bool IsCampaignAvailableToUpgrade => qty_campaignAdsSaw < LIMIT_ADS;

        public bool IsCampaignOn(DateTime time) => date_endOfCampaignMultiplier > time;
    }

    [Serializable]
    public sealed class InsuranceCard
    {
        /// <summary>When the offer of the <see cref="current"/> card ends.</summary>
        public DateTime time_duration;
        public string time_string = "";
        public InsuranceCardData.PopUpPurchase current;
        public List<InsuranceCardData.PopUpPurchase> list_insuranceCard_buyed = [];

        public InsuranceCard() => Set(InsuranceCardData.PopUpPurchase.NO, GameTime.Now);

        /// <summary>
        /// Writes the end and its text together so that they agree; the invariant culture keeps the
        /// text the same in any language.
        /// </summary>
        public void Set(InsuranceCardData.PopUpPurchase card, DateTime end)
        {
            current = card;
            time_duration = end;
            time_string = end.ToString(CultureInfo.InvariantCulture);
        }
    }
}
