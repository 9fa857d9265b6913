namespace Mendwell;

/// <summary>A reward pack: benefits that are granted together, in order.</summary>
public sealed class PackBenefitsScriptableData(params BenefitsScriptableData[] benefits)
{
    public List<BenefitsScriptableData> Benefits = [.. benefits];

    public BenefitsScriptableData BenefitToDisplay => Benefits[0];

    public long GemsToGain => BenefitsOfType<FixedGems_Benefit>().Sum(gems => gems.GemsToAdd);

    public string ID_Rewards => string.Join('-', Benefits.Select(benefit => benefit.ID_Reward));

    public List<T> BenefitsOfType<T>() where T : BenefitsScriptableData => [.. Benefits.OfType<T>()];

    /// <summary>The caller saves.</summary>
    public void GetBenefits()
    {
        for (int i = 0; i < Benefits.Count; i++)
            Benefits[i].GetBenefit();
    }

    public void GetBenefitsAsPopUpReward() => GetBenefits();

    /// <summary>
    /// Grants the packs that one screen showed together, the caller saves. Their time warps go first: the cards showed each at
    /// the income before the packs, and a perk among them would raise the income that a later warp pays hours of.
    /// </summary>
    public static void GetBenefitsAsPopUpReward(IEnumerable<PackBenefitsScriptableData> packs)
    {
        BenefitsScriptableData[] benefits = [.. packs.SelectMany(pack => pack.Benefits)];
        foreach (BenefitsScriptableData benefit in benefits.Where(benefit => benefit is TimeWarp_Benefit).Concat(
            benefits.Where(benefit => benefit is not TimeWarp_Benefit)))
        {
            benefit.GetBenefit();
        }
    }

    public void GetBenefitPackAsIAP(string id_iap) => GetBenefits();

    // The reporting hooks. The game reports to nobody, so the figure is dropped.
    public void LogGems_Source_id(string source_id) => _ = GemsToGain;

    public void LogGems_IAP(string source_id) => LogGems_Source_id(source_id);

    public void LogPack(string source_id) => LogGems_Source_id(source_id);

    public void Log_AsDaylyReward() => LogPack("DaylyReward");

    public void Log_AsQuestProgress() => LogPack("QuestProgress");

    public void __Test_IDS() => Supply.Print(ID_Rewards);
}
