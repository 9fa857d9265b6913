namespace Mendwell.Content;

public static partial class Icons
{
    /// <summary>From 0, the smallest, to 5.</summary>
    public static Sprite GemPack(int size) => Named($"gem-pack-{size}");

    /// <summary>From 0, the shortest, to 5.</summary>
    public static Sprite TimeWarp(int length) => Named($"time-warp-{length}");
}
