namespace Mendwell;

/// <summary>The daily rewards, which start over after the last cycle.</summary>
public sealed class DaylyRewardScriptableData(params DaylyRewardCycleScriptableData[] cycles)
{
    public List<DaylyRewardCycleScriptableData> Cycles = [.. cycles];
}
