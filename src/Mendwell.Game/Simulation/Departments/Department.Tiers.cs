/*
 * Turns the saved level into a tier and into the figures shown for it. Levels are stored from 0
 * and displayed from 1, so the visual members add one, while the others keep the stored number.
 * The department's data finds the tier index, and the remaining members look up tiers from it.
 */
using Kind = Mendwell.DepartmentData.Type;

namespace Service;

public static partial class Department
{
    public static int CurrentLevel(Kind type) => SavedData(type).level;

    public static int NextLevel(Kind type) => CurrentLevel(type) + 1;

    /// <summary>Players count levels from 1.</summary>
    public static string Visual_Level(Kind type) => Digits(CurrentLevel(type) + 1);

    public static int CurrentTierIndex(Kind type) => LocalData(type).GetTierIndex(CurrentLevel(type));

    public static int LastTierIndex(Kind type) => LocalData(type).departmentTiers.Length - 1;

    /// <summary>
    /// Stops at the last tier: with four tiers, index 2 gives 3 and index 3 stays at 3.
    /// </summary>
    public static int NextTierIndex(Kind type) => Math.Min(CurrentTierIndex(type) + 1, LastTierIndex(type));

    public static DepartmentData.Tier Tier(Kind type) => CurrentTier(type);

    public static DepartmentData.Tier CurrentTier(Kind type) => LocalData(type).departmentTiers[CurrentTierIndex(type)];

    public static DepartmentData.Tier NextTier(Kind type) => LocalData(type).departmentTiers[NextTierIndex(type)];

    public static DepartmentData.Tier LastTier(Kind type) => LocalData(type).departmentTiers[^1];

    public static Sprite? Icon(Kind type) => CurrentTier(type).spr_icon;

    public static int Current_Tier_Level(Kind type) => CurrentTier(type).tier.minOwner;

    public static int Next_Tier_Level(Kind type) => NextTier(type).tier.minOwner;

    public static int Last_Tier_Level(Kind type) => LastTier(type).tier.minOwner;

    public static string Visual_Current_Tier_Level(Kind type) => Digits(Current_Tier_Level(type) + 1);

    public static string Visual_Next_Tier_Level(Kind type) => Digits(Next_Tier_Level(type) + 1);

    /// <summary>
    /// The last tier answers 1 at once, since both ends of its range would be the same level.
    /// Between tiers starting at 10 and 25, level 16 gives 6 / 15 = 0.4.
    /// </summary>
    public static float Progress_LevelToReachNextTier(Kind type) => CurrentTierIndex(type) == LastTierIndex(type)
        ? 1
        : Maths.InverseLerp(Current_Tier_Level(type), Next_Tier_Level(type), CurrentLevel(type));
}
