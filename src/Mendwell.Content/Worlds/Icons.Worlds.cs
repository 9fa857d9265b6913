/*
 * Looks up a world's postcard, or makes its grey twin from the same SVG and caches it under
 * "world-N-grey".
 */
using static System.FormattableString;

namespace Mendwell.Content;

public static partial class Icons
{
    public static Sprite Postcard(int world) => Named(Invariant($"world-{world}"));

    public static Sprite GreyPostcard(int world) => Loaded.GetOrAdd(
        Invariant($"world-{world}-grey"), _ => Sprite.FromSvg(InGreys(Source(Invariant($"world-{world}")))));
}
