/*
 * Finds the tier a level has reached and multiplies a patient's base payment by the tiers and
 * worlds up to the current ones. The Idle_Tier overloads convert their array and run the same
 * code.
 */
namespace IdleMath;

public static partial class IdleMathUtils
{
    public static int General_TierIndex(int owner, DepartmentData.Tier[] tiers)
    {
        int reached = 0;
        foreach (DepartmentData.Tier each in tiers)
        {
            // Counts reached tiers, so the array must be sorted by minOwner. With tiers from 0, 10
            // and 25, level 12 reaches two and gives index 1.
            if (each.tier.minOwner <= owner)
                reached++;
        }

        return Math.Max(reached - 1, 0);
    }

    public static int General_TierIndex(int owner, Idle_Tier[] tiers) => General_TierIndex(owner, WithoutIcons(tiers));

    /// <summary>What one patient pays. Every tier and every world reached so far multiplies it.</summary>
    public static double General_Income(int ownerDepartment, DepartmentData.Tier[] tiers, Idle_Stats stats, int ownerWorld, IWorld[] worlds)
    {
        double byTiers = 1;
        // Needs at least one tier, as index 0 is read even when none is reached.
        for (int tier = 0, last = General_TierIndex(ownerDepartment, tiers); tier <= last; tier++)
            byTiers *= tiers[tier].tier.multiplier;

        double byWorlds = 1;
        // Includes ownerWorld itself, so it must be a valid index.
        for (int world = 0; world <= ownerWorld; world++)
            byWorlds *= worlds[world].Profits;

        return byWorlds * (byTiers * (stats.base_Income + stats.rateGrowth_Linear_Income * ownerDepartment));
    }

    public static double General_Income(int ownerDepartment, Idle_Tier[] tiers, Idle_Stats stats, int ownerWorld, IWorld[] worlds) =>
        General_Income(ownerDepartment, WithoutIcons(tiers), stats, ownerWorld, worlds);

    private static DepartmentData.Tier[] WithoutIcons(Idle_Tier[] tiers) =>
        Array.ConvertAll(tiers, tier => new DepartmentData.Tier(tier, null));
}
