/*
 * Names the messages about adverts, their rewards and the shop. Keys are compared as whole
 * strings, so a prefix such as "AdsManager." groups nothing at run time and only helps a reader.
 */
namespace Mendwell;

public static partial class Key
{
    public const string Intersitials_Reset = "Intersitials.Reset";
    public const string OnVideoReward_Completed = "OnVideoReward_Completed";
    public const string OnReachAdsCampaignReward = "OnReachAdsCampaignReward";
    /// <summary>
    /// A complete key in its own right, so a handler of it hears none of the keys that begin with
    /// "AdsManager.".
    /// </summary>
    public const string AdsManager = "AdsManager";
    public const string Get_AskAds_VIP = "AdsManager.Get_AskAds_VIP";
    public const string Get_AskAds_Reception = "AdsManager.Get_AskAds_Reception";
    public const string Get_AskAds_Departments = "AdsManager.Get_AskAds_Departments";
    public const string Tutorial_FixMoneyVIP = "AdsManager.Tutorial.FixMoneyVIP";
    /// <summary>
    /// Has no "AdsManager." in its text, unlike the tutorial key above it.
    /// </summary>
    public const string Tutorial_GetButtonAccept_VIP = "Tutorial_GetButtonAccept_VIP";
    public const string AskForAds_Initialize = "AskForAds.Initialize";
    public const string AskForAds_PositiveAction = "AskForAds.PositiveAction";
    public const string AskForAds_NegativeAction = "AskForAds.NegativeAction";
    public const string AskForAds_ExitAction = "AskForAds.ExitAction";
    public const string AskForAds_NoAvailableVideoAction = "AskForAds.NoAvailableVideoAction";

    public const string OnGetBenefit = "OnGetBenefit";

    /// <summary>
    /// The shop texts follow three patterns, so search for the constant, not for a common prefix.
    /// </summary>
    public const string Shop_OnCheckBlock = "UI_SHOP.OnCheckBlock";
    public const string Shop_RefreshLayout = "UI_SHOP_Refresh_VerticalLayout";
    public const string Shop_GoToGems = "UI_SHOP_SCROLL_GOTO.GEMS";
    public const string Shop_Close = "ShopModal.CloseModal";
}
