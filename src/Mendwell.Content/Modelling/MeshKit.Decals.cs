namespace Mendwell.Content;

public sealed partial class MeshKit
{
    /// <summary>Shadows and pools of light float this high, so floors, rugs and markings must stay below it.</summary>
    public const float ShadowLift = 0.12f;

    private static readonly Color ShadowColor = Color.Hex(0x1a2350);

    /// <summary>A level rectangle, (x, z) in size. Stack such flats 0.01 apart.</summary>
    public MeshKit Tile(Vector3 centre, Vector2 size, Color color, float radius = 0) =>
        Flat(centre, radius > 0 ? Outline.Rounded(size, radius, 3) : Outline.Rectangle(size), color);

    public MeshKit Disc(Vector3 centre, float radius, Color color, int sides = 14) =>
        Flat(centre, Outline.Oval(new Vector2(radius * 2), sides), color);

    /// <summary>Any level (x, z) outline.</summary>
    public MeshKit Flat(Vector3 at, Vector2[] outline, Color color) => Cap(color, Outline.Clockwise(outline).Ring(at));

    /// <summary>A level band from one point to another, such as a road marking.</summary>
    public MeshKit Stripe(Vector3 from, Vector3 to, float width, Color color)
    {
        Vector3 side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * width / 2;
        return Face(color, from - side, to - side, to + side, from + side);
    }

    /// <summary>An upright one-sided rectangle. At yaw 0 it faces -z and at 90 it faces -x: the two sides the camera sees.</summary>
    public MeshKit Panel(Vector3 centre, Vector2 size, Color color, float yaw = 0, float radius = 0) =>
        Push(centre, yaw, pitch: -90).Tile(Vector3.Zero, size, color, radius).Pop();

    /// <summary>A soft oval shadow on the ground at a point.</summary>
    public MeshKit Shadow(Vector3 at, Vector2 size, float strength = 0.26f) =>
        Fade(Materials.Shadow, at, Outline.Oval(size * 0.62f, 10), Outline.Oval(size * 1.15f, 10), ShadowColor.WithAlpha(strength));

    /// <summary>The cheapest shadow, for crowds: it fades all the way from its middle.</summary>
    public MeshKit Spot(Vector3 at, float radius, float strength = 0.5f) =>
        Fade(Materials.Shadow, at, new Vector2[8], Outline.Oval(new Vector2(2 * radius), 8), ShadowColor.WithAlpha(strength));

    /// <summary>A soft shadow under something square, which fades out over <paramref name="blur"/> beyond its footprint.</summary>
    public MeshKit BoxShadow(Vector3 at, Vector2 size, float blur = 0.6f, float strength = 0.26f)
    {
        Vector2[] rim = Outline.Rounded(size + new Vector2(2 * blur), blur, 1);
        return Fade(Materials.Shadow, at, Outline.Rounded(size, 0, 1), rim, ShadowColor.WithAlpha(strength));
    }

    /// <summary>A pool of light on the ground that shows at night.</summary>
    public MeshKit LightPool(Vector3 at, Vector2 size, Color color, float strength = 0.4f) =>
        Fade(Materials.Beam, at, Outline.Oval(size * 0.3f, 12), Outline.Oval(size, 12), color.WithAlpha(strength));

    private MeshKit Fade(Material material, Vector3 at, Vector2[] core, Vector2[] rim, Color color)
    {
        (Vector3[] inner, Vector3[] outer) = (core.Ring(Above(at, ShadowLift)), rim.Ring(Above(at, ShadowLift)));
        Push().Surface(material).Cap(color, inner);
        for (int i = 0; i < inner.Length; i++)
        {
            int next = (i + 1) % inner.Length;
            Quad(Point(outer[i], 0), Point(outer[next], 0), Point(inner[next], color.A), Point(inner[i], color.A));
        }

        return Pop();

        Corner Point(Vector3 position, float alpha) => new(position, Vector3.UnitY, color.WithAlpha(alpha));
    }
}
