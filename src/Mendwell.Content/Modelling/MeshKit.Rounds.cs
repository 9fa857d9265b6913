namespace Mendwell.Content;

public sealed partial class MeshKit
{
    /// <summary>Spins (radius, height) points, listed from the bottom up, round the upright: vases, domes, fountains.</summary>
    public MeshKit Lathe(Vector3 at, Vector2[] profile, Color color, int sides = 10) =>
        Loft(color, [.. profile.Select(point => Outline.Oval(new Vector2(point.X * 2), sides).Ring(Above(at, point.Y)))]);

    public MeshKit Cylinder(Vector3 at, float radius, float height, Color color, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(at, [new(radius, 0), new(radius, height - bevel), new(radius - bevel, height)], color, sides)
        : Cone(at, radius, height, color, radius, sides);

    public MeshKit Cone(Vector3 at, float radius, float height, Color color, float topRadius = 0, int sides = 10) =>
        Lathe(at, [new(radius, 0), new(topRadius, height)], color, sides);

    public MeshKit Sphere(Vector3 centre, float radius, Color color, int sides = 8) =>
        Ellipsoid(centre, new Vector3(radius), color, sides);

    public MeshKit Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides = 8) =>
        Push(centre).Scale(radii).Lathe(Vector3.Zero, Meridian(-90, 90, sides / 2 + 1, 1, 0), color, sides).Pop();

    /// <summary>The upper half of an ellipsoid.</summary>
    public MeshKit Dome(Vector3 at, Vector3 radii, Color color, int sides = 10) =>
        Push(at).Scale(radii).Lathe(Vector3.Zero, Meridian(0, 90, Math.Max(sides / 3, 2), 1, 0), color, sides).Pop();

    /// <summary>A cylinder from one point to another: legs, rails, axles, wheels.</summary>
    public MeshKit Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Along(from, to).Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides).Pop();

    /// <summary>A rod with round ends, which reach a radius beyond its two points.</summary>
    public MeshKit Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        Vector2[] profile = [.. Meridian(-90, 0, 2, radius, 0), .. Meridian(0, 90, 2, radius, Vector3.Distance(from, to))];
        return Along(from, to).Lathe(Vector3.Zero, profile, color, sides).Pop();
    }

    /// <summary>A level ring, or an arc of one from +z towards +x. Push a pitch or roll to stand it up.</summary>
    public MeshKit Torus(Vector3 centre, float radius, float tube, Color color, float degrees = 360, int segments = 12, int sides = 6)
    {
        Vector2[] section = Outline.Oval(new Vector2(tube * 2), sides);
        Vector3[][] rings =
        [
            .. Enumerable.Range(0, segments + 1).Select(i => section
                .Select(point => centre + Vector3.Transform(new Vector3(0, -point.X, radius + point.Y), Maths.Yaw(degrees * i / segments)))
                .ToArray()),
        ];
        return degrees < 360 ? Loft(color, rings) : Skin(color, rings);
    }

    private static Vector2[] Meridian(float from, float to, int steps, float radius, float height) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Outline.Heading(90 - (from + (to - from) * i / steps)) * radius + Vector2.UnitY * height),
    ];

    /// <summary>Pushes a frame whose y axis runs from one point to the other.</summary>
    private MeshKit Along(Vector3 from, Vector3 to) =>
        Push(from).Transform(Matrix4x4.CreateFromQuaternion(Maths.LookRotation(to - from) * Maths.Euler(90, 0, 0)));
}
