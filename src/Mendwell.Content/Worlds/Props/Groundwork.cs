/*
 * Paints the ground of a town on a MeshKit: paving, water and shadows. Ground and Flagstones turn
 * the edges of a rectangle into a centre and a size, at the height that Level gives. Sidewalk and
 * Basin are built from Ground, and River adds walls and arches to a Basin. Where pieces overlap
 * the higher layer number shows, so a new piece needs a layer above whatever it covers.
 */
namespace Mendwell.Content;

/// <summary>What lies flat in a town. Each layer is a hundredth of a unit above the last.</summary>
internal static class Groundwork
{
    public static readonly Color Water = Color.Hex(0x62c3ee);
    public static readonly Color Quay = Color.Hex(0xb9b2ad);

    /// <summary>
    /// The width of the painted wall strips as seen from above, not a height.
    /// </summary>
    private const float QuayDrop = 1.6f;

    public static Vector3 Level(float x, float z, int layer = 0) => new(x, TownPlan.GroundLevel + 0.01f * layer, z);

    public static MeshKit Ground(this MeshKit kit, float west, float south, float east, float north, Color color, int layer = 0) =>
        kit.Tile(Level((west + east) / 2, (south + north) / 2, layer), new(east - west, north - south), color);

    /// <summary>Bands of two colours across the longer side: paving slabs, crops, a mown lawn.</summary>
    public static MeshKit Bands(this MeshKit kit, Vector3 centre, Vector2 size, float each, Color one, Color other)
    {
        Vector2 along = size.X > size.Y ? Vector2.UnitX : Vector2.UnitY;
        float length = Vector2.Dot(size, along);
        // Rounds down, so a band is no narrower than asked unless the whole length is: 22 at 4
        // gives 5 bands of 4.4.
        int count = Math.Max(1, (int)(length / each));
        Vector3 step = new Vector3(along.X, 0, along.Y) * length / count;
        Vector2 band = size - along * (length - length / count);
        // The first band is set back by half of the steps that follow: with 5 bands of 4.4 it is
        // centred at -8.8 and its outer edge is at -11.
        return kit.Repeat(count, step, (k, i) => k.Tile(centre - step * (count - 1) / 2, band, i % 2 == 0 ? one : other));
    }

    public static MeshKit Flagstones(this MeshKit kit, float west, float south, float east, float north, Color color, int layer = 0) =>
        kit.Bands(Level((west + east) / 2, (south + north) / 2, layer), new(east - west, north - south), 4, color, color.Darker(0.035f));

    /// <summary>A pavement round the inside of a rectangle, with a kerb on the two sides that show one.</summary>
    public static MeshKit Sidewalk(this MeshKit kit, float west, float south, float east, float north, Color color)
    {
        const float Width = TownPlan.Pavement;
        const float Kerb = 0.35f;
        // The south and north strips take the corners and the other two fit between them, so
        // nothing overlaps on this one layer. The kerbs lie outside the rectangle, on the south
        // and west.
        return kit.Ground(west, south, east, south + Width, color)
            .Ground(west, north - Width, east, north, color)
            .Ground(west, south + Width, west + Width, north - Width, color)
            .Ground(east - Width, south + Width, east, north - Width, color)
            .Ground(west - Kerb, south - Kerb, east, south, color.Darker(0.25f))
            .Ground(west - Kerb, south, west, north, color.Darker(0.14f));
    }

    /// <summary>Water between quays. It only looks sunken: the two far walls are painted on the ground.</summary>
    public static MeshKit Basin(this MeshKit kit, float west, float south, float east, float north)
    {
        kit.Ground(west, south, east - QuayDrop, north - QuayDrop, Water, 1)
            .Ground(west, north - QuayDrop, east, north, Quay.Darker(0.22f), 1)
            .Ground(east - QuayDrop, south, east, north - QuayDrop, Quay, 1);
        // The fixed seed gives a basin of the same size the same ripples at every build.
        var random = new Random(3);
        // Keeps ripples on the water: one starts no further east than east - 6 and runs 1.6 on,
        // short of the painted wall. Only the westernmost 200 of a wide basin gets any.
        Vector2 span = new(MathF.Min(east - west, 200) - 10, north - south - 8);
        // One ripple to 130 square units: 110 by 34 leaves a span of 100 by 26, and so 20.
        for (int i = 0; i < span.X * span.Y / 130; i++)
        {
            Vector3 at = Level(west + 4 + random.NextSingle() * span.X, south + 3 + random.NextSingle() * span.Y, 2);
            kit.Stripe(at, at + new Vector3(1.6f, 0, -1.6f), 0.35f, Water.Lighter(0.45f));
        }

        return kit;
    }

    /// <summary>A reach of river from one bridge to the next.</summary>
    public static MeshKit River(this MeshKit kit, float west, float south, float east, float north)
    {
        float arch = (east - west) / 3;
        // An archway half as high as it is wide is a plain half circle, which the scale then
        // flattens. A reach 24 wide has openings 6 across and 1.5 high, under a wall of 2.4.
        return kit.Basin(west, south, east, north)
            .Block(new(west, 0, south - 0.8f), new(east, 1.1f, south), Quay.Lighter(0.6f))
            .Block(new(west, 0, north), new(east, 2.4f, north + 0.8f), Quay.Lighter(0.6f))
            .Repeat(3, new(arch, 0, 0), (k, _) => k.At(new(west + arch / 2, 0, north), wall => wall
                .Scale(new Vector3(1, 0.5f, 1)).Archway(0, 0, arch - 2, (arch - 2) / 2, Water.Darker(0.45f))));
    }

    /// <summary>
    /// The top oval is 1.3 smaller and moved 0.4 south-west, so the dark rim is 0.25 wide on the
    /// west and 1.05 on the east.
    /// </summary>
    public static MeshKit Pond(this MeshKit kit, float x, float z, Vector2 size, Color bank) => kit
        .Flat(Level(x, z, 2), Outline.Oval(size + new Vector2(2.4f), 18), bank)
        .Flat(Level(x, z, 3), Outline.Oval(size, 18), Water.Darker(0.12f))
        .Flat(Level(x - 0.4f, z - 0.4f, 4), Outline.Oval(size - new Vector2(1.3f), 18), Water);

    /// <summary>The shadow of a box, thrown away from the sun.</summary>
    public static MeshKit CastShade(this MeshKit kit, Vector3 at, Vector3 size)
    {
        // A box 10 high throws its shadow 4 east and 1.2 south. Above 14 it grows no longer.
        Vector3 reach = new Vector3(0.4f, 0, -0.12f) * MathF.Min(size.Y, 14);
        Vector3 corner = at + new Vector3(size.X / 2, MeshKit.ShadowLift, -size.Z / 2);
        (Vector3 west, Vector3 north) = (corner - Vector3.UnitX * size.X, corner + Vector3.UnitZ * size.Z);
        Color shade = Palette.Ink.WithAlpha(0.16f);
        // The two faces share the edge from corner to corner + reach and do not overlap, so the
        // see-through shade is nowhere laid on twice.
        return kit.Push().Surface(Materials.Shadow)
            .Face(shade, west, corner, corner + reach, west + reach)
            .Face(shade, corner, north, north + reach, corner + reach)
            .Pop();
    }
}
