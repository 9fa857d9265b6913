/*
 * Carries the date and the count of the daily reward, which Patch puts back together.
 */
namespace Mendwell;

public record struct DaylyRewardModel(DateTime DaylyRewardAt, int DaylyRewardCount) : IPatch<SavedData>
{
    public DaylyRewardModel(SavedData saved) : this(saved.DaylyRewardAt, saved.DaylyRewardCount) { }

    public readonly void Patch(ref SavedData target) => (target.DaylyRewardAt, target.DaylyRewardCount) = (DaylyRewardAt, DaylyRewardCount);
}
