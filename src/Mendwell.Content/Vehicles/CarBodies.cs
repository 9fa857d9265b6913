/*
 * Builds the visitors' cars from the shared parts in Coachwork. A shape is a method that draws one
 * car in a given paint; All pairs the shapes with the paints and wraps each pair in a template
 * whose model is built through Model.Shared, keyed by that pair. Within a shape, heights build on
 * the waist given to Chassis and Cabin, so changing a waist means moving what rests on it.
 */
using static Mendwell.Content.Coachwork;

namespace Mendwell.Content;

/// <summary>The visitors' cars: every shape in every paint.</summary>
public static class CarBodies
{
    /// <summary>
    /// The greatest nose that a shape here gives to Chassis; Mini and OffRoader are shorter.
    /// </summary>
    public const float Nose = 4.8f;
    public const float Width = 3;

    private const float Waist = 1.55f;

    /// <summary>
    /// Order matters to the result of All: with seven paints, the Mini in Sky is at 1 × 7 + 1 = 8.
    /// </summary>
    public static readonly IReadOnlyList<Color> Paints =
        [Palette.Coral, Palette.Sky, Palette.Yellow, Color.Hex(0x4fd8a8), Palette.Gem, Color.Hex(0xff9d4a), Color.Hex(0xff8fb8)];

    private static readonly Color Timber = Color.Hex(0xc98f5a);
    /// <summary>
    /// The method names also become the node names, so renaming a shape renames its nodes.
    /// </summary>
    private static readonly Action<MeshKit, Color>[] Shapes = [Saloon, Mini, Estate, PickUp, Camper, Roadster, OffRoader, Taxi, Coupe];

    /// <summary>Shape by shape, each in all its paints.</summary>
    public static Template[] All() =>
    [
        .. Shapes.SelectMany(shape => Paints.Select(paint =>
            new Template(() => Model.Shared((shape, paint), kit => shape(kit, paint)).ToNode(shape.Method.Name)))),
    ];

    private static void Saloon(MeshKit kit, Color paint) => kit
        .Chassis(paint, Nose, Width, Waist)
        .Cabin(paint.Lighter(0.15f), Waist, -0.3f, 3.2f, new(0.6f, 0.8f));

    /// <summary>
    /// The stripes run from the windscreen at 2.4 to 3.2, where the bonnet starts to slope (nose
    /// less 0.7), and lie 0.01 above it so as not to flicker.
    /// </summary>
    private static void Mini(MeshKit kit, Color paint) => kit
        .Chassis(paint, 3.9f, Width, Waist)
        .Cabin(Color.White, Waist, -1, 2.4f, new(0.3f, 0.5f), 1.1f)
        .Mirrored(k => k.Tile(new(0.4f, Waist + 0.01f, 2.8f), new(0.35f, 0.8f), Color.White));

    /// <summary>
    /// The luggage stands at 2.77, the top of the roof: waist 1.55 + cabin 1 - 0.04 + roof slab
    /// 0.26.
    /// </summary>
    private static void Estate(MeshKit kit, Color paint) => kit
        .Chassis(paint, Nose, Width, Waist)
        .Cabin(paint, Waist, -1, 3.2f, new(0.25f, 0.7f))
        .Box(new(0, 2.77f, 0.2f), new(1.6f, 0.55f, 1.2f), Timber, 0.1f)
        .Box(new(0.1f, 2.77f, 1.5f), new(1.2f, 0.4f, 1), Palette.Paper, 0.1f);

    private static void PickUp(MeshKit kit, Color paint) => kit
        .Chassis(paint, Nose, Width, 1.7f, 0.76f)
        .Cabin(paint, 1.7f, 1.3f, 3.5f, new(0.1f, 0.6f))
        .Tile(new(0, 1.71f, 0.1f), new(2.3f, 2.1f), paint.Darker(0.5f))
        .Box(new(-0.45f, 1.7f, 0.4f), new(1.1f, 0.7f, 1.1f), Timber)
        .Sphere(new(0.55f, 2, -0.35f), 0.5f, Palette.Green, 6);

    /// <summary>
    /// At 1.51 the stripe sits just outside the flank, which is half of Width, 1.5.
    /// </summary>
    private static void Camper(MeshKit kit, Color paint) => kit
        .Chassis(paint, Nose, Width, 1.9f)
        .Cabin(Color.White, 1.9f, -1, 4.1f, new(0.15f, 0.4f), 1.1f)
        .Flanks(new(1.51f, 1.6f, 1.5f), new(4.8f, 0.2f), Color.White)
        .Slab(new(0.3f, 3.22f, 1.4f), new(1, 0.16f, 4), paint.Darker(0.15f), 0.48f, steps: 2);

    private static void Roadster(MeshKit kit, Color paint) => kit
        .Chassis(paint, Nose, Width, 1.45f)
        .Cabin(Timber, 1.45f, 0.2f, 2.8f, new(0.5f, 0.6f), 0.85f)
        .Box(new(0, 1.45f, -0.55f), new(2, 0.4f, 0.8f), Timber.Darker(0.2f), 0.12f)
        .Mirrored(k => k.Ellipsoid(new(1.05f, 1.3f, 3.6f), new(0.5f, 0.45f, 1.15f), paint.Lighter(0.2f), 6));

    private static void OffRoader(MeshKit kit, Color paint) => kit
        .Chassis(paint.Darker(0.12f), 4.5f, Width, 1.9f, 0.85f)
        .Cabin(Palette.Paper, 1.9f, -0.95f, 2.7f, new(0.1f, 0.3f))
        .Rod(new(0, 3.1f, 0.6f), new(0, 3.5f, 0.6f), 0.72f, Palette.Ink, 8)
        .Disc(new(0, 3.51f, 0.6f), 0.36f, Chrome, 8);

    /// <summary>
    /// The body is a yellow Saloon whatever the paint, which tints only the roof sign. The chequers
    /// step along by their own width, 0.36, and odd ones rise by their own height, 0.25, so that
    /// corners meet.
    /// </summary>
    private static void Taxi(MeshKit kit, Color paint) => kit
        .Add(k => Saloon(k, Palette.Yellow))
        .Repeat(5, new(0, 0, 0.36f), (k, i) => k.Flanks(new(1.51f, 1 + i % 2 * 0.25f, 1.1f), new(0.36f, 0.25f), Palette.Ink))
        .Surface(Materials.Lamp)
        .Box(new(0, 2.77f, 1.35f), new(1.2f, 0.42f, 0.5f), paint.Lighter(0.6f));

    private static void Coupe(MeshKit kit, Color paint) => kit
        .Chassis(paint, Nose, Width, 1.4f)
        .Cabin(paint, 1.4f, -0.4f, 3.1f, new(1.1f, 1), 0.8f)
        .Tile(new(0, 1.41f, 3.6f), new(0.7f, 1), Color.White)
        .Tile(new(0, 2.43f, 1.4f), new(0.7f, 1.4f), Color.White)
        .Taper(new(0, 1.4f, -0.9f), new(1.8f, 0.45f, 0.2f), new(2.9f, 0.6f), Palette.Ink);
}
