namespace Mendwell.Engine;

/// <summary>An axis-aligned rectangle of the ground plane, where a point's Y is the world's z.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    public float Area => (Max.X - Min.X) * (Max.Y - Min.Y);

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    public Patch Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Vector2 Nearest(Vector2 point) => Vector2.MinNative(Vector2.MaxNative(point, Min), Max);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>How many times <paramref name="step"/> fits in before a line from the point is past the far sides.</summary>
    public float Exit(Vector2 from, Vector2 step) => MathF.Min(
        step.X == 0 ? float.MaxValue : ((step.X > 0 ? Max.X : Min.X) - from.X) / step.X,
        step.Y == 0 ? float.MaxValue : ((step.Y > 0 ? Max.Y : Min.Y) - from.Y) / step.Y);

    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        bool overlaps = Vector2.LessThanOrEqualAll(Vector2.Min(from, to), Max) && Vector2.LessThanOrEqualAll(Min, Vector2.Max(from, to));
        return overlaps && Exit(from, to - from) >= -Exit(from, from - to);
    }
}
