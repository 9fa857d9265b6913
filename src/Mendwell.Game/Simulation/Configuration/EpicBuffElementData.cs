namespace Mendwell;

public sealed class EpicBuffElementData
{
    public bool displayInEpicBuffModal;
    public Sprite? spr_icon;
    public int max_levels;

    /// <summary>In gems.</summary>
    public int base_price;

    /// <summary>Gems added to the price by each level owned.</summary>
    public int augmented_price;

    /// <summary>Percent a level.</summary>
    public int base_productivity_boost;
    public EpicBuffData.EpicBuffPriceType price_type;
    public DepartmentData.Type required_department_type;

    public int ProductivityBoost(int currentLevel) => currentLevel * base_productivity_boost;

    /// <summary>As a fraction, despite the name.</summary>
    public float ProductivityBoostPercent(int currentLevel) => ProductivityBoost(currentLevel) / 100f;

    public float ProgressNormalized(int currentLevel) => currentLevel / (float)max_levels;

    public int Price(int currentLevel) => base_price + currentLevel * augmented_price;
}
