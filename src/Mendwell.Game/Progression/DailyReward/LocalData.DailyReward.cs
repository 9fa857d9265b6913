/*
 * Keeps the daily reward cycles in LocalData, with none until they are filled in.
 */
namespace Mendwell;

public sealed partial class LocalData
{
    public DaylyRewardScriptableData daylyReward = new();
}
