namespace Mendwell.Engine;

/// <summary>A box in its node's space that can be pressed. Of several under a finger, the nearest takes the press.</summary>
public sealed class PickBox(Bounds box) : Component
{
    public Bounds Box { get; set; } = box;

    /// <summary>A box that stands on its node.</summary>
    public static PickBox Standing(float width, float height, float depth) =>
        new(Bounds.Around(new Vector3(0, height / 2, 0), new Vector3(width, height, depth)));

    /// <summary>The box that a press at this screen point would land on.</summary>
    public static PickBox? At(Vector2 screenPoint) => Runtime.Get<WorldPicker>().Pick(screenPoint);

    /// <summary>How far along a line, in lengths of its direction, the box begins; infinite for a miss.</summary>
    internal float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        Vector3 start = Node.ToLocal(origin);
        Vector3 step = Node.ToLocal(origin + direction) - start;
        (Vector3 one, Vector3 other) = ((Box.Min - start) / step, (Box.Max - start) / step);
        (Vector3 near, Vector3 far) = (Vector3.Min(one, other), Vector3.Max(one, other));
        float entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : float.PositiveInfinity;
    }

    protected override void OnEnable() => Runtime.Get<WorldPicker>().Boxes.Add(this);

    protected override void OnDisable() => Runtime.Get<WorldPicker>().Boxes.Remove(this);
}
