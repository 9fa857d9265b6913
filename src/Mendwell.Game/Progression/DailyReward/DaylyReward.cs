namespace Service;

/// <summary>One reward pack a day, counted from each claim rather than from midnight.</summary>
public static class DaylyReward
{
    public const int REWARD_SEE_ADS_MULTIPLY = 2;

    public static readonly TimeSpan DAY = TimeSpan.FromDays(1);

    public static bool PuedeRecibirRecompensa => GameTime.Now >= Data.Get.DaylyRewardAt;

    /// <summary>The counter counts from 1, though a new record holds 0.</summary>
    public static int Day_Index => Math.Max(Data.Get.DaylyRewardCount, 1) - 1;

    public static bool IsSurpriseToday => TomarIndices() is var (cycle, pack) && pack + 1 == TomarCiclo(cycle).Packs.Count;

    private static int NextCount => Math.Max(Data.Get.DaylyRewardCount, 1) + 1;

    private static List<DaylyRewardCycleScriptableData> Cycles => Local.Get.daylyReward.Cycles;

    private static PackBenefitsScriptableData Today => TomarPaqueteDelCiclo(TomarIndices());

    /// <summary>Today's cycle, and today's place in it.</summary>
    public static (int cycle, int pack) TomarIndices()
    {
        int day = Day_Index % Cycles.Sum(static each => each.Packs.Count);
        int cycle = 0;
        while (day >= Cycles[cycle].Packs.Count)
            day -= Cycles[cycle++].Packs.Count;
        return (cycle, day);
    }

    public static DaylyRewardCycleScriptableData TomarCiclo(int cycle) => Cycles[cycle];

    public static PackBenefitsScriptableData TomarPaqueteDelCiclo((int cycle, int pack) day) => TomarCiclo(day.cycle).Packs[day.pack];

    public static void RecogerRecompensa() => RecogerRecompensas(isCollectedByAds: false, Today);

    public static void RecogerRecompensaPorAds() =>
        RecogerRecompensas(isCollectedByAds: true, [.. Enumerable.Repeat(Today, REWARD_SEE_ADS_MULTIPLY)]);

    /// <summary>A surprise stays due until its box has been collected.</summary>
    public static void RecogerRecompensas(bool isCollectedByAds, params PackBenefitsScriptableData[] packs)
    {
        // The claim is noted with the grant, in one save: gems kept with the day still on offer would be had twice.
        if (IsSurpriseToday)
        {
            PopUpReward.OpenPacks(Claim, packs).Coroutine();
            return;
        }

        Claim();
        PopUpReward.CollectBenefits(packs);

        void Claim()
        {
            Report();
            (Data.Get.DaylyRewardAt, Data.Get.DaylyRewardCount) = (GameTime.Now + DAY, NextCount);
        }

        void Report()
        {
            _ = GetClaimStatus(isCollectedByAds);
            foreach (PackBenefitsScriptableData pack in packs)
                pack.Log_AsDaylyReward();
        }
    }

    public static void GenerarTiempoDeEsperaDiario() => MakeDueAt(GameTime.Now + DAY);

    public static void __GenerarTiempoDeEsperaDiario_TERMINARLO() => MakeDueAt(GameTime.Now);

    public static void AvanzarAlSiguienteDia()
    {
        Data.Get.DaylyRewardCount = NextCount;
        Data.Save();
    }

    public static int GetClaimStatus(bool isCollectedByAds) =>
        Data.Get.IsNoMoreAds ? (isCollectedByAds ? 2 : 3) : (isCollectedByAds ? 1 : 0);

    private static void MakeDueAt(DateTime time)
    {
        Data.Get.DaylyRewardAt = time;
        Data.Save();
    }
}
