namespace Mendwell;

public sealed partial class LocalData
{
    /// <summary>A century of daily rewards.</summary>
    private const int DailyRewardDays = 36_500;

    /// <summary>What the quest meters and the offers add to a perk over a whole game: two or three levels a world, and a few once.</summary>
    private const int OtherPackLevels = 100;

    /// <summary>
    /// The highest level that play can give a perk: the screen's last, and what packs add past it. The daily rewards come round
    /// for ever, so a century of them is allowed for. A level above this, or below 0, comes from a damaged save.
    /// </summary>
    public int MostEpicBuffLevel(EpicBuffData.EpicBuffID id)
    {
        PackBenefitsScriptableData[] days = [.. daylyReward.Cycles.SelectMany(cycle => cycle.Packs)];
        int aRound = days.SelectMany(pack => pack.Benefits.OfType<AddEpicBuff_Benefit>()).Where(perk => perk.EpicBuff == id)
            .Sum(perk => perk.Qty);
        int rounds = days.Length == 0 ? 0 : DailyRewardDays / days.Length + 1;
        return epicBuff[id].max_levels + aRound * rounds + OtherPackLevels;
    }
}
