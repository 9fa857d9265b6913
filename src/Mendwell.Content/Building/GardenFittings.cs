/*
 * Shapes the outdoor furniture and planting. The properties and most methods return a Fitting,
 * whose Shape draws about the origin only when it is handed a MeshKit. Tree and FlowerBed instead
 * draw straight into the caller's kit at a given point and return it for chaining. Lamp and Tree
 * share Scaled, which pushes a smaller frame, draws in it and pops it again. Wood, Steel and Water
 * come from HallFittings, but the Bench declared here hides the one there.
 */
using static Mendwell.Content.HallFittings;

namespace Mendwell.Content;

/// <summary>What stands on the forecourt and in the hospital's gardens.</summary>
internal static class GardenFittings
{
    public static readonly Color LampGlow = Color.Hex(0xffe2a0);

    /// <summary>
    /// Repeat moves copy i by i steps, so six blooms run from -1.88 to -1.88 + 5 * 0.75 = 1.87,
    /// centred on the box, and stagger 0.15 either way in z. Blooms[i % 3] needs a style with at
    /// least three colours.
    /// </summary>
    public static Fitting FlowerBox(HospitalStyle style) => new(5, 1.2f, kit => kit
        .Box(default, new(5, 0.7f, 1.2f), style.Trim.Lighter(0.15f), 0.1f)
        .Box(new(0, 0.7f, 0), new(4.6f, 0.35f, 0.9f), style.Hedge, 0.15f)
        .Repeat(6, new(0.75f, 0, 0), (k, i) => k
            .Dome(new(-1.88f, 1.02f, i % 2 * 0.3f - 0.15f), new(0.32f), style.Blooms[i % 3], 5)));

    public static Fitting Bench => new(4.4f, 1.3f, kit => kit
        .Mirrored(k => k
            .Box(new(1.7f, 0, 0), new(0.25f, 0.75f, 1.2f), Palette.Road)
            .Box(new(1.7f, 0, 0.6f), new(0.25f, 1.8f, 0.2f), Palette.Road))
        .Repeat(2, new(0, 0, 0.62f), (k, _) => k.Box(new(0, 0.75f, -0.38f), new(4.4f, 0.15f, 0.54f), Wood))
        .Repeat(2, new(0, 0.48f, 0), (k, _) => k.Box(new(0, 1.1f, 0.45f), new(4.4f, 0.38f, 0.14f), Wood)));

    public static Fitting Lamp(Neighbourhood place) => new(0.6f, 0.6f, kit => Scaled(kit, default, 0.75f, k => place.Lamp(k, default)));

    public static Fitting Curio(Neighbourhood place) => new(5, 1.4f, place.Curio);

    public static Fitting Keepsake(Neighbourhood place) => new(3.4f, 3.4f, kit => kit
        .Cylinder(default, 2.1f, 0.7f, place.Style.Trim, 12, 0.1f)
        .Disc(new(0, 0.71f, 0), 1.85f, place.Lawn, 12)
        .At(new(0, 0.72f, 0), place.Keepsake));

    /// <summary>
    /// The inner At shifts the pair back by 2, which centres bicycles 4 apart on the origin. A
    /// wheel's middle is at 0.68, its radius of 0.6 plus the tyre's 0.08, so it just touches the
    /// ground.
    /// </summary>
    public static Fitting Bicycles => new(7.4f, 1, kit => kit.Repeat(2, new(4, 0, 0), (bicycle, i) => bicycle.At(new(-2, 0, 0), k => k
        .Mirrored(end => end.Push(new(1, 0.68f, 0), pitch: 90).Torus(default, 0.6f, 0.08f, Palette.Ink, 360, 10, 4).Pop())
        .Rod(new(-1, 0.68f, 0), new(-0.45f, 1.5f, 0), 0.08f, Palette.Departments[i], 4)
        .Rod(new(-0.5f, 1.4f, 0), new(0.8f, 1.4f, 0), 0.08f, Palette.Departments[i], 4)
        .Rod(new(-1, 0.68f, 0), new(0.8f, 1.4f, 0), 0.08f, Palette.Departments[i], 4)
        .Rod(new(1, 0.68f, 0), new(0.7f, 1.85f, 0), 0.08f, Palette.Departments[i], 4)
        .Box(new(0.7f, 1.8f, 0), new(0.14f, 0.14f, 1), Steel)
        .Box(new(-0.45f, 1.55f, 0), new(0.55f, 0.14f, 0.3f), Palette.Ink))));

    /// <summary>
    /// Flat water sits 0.02 above whatever is under it, as at 0.82 over the basin's 0.8 and 2.82
    /// over the bowl's rim at 0.8 + 2, because faces in one plane would flicker.
    /// </summary>
    public static Fitting Fountain => new(8, 8, kit => kit
        .Cylinder(default, 4, 0.8f, Color.White, 16, 0.15f)
        .Disc(new(0, 0.82f, 0), 3.4f, Water, 16)
        .Disc(new(0, 0.84f, 0), 2.1f, Water.Lighter(0.3f), 12)
        .Lathe(new(0, 0.8f, 0), [new(0.7f, 0), new(0.35f, 1.3f), new(1.7f, 2)], Palette.Paper)
        .Disc(new(0, 2.82f, 0), 1.45f, Water, 10)
        .Lathe(new(0, 2.8f, 0), [new(0.15f, 0), new(0.2f, 0.9f), new(0.6f, 1.2f), new(0, 1.6f)], Water.Lighter(0.6f), 6))
    {
        CastsShadow = false,
    };

    public static Fitting Gazebo(HospitalStyle style) => new(7, 7, kit => kit
        .Cylinder(default, 4.2f, 0.4f, Wood.Lighter(0.3f), 6)
        .Around(6, k => k.Cylinder(new(0, 0.4f, 3.3f), 0.2f, 4.2f, Color.White, 5))
        .Cone(new(0, 4.6f, 0), 4.6f, 2.4f, style.Trim, sides: 6)
        .Sphere(new(0, 7.1f, 0), 0.4f, Palette.Yellow, 6));

    public static MeshKit Tree(MeshKit kit, Neighbourhood place, Vector3 at, float size, Random random) =>
        Scaled(kit, at, size, k => place.Tree(k, default, random));

    public static MeshKit FlowerBed(MeshKit kit, HospitalStyle style, Vector3 at, Vector2 size, int variety)
    {
        Color petals = style.Blooms[variety % style.Blooms.Length];
        kit.Slab(at, new(size.X, 0.35f, size.Y), style.Hedge.Darker(0.08f), 1, steps: 2);
        // Flowers start 1 inside the edge and stop 0.5 short of the far one. A bed of 8.5 by 3.3
        // gets x from -3.25 to 3.25 and z at -0.65 and 0.65, twelve in all; a side of 1.5 or less
        // gets none.
        for (float x = 1 - size.X / 2; x < size.X / 2 - 0.5f; x += 1.3f)
        {
            for (float z = 1 - size.Y / 2; z < size.Y / 2 - 0.5f; z += 1.3f)
                kit.Cone(at + new Vector3(x, 0.35f, z), 0.45f, 0.35f, petals.Lighter(x * z > 0 ? 0.3f : 0), sides: 5);
        }

        return kit;
    }

    /// <summary>Lifts what it shrinks, so that its shadow or pool of light stays clear of the paving.</summary>
    private static MeshKit Scaled(MeshKit kit, Vector3 at, float size, Action<MeshKit> shape) =>
        kit.Push(at + Vector3.UnitY * MeshKit.ShadowLift * (1 - size)).Scale(size).Add(shape).Pop();
}
