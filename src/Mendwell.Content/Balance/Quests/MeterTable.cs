using static Mendwell.Content.Rewards;
using static Mendwell.EpicBuffData.EpicBuffID;
using static Mendwell.WorldData.Type;

namespace Mendwell.Content;

/// <summary>What the quest meter pays in each world.</summary>
public static class MeterTable
{
    public static QuestProgressScriptableData Of(WorldData.Type world) => world switch
    {
        _0_ResidentialZone => new(6, Pack(Gems(10)), Pack(DoubleIncome(5)), Pack(Gems(10), Perk(Compulsive_Customers)), Pack(Gems(15))),
        _1_Town => new(6, Pack(Gems(15)), Pack(DoubleIncome(15)), Pack(Income(0.25f)), Pack(Gems(10), Perk(Express_Delivery))),
        _2_City => new(6, Pack(Gems(20)), Pack(Income(0.25f)), Pack(Gems(10), Perk(Family_Marketing)), Pack(DoubleIncome(20))),
        _3_Madrid => new(6, Pack(Gems(25)), Pack(DoubleIncome(20)), Pack(Gems(15), Perk(Labor_Subsidy)), Pack(Income(0.5f))),
        _4_New_York => new(6, Pack(Gems(30)), Pack(Income(0.5f)), Pack(Gems(15), Perk(Provider_Agreement)), Pack(DoubleIncome(30))),
        _ => new(6, Pack(Gems(40)), Pack(Income(1)), Pack(Gems(20), Perk(Tax_Cuts)), Pack(DoubleIncome(30))),
    };
}
