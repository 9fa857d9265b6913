namespace Mendwell.Content;

public sealed partial class MeshKit
{
    /// <summary>10 triangles, or 30 with a bevel on its upright and top edges.</summary>
    public MeshKit Box(Vector3 at, Vector3 size, Color color, float bevel = 0) =>
        bevel > 0 ? Slab(at, size, color, bevel, bevel, 1) : Taper(at, size, Plan(size), color);

    /// <summary>A box between two opposite corners.</summary>
    public MeshKit Block(Vector3 from, Vector3 to, Color color, float bevel = 0) =>
        Box(((from + to) / 2) with { Y = MathF.Min(from.Y, to.Y) }, Vector3.Abs(to - from), color, bevel);

    /// <summary>A box with round corners in plan, and perhaps a bevel round its top: table tops, mattresses, kerbed islands.</summary>
    public MeshKit Slab(Vector3 at, Vector3 size, Color color, float radius, float bevel = 0, int steps = 3)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.Y, MathF.Min(size.X, size.Z) / 2));
        Vector2[] side = Outline.Rounded(Plan(size), radius, steps);
        Vector2[] top = Outline.Rounded(Plan(size) - new Vector2(2 * bevel), radius - bevel, steps);
        return Loft(color, side.Ring(at), side.Ring(Above(at, size.Y - bevel)), top.Ring(Above(at, size.Y)));
    }

    /// <summary>A box whose top has another (x, z) size and may be shifted: cabins, lampshades, pyramids.</summary>
    public MeshKit Taper(Vector3 at, Vector3 size, Vector2 top, Color color, Vector2 shift = default) =>
        Loft(color, Outline.Rectangle(Plan(size)).Ring(at), Outline.Rectangle(top).Ring(at + new Vector3(shift.X, size.Y, shift.Y)));

    /// <summary>A ridge along x. <paramref name="hip"/> draws both its ends in; 0 gives gables.</summary>
    public MeshKit Roof(Vector3 at, Vector3 size, Color color, float hip = 0) =>
        Taper(at, size, new Vector2(MathF.Max(size.X - 2 * hip, 0), 0), color);

    /// <summary>A ramp that rises towards +z.</summary>
    public MeshKit Wedge(Vector3 at, Vector3 size, Color color) =>
        Taper(at, size, new Vector2(size.X, 0), color, new Vector2(0, size.Z / 2));

    /// <summary>Any (x, z) outline, raised.</summary>
    public MeshKit Prism(Vector3 at, Vector2[] outline, float height, Color color, float bevel = 0)
    {
        Vector2[] side = Outline.Clockwise(outline);
        return Loft(color, side.Ring(at), side.Ring(Above(at, height - bevel)), Outline.Inset(side, bevel).Ring(Above(at, height)));
    }

    /// <summary>A side view in (z, y) points, given a width in x and bevelled on both sides: car bodies, couches.</summary>
    public MeshKit Profile(Vector3 at, Vector2[] outline, float width, Color color, float bevel = 0)
    {
        Vector2[] side = Outline.Clockwise([.. outline.Select(point => new Vector2(point.Y, point.X))]);
        Vector2[] end = Outline.Inset(side, bevel);
        (Vector3 outer, Vector3 inner) = (Vector3.UnitY * width / 2, Vector3.UnitY * (width / 2 - bevel));
        return Push(at, roll: 90).Loft(color, end.Ring(-outer), side.Ring(-inner), side.Ring(inner), end.Ring(outer)).Pop();
    }

    /// <summary>An (x, y) outline that stands out from an upright wall towards -z, or wherever the yaw turns that.</summary>
    public MeshKit Relief(Vector3 at, Vector2[] outline, float depth, Color color, float yaw = 0) =>
        Push(at, yaw, pitch: -90).Prism(Vector3.Zero, outline, depth, color).Pop();

    private static Vector2 Plan(Vector3 size) => new(size.X, size.Z);

    private static Vector3 Above(Vector3 point, float height) => point + Vector3.UnitY * height;
}
