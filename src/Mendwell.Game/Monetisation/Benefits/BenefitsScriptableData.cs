using static Mendwell.PrefabsData;

namespace Mendwell;

/// <summary>One reward of a pack: it applies itself to the record and words itself for each screen that shows it.</summary>
public abstract class BenefitsScriptableData
{
    public abstract string Item_CardItem_Type { get; }

    public abstract string Item_CardItem_Title { get; }

    public abstract string Item_CardItem_Description { get; }

    public virtual string Item_CardItem_Money => "";

    public abstract string Item_Benefit_Title { get; }

    public abstract string Item_Benefit_Description { get; }

    public virtual string Item_Benefit_Money => Money.VisualAmountWithoutDecimals;

    public abstract string Item_DaylyItem_Title { get; }

    public virtual string Item_DaylyItem_Money => "";

    /// <summary>How many it stacks; shown as a count when above 1.</summary>
    public virtual int Accumulation => 0;

    public abstract Sprite? Sprite { get; }

    /// <summary>What it is worth in its own unit, which may be gems.</summary>
    public virtual MoneyData Money => new(0);

    public abstract PopUpRewardItemType RewardItemType { get; }

    public abstract string ID_Reward { get; }

    public bool ContainsMoney => Money.Amount > 0;

    /// <summary>Changes the record. The caller saves.</summary>
    public abstract void GetBenefitOfType();

    public abstract void MiddlewareCastingOnBenefit();

    public void GetBenefit()
    {
        GetBenefitOfType();
        MiddlewareCastingOnBenefit();
    }
}
