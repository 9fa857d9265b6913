/*
 * Holds the strings shared by the ad screen and Service.Ads: placement names, the answers that
 * __AdResponse switches on, and a preference key. The answers must stay constants, because they
 * are used as switch patterns.
 */
namespace Mendwell;

public sealed partial class AdsModalManager
{
    public const string ad_name_ad_campaign_multiply_money = "X2_incomes";
    public const string ad_name_Department_Up = "Department_Up";
    public const string ad_name_Salary_Up = "Salary_Up";
    public const string ad_name_block_time = "Block_Time";
    public const string ad_name_welcome_multiply_money = "X2_rewards";
    public const string ad_name_DoubleDailyReward = "DoubleDailyReward";
    public const string ad_name_ambulance = "VIP_Customer";
    public const string ad_name_extra_patients = "Boost_clients";
    public const string ad_name_less_time_reception = "Boost_reception";
    public const string ad_name_without_time_reception = "Boost_departments";

    public const string ad_state_completed = "1";
    public const string ad_state_fail = "0";
    public const string ad_state_user_interrupt = "-1";

    public const string ad_type_REWARDED = "REWARDED";

    /// <summary>
    /// Holds the placement while the window is out of focus during an ad, and is deleted when focus
    /// returns.
    /// </summary>
    public const string _PLAYER_PREF_K_PAUSED_WITH_ADS_REWARD = "AdsModalManager_pauseAd_reward";
}
