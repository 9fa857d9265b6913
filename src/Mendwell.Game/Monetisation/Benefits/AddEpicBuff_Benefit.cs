/*
 * Grants levels of one epic buff and supplies its card, reward and daily texts, all taken from the
 * same few translations. GetBenefit in the base class first calls GetBenefitOfType to change the
 * record, then publishes this object on its typed channel.
 */
using static Mendwell.PrefabsData;
using static Mendwell.TranslateSystem;

namespace Mendwell;

/// <summary>Levels of an epic buff, which may take it past the highest level on sale.</summary>
public sealed class AddEpicBuff_Benefit : BenefitsScriptableData
{
    public required EpicBuffData.EpicBuffID EpicBuff;
    /// <summary>
    /// Also returned as Accumulation, so 3 is shown as a count and 1 is not.
    /// </summary>
    public int Qty = 1;

    public int Index_ID => (int)EpicBuff;

    public string __Type => Translate("epicbuff_modal_title");

    public string __Title => Translate(Data_Localization.Key.epicbuff_title(EpicBuff));

    public string __Description => Translate(Data_Localization.Key.epicbuff_description(EpicBuff));

    public string __TEMP__Item_CardItem_Description_Compulsive_Customers => Translate("__temp_compulsive_customers_dynamic", 10);

    public override string Item_CardItem_Type => __Type;

    public override string Item_CardItem_Title => __Title;

    public override string Item_CardItem_Description => __Description;

    public override string Item_Benefit_Title => __Type;

    public override string Item_Benefit_Description => __Title;

    public override string Item_DaylyItem_Title => __Title;

    public override int Accumulation => Qty;

    public override Sprite? Sprite => Service.Local.Get.epicBuff[EpicBuff].spr_icon;

    public override PopUpRewardItemType RewardItemType => PopUpRewardItemType.Normal;

    /// <summary>
    /// Leaves out the quantity: one level and three levels of the same buff share an ID.
    /// </summary>
    public override string ID_Reward => $"epicbuff_{EpicBuff}";

    public override void GetBenefitOfType() => Service.EpicBuff.Grant(EpicBuff, Qty);

    /// <summary>
    /// Comes after the grant in GetBenefit, so listeners find the levels already added.
    /// </summary>
    public override void MiddlewareCastingOnBenefit() => Middleware<AddEpicBuff_Benefit>.Invoke_Publish(Key.OnGetBenefit, this);
}
