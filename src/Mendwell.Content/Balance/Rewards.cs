/*
 * Gives the balance tables short factory methods, each returning a new benefit, which Pack gathers
 * in the order given.
 */
namespace Mendwell.Content;

/// <summary>The words in which tables write their reward packs.</summary>
public static class Rewards
{
    public static PackBenefitsScriptableData Pack(params BenefitsScriptableData[] benefits) => new(benefits);

    public static FixedGems_Benefit Gems(long gems) => new() { GemsToAdd = gems };

    public static TimeWarp_Benefit Income(float hours) => new() { Hours = hours };

    /// <summary>
    /// Tables write minutes but the benefit holds seconds: 3 becomes 180.
    /// </summary>
    public static AdsCampaign_Benefit DoubleIncome(int minutes) => new() { SecondsToAdd = minutes * 60 };

    public static AddEpicBuff_Benefit Perk(EpicBuffData.EpicBuffID id, int levels = 1) => new() { EpicBuff = id, Qty = levels };
}
