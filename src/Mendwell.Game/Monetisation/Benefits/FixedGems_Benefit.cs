/*
 * Adds a set number of gems to the record and words that amount for the reward screens. Its Money
 * is the same number in gems, which the title formats and the base class uses for ContainsMoney.
 */
using static System.FormattableString;
using static Mendwell.PrefabsData;
using static Mendwell.TranslateSystem;

namespace Mendwell;

/// <summary>A fixed number of gems.</summary>
public sealed class FixedGems_Benefit : BenefitsScriptableData
{
    public long GemsToAdd;

    /// <summary>
    /// Reuses the amount text with both values blank; Trim drops the spaces left at its ends.
    /// </summary>
    public string _Type => Translate("insurancecard_bar_value", "", "").Trim();

    public string __X_GEMS => Translate("insurancecard_bar_value", "+", Money.VisualAmountWithoutDecimals);

    public string __Description => Translate("gems_description");

    public override string Item_CardItem_Type => _Type;

    public override string Item_CardItem_Title => __X_GEMS;

    public override string Item_CardItem_Description => __Description;

    public override string Item_Benefit_Title => _Type;

    public override string Item_Benefit_Description => __X_GEMS;

    public override string Item_DaylyItem_Title => __X_GEMS;

    public override Sprite? Sprite => Service.Local.Get.ui.sprite_gem_benefits;

    /// <summary>
    /// Counts gems, not hospital currency, so it must not be summed with the money of a time warp.
    /// </summary>
    public override MoneyData Money => new(GemsToAdd);

    public override PopUpRewardItemType RewardItemType => PopUpRewardItemType.Gems;

    public override string ID_Reward => Invariant($"gems_{GemsToAdd}");

    public override void GetBenefitOfType() => Service.Data.Get.CurrencyGems += GemsToAdd;

    public override void MiddlewareCastingOnBenefit() => Middleware<FixedGems_Benefit>.Invoke_Publish(Key.OnGetBenefit, this);
}
