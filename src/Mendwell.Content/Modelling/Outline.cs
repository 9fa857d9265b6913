namespace Mendwell.Content;

/// <summary>Closed plans on the ground, as (x, z) points that run clockwise seen from above.</summary>
public static class Outline
{
    /// <summary>With an even count, a flat side faces +z.</summary>
    public static Vector2[] Oval(Vector2 size, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Heading(360f * (i + 0.5f) / sides) * size / 2)];

    /// <summary>A rectangle whose corners are cut by <paramref name="steps"/> edges each; 1 is a chamfer.</summary>
    public static Vector2[] Rounded(Vector2 size, float radius, int steps)
    {
        Vector2 half = size / 2;
        radius = Math.Clamp(radius, 0, MathF.Max(0, MathF.Min(half.X, half.Y)));
        Vector2[] quadrants = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        return
        [
            .. quadrants.SelectMany((sign, corner) => Enumerable.Range(0, steps + 1)
                .Select(step => sign * (half - new Vector2(radius)) + Heading(90f * corner + 90f * step / steps) * radius)),
        ];
    }

    public static Vector2[] Rectangle(Vector2 size) =>
        [size / 2, size * new Vector2(0.5f, -0.5f), -size / 2, size * new Vector2(-0.5f, 0.5f)];

    /// <summary>A plus sign, <paramref name="size"/> from tip to tip.</summary>
    public static Vector2[] Cross(float size)
    {
        (float tip, float arm) = (size / 2, size / 6);
        return
        [
            new(arm, tip), new(arm, arm), new(tip, arm), new(tip, -arm), new(arm, -arm), new(arm, -tip),
            new(-arm, -tip), new(-arm, -arm), new(-tip, -arm), new(-tip, arm), new(-arm, arm), new(-arm, tip),
        ];
    }

    /// <summary>The same points, reversed if they ran the other way round.</summary>
    public static Vector2[] Clockwise(Vector2[] points) =>
        points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() > 0
            ? [.. Enumerable.Reverse(points)]
            : points;

    /// <summary>Moves every edge of a clockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            Vector2 before = Inward(points[(i + points.Length - 1) % points.Length], point);
            Vector2 after = Inward(point, points[(i + 1) % points.Length]);
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>The outline as a ring in space, round a point.</summary>
    public static Vector3[] Ring(this Vector2[] points, Vector3 centre) => [.. points.Select(p => centre + new Vector3(p.X, 0, p.Y))];

    /// <summary>0 degrees is +z and 90 is +x.</summary>
    public static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
}
