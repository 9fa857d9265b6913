/*
 * Stores only the two ends of a wait and its payments; the elapsed and remaining time, progress
 * and texts are worked out from the clock at each read, so nothing needs updating as time passes.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>One saved purchase wait, by the local clock.</summary>
[Serializable]
public struct BlockTimeItemModel
{
    public string Key;
    public DateTime Start;
    public DateTime End;
    public int AdsSeen;
    public int GemsPaid;

    public readonly TimeSpan Distance => End - Start;

    public readonly TimeSpan ElapsedDistance => GameTime.Now - Start;

    /// <summary>
    /// Negative once the end has passed.
    /// </summary>
    public readonly TimeSpan RemainDistance => End - GameTime.Now;

    public readonly float TotalSeconds => (float)Distance.TotalSeconds;

    public readonly float ElapsedSeconds => (float)ElapsedDistance.TotalSeconds;

    public readonly float RemainSeconds => (float)RemainDistance.TotalSeconds;

    public readonly bool IsDone => GameTime.Now > End;

    /// <summary>
    /// A wait of zero length counts as complete, which also avoids dividing by zero; 25 of 100
    /// seconds gives 0.25.
    /// </summary>
    public readonly float Progress => TotalSeconds > 0 ? Maths.Clamp01(ElapsedSeconds / TotalSeconds) : 1;

    public readonly string DistanceVisual => Utils.FormatDatesDistance_WithoutSigns(Start, End);

    /// <summary>
    /// Once done, both arguments are End, so the distance stays at zero instead of growing again.
    /// </summary>
    public readonly string CurrentDistanceVisual => Utils.FormatDatesDistance_WithoutSigns(IsDone ? End : GameTime.Now, End);
}

public static class BlockTimeItemModelExtension
{
    /// <summary>
    /// Gems become a yes-or-no digit: 3 ads and 40 gems give "3_1".
    /// </summary>
    public static string TimeWaitInfo(this BlockTimeItemModel item) =>
        Invariant($"{item.AdsSeen}_{(item.GemsPaid > 0 ? 1 : 0)}");
}
