namespace Mendwell.Content;

/// <summary>Outlines about their own middle, for pictures and for models cut from a slab.</summary>
internal static class Figures
{
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.48f) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Outline.Heading(180f * i / points) * radius * (i % 2 == 0 ? 1 : waist))];

    public static Vector2[] Heart(float radius) =>
        Symmetric(radius, new(0, 0.5f), new(0.25f, 0.85f), new(0.65f, 0.88f), new(0.98f, 0.55f), new(0.92f, 0.02f), new(0, -0.95f));

    public static Vector2[] Tooth(float radius) => Symmetric(
        radius, new(0, 0.8f), new(0.45f, 1), new(0.82f, 0.8f), new(0.9f, 0.3f), new(0.68f, -0.25f), new(0.58f, -1), new(0.26f, -1),
            new(0, -0.3f));

    public static Vector2[] Eye(float radius) =>
        Symmetric(radius, new(0, 0.58f), new(0.55f, 0.43f), new(1, 0), new(0.55f, -0.43f), new(0, -0.58f));

    /// <summary>From the right half, listed from the top of the axis to its bottom.</summary>
    private static Vector2[] Symmetric(float scale, params Vector2[] half) =>
        [.. half.Concat(half[1..^1].Reverse().Select(point => point with { X = -point.X })).Select(point => point * scale)];
}
