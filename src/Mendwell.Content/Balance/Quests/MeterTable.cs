/*
 * Chooses the reward packs of the quest meter by world. Of writes the first world's five packs out
 * in full and sends the other worlds through Later, which fills one pattern of nine packs with
 * that world's amounts.
 */
using static Mendwell.Content.Rewards;
using static Mendwell.EpicBuffData;
using static Mendwell.EpicBuffData.EpicBuffID;
using static Mendwell.WorldData.Type;

namespace Mendwell.Content;

/// <summary>What the quest meter pays in each world.</summary>
public static class MeterTable
{
    private const int QuestsAPack = 6;

    /// <summary>
    /// Later pays gems four times, plus three fixed tens, so Town's 15 comes to 90 gems in all,
    /// with two levels of its perk and three quarter-hours of income. The last arm takes any world
    /// not named above it, so a new world gets those amounts until it has its own arm.
    /// </summary>
    public static QuestProgressScriptableData Of(WorldData.Type world) => world switch
    {
        _0_ResidentialZone => new(
            QuestsAPack,
            Pack(Gems(10)),
            Pack(DoubleIncome(minutes: 3)),
            Pack(Gems(10), Perk(Compulsive_Customers)),
            Pack(Gems(15)),
            Pack(Gems(10), Perk(Family_Marketing))),
        _1_Town => Later(gems: 15, doubledMinutes: 3, hours: 0.25f, Express_Delivery),
        _2_City => Later(gems: 20, doubledMinutes: 3, hours: 0.25f, Family_Marketing),
        _3_Madrid => Later(gems: 25, doubledMinutes: 5, hours: 0.5f, Labor_Subsidy),
        _4_New_York => Later(gems: 30, doubledMinutes: 8, hours: 0.5f, Provider_Agreement),
        _ => Later(gems: 40, doubledMinutes: 10, hours: 1, Tax_Cuts),
    };

    // Double income helps while the hospital is rebuilt, and hours of income are only worth having once it has grown.
    private static QuestProgressScriptableData Later(int gems, int doubledMinutes, float hours, EpicBuffID perk) => new(
        QuestsAPack,
        Pack(Gems(gems)),
        Pack(DoubleIncome(doubledMinutes)),
        Pack(Gems(10), Perk(perk)),
        Pack(Gems(gems)),
        Pack(Gems(10), Perk(perk)),
        Pack(Income(hours), Gems(10)),
        Pack(Gems(gems)),
        Pack(Income(hours)),
        Pack(Income(hours), Gems(gems)));
}
