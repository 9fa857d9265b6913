/*
 * Extends the double-income campaign by a set number of seconds and describes that time on reward
 * screens. The grant goes through Service.Ads.AddSeconds, the method that a watched campaign ad
 * also uses, and then the benefit is published.
 */
using static System.FormattableString;
using static Mendwell.PrefabsData;
using static Mendwell.TranslateSystem;

namespace Mendwell;

/// <summary>Time added to the double-income campaign.</summary>
public sealed class AdsCampaign_Benefit : BenefitsScriptableData
{
    public int SecondsToAdd = 1;

    public string TimeDisplayed => Utils.ToStringDate(TimeSpan.FromSeconds(SecondsToAdd), sec: false);

    public string _Type => Translate("adscampaign_modal_title");

    /// <summary>
    /// Built on each read from the multiplier and the displayed time, so it follows a change to
    /// either.
    /// </summary>
    public string _Description => Translate("ads_campaign_description_short", SavedData.AdsCampaignData.MULTIPLIER, TimeDisplayed);

    public override string Item_CardItem_Type => _Type;

    public override string Item_CardItem_Title => _Type;

    public override string Item_CardItem_Description => _Description;

    public override string Item_Benefit_Title => _Type;

    public override string Item_Benefit_Description => _Description;

    public override string Item_DaylyItem_Title => _Type;

    public override Sprite? Sprite => Service.Local.Get.ui.spr_adsCampaign;

    public override PopUpRewardItemType RewardItemType => PopUpRewardItemType.Marketing;

    /// <summary>
    /// Uses the raw seconds, not the displayed time, so 3600 gives marketing_3600 in any culture.
    /// </summary>
    public override string ID_Reward => Invariant($"marketing_{SecondsToAdd}");

    /// <summary>
    /// Time still running is kept and added to; the caller has to save afterwards.
    /// </summary>
    public override void GetBenefitOfType() => Service.Ads.AddSeconds(SecondsToAdd);

    public override void MiddlewareCastingOnBenefit() => Middleware<AdsCampaign_Benefit>.Invoke_Publish(Key.OnGetBenefit, this);
}
