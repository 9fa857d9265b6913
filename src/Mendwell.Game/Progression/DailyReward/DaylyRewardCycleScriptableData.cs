namespace Mendwell;

/// <summary>A pack for each day. The last is the surprise.</summary>
public sealed class DaylyRewardCycleScriptableData(params PackBenefitsScriptableData[] packs)
{
    public List<PackBenefitsScriptableData> Packs = [.. packs];
}
