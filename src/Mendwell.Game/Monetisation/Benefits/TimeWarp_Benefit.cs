/*
 * Pays out hours of hospital income at once. Money is worked out from the current income per
 * minute on every read, so the cards and the grant each use the rate of their own moment. That is
 * why PackBenefitsScriptableData applies time warps before the other benefits of packs shown
 * together.
 */
using static System.FormattableString;
using static Mendwell.PrefabsData;
using static Mendwell.TranslateSystem;

namespace Mendwell;

/// <summary>Hours of the hospital's income, at its rate when the benefit is read or applied.</summary>
public sealed class TimeWarp_Benefit : BenefitsScriptableData
{
    public float Hours;

    /// <summary>
    /// The cast drops any fraction of a second; 1.5 hours gives 5400.
    /// </summary>
    public int Seconds => (int)(Hours * 60 * 60);

    public string _Type => Translate("time_warp_title");

    /// <summary>
    /// From 24 hours up it shows whole days: 12 stays in hours, while 48 becomes 2 days.
    /// </summary>
    public string _Time => Hours < 24 ? Translate("time_warp_chip_hours", Hours) : Translate("time_warp_chip_day", (int)(Hours / 24));

    public string BenefitPerTime => Translate("adscampaign_modal_title_2", _Time);

    public string _Plus_Money => "+" + Money.VisualAmount;

    public override string Item_CardItem_Type => _Type;

    public override string Item_CardItem_Title => BenefitPerTime;

    public override string Item_CardItem_Description => "";

    public override string Item_CardItem_Money => _Plus_Money;

    public override string Item_Benefit_Title => BenefitPerTime;

    public override string Item_Benefit_Description => "";

    public override string Item_DaylyItem_Title => _Time;

    public override string Item_DaylyItem_Money => _Plus_Money;

    public override Sprite? Sprite => Service.Local.Get.ui.spr_time_warp;

    /// <summary>
    /// Hours are turned into minutes to match the rate: 100 a minute for 2 hours is 100 * 120 =
    /// 12000.
    /// </summary>
    public override MoneyData Money => new(Service.Data.Get.currencyPerMin.Amount * (Hours * 60));

    public override PopUpRewardItemType RewardItemType => PopUpRewardItemType.Money;

    public override string ID_Reward => Invariant($"timewarp_{Seconds}");

    /// <summary>
    /// Reads Money afresh, so income that changed after the card was shown changes the payment.
    /// </summary>
    public override void GetBenefitOfType() => Service.Data.Get.__AddCurrency(Money.Amount);

    public override void MiddlewareCastingOnBenefit() => Middleware<TimeWarp_Benefit>.Invoke_Publish(Key.OnGetBenefit, this);
}
