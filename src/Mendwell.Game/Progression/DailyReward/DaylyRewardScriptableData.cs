namespace Mendwell;

/// <summary>The daily rewards, which start over after the last cycle.</summary>
public sealed class DaylyRewardScriptableData(params DaylyRewardCycleScriptableData[] cycles)
{
    public List<DaylyRewardCycleScriptableData> Cycles = [.. cycles];
}

/// <summary>A pack for each day. The last is the surprise.</summary>
public sealed class DaylyRewardCycleScriptableData(params PackBenefitsScriptableData[] packs)
{
    public List<PackBenefitsScriptableData> Packs = [.. packs];
}

public sealed partial class LocalData
{
    public DaylyRewardScriptableData daylyReward = new();
}
