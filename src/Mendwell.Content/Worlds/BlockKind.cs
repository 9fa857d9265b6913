namespace Mendwell.Content;

/// <summary>All that a block's mesh depends on. The far blocks repeat a few kinds, which keeps the town small in memory.</summary>
/// <param name="IsNear">Whether the camera can come close enough to want small things.</param>
/// <param name="Headroom">How high it may be built without hiding the hospital.</param>
/// <param name="IsHalf">Whether only its two western lots are built on.</param>
internal readonly record struct BlockKind(int Seed, bool IsNear, float Headroom, bool IsHalf = false)
{
    public const float Low = 18;
    public const float Middling = 42;
    public const float Tall = 100;

    private const int FarKinds = 7;

    public static BlockKind At(int column, int row)
    {
        bool isNear = column is >= -1 and <= 2 && row is >= -1 and <= 3;
        bool isBehind = (column >= 2 && row >= 0) || (row >= 3 && column >= -1);
        int seed = isNear ? 40 + 5 * column + row : Math.Abs(3 * column + 5 * row + column * row + 700) % FarKinds;
        return new BlockKind(seed, isNear, isBehind ? Tall : isNear ? Low : Middling);
    }
}
