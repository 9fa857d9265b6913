using static Mendwell.Content.Rewards;
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Content;

/// <summary>
/// Four weeks, each worth about a perk level a day. A cell shows only its pack's first benefit, so the gems behind it are a small
/// surprise. Each week's box holds one of the four perks that gems cannot buy.
/// </summary>
public static class DailyRewardTable
{
    public static DaylyRewardScriptableData All() => new(
        Week(
            Pack(Gems(25)),
            Pack(Income(hours: 1), Gems(15)),
            Pack(Perk(Family_Marketing), Gems(15)),
            Pack(Gems(40)),
            Pack(Perk(Compulsive_Customers), Gems(20)),
            Pack(Income(hours: 2), Gems(20)),
            Pack(Perk(Seal_Of_Quality, levels: 5), Gems(100), Income(hours: 3))),
        Week(
            Pack(Gems(35)),
            Pack(Perk(Provider_Agreement, levels: 2), Gems(20)),
            Pack(Income(hours: 2), Gems(20)),
            Pack(Perk(Labor_Subsidy), Gems(20)),
            Pack(Gems(50)),
            Pack(Income(hours: 3), Gems(25)),
            Pack(Perk(General_Manager), Gems(120), DoubleIncome(minutes: 60))),
        Week(
            Pack(Gems(40)),
            Pack(Perk(Express_Delivery), Gems(25)),
            Pack(Income(hours: 3), Gems(25)),
            Pack(Gems(60)),
            Pack(DoubleIncome(minutes: 60), Gems(25)),
            Pack(Perk(Robotic_Assistance_Reception), Gems(25)),
            Pack(Perk(No_More_Waiting), Gems(150), Income(hours: 6))),
        Week(
            Pack(Gems(50)),
            Pack(Income(hours: 4), Gems(30)),
            Pack(Perk(VIP_Marketing), Gems(30)),
            Pack(DoubleIncome(minutes: 60), Gems(30)),
            Pack(Gems(80)),
            Pack(Perk(Rush_Hour), Gems(30)),
            Pack(Perk(No_More_Ads), Gems(200), Income(hours: 8))));

    private static DaylyRewardCycleScriptableData Week(params PackBenefitsScriptableData[] days) => new(days);
}
