/*
 * Builds the city's lots and its harbour park as mesh. Lot chooses between Skyscraper and
 * Brownstone by headroom, chance and nearness, and both crown their roofs with WaterTank or
 * another top. Park lays the water, pier, fence and island in fixed coordinates, and MovingParts
 * adds the ferry and birds, which must agree with those coordinates. The helpers write into the
 * kit they are given, so a Push has to be matched by a Pop before the next shape relies on the
 * frame.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

/// <summary>Brownstones and stepped skyscrapers in autumn, yellow cabs, and a harbour with its statue.</summary>
internal sealed partial class NewYork : Neighbourhood
{
    private const float Storey = 4.2f;
    /// <summary>
    /// The x of the waterline. Basin, promenade, fence and pier are measured from it, but the
    /// yachts and the ferry are not and need moving by hand.
    /// </summary>
    private const float Shore = 84;

    /// <summary>
    /// Stones and Sash read this in their own initialisers, which run in textual order, so it must
    /// stay above them.
    /// </summary>
    private static readonly Color Limestone = Color.Hex(0xe6dccb);
    private static readonly Color Tar = Color.Hex(0xa3a5b8);
    private static readonly Color Copper = Color.Hex(0x74d3b8);
    private static readonly Color[] Bricks = [Color.Hex(0xd27a5e), Color.Hex(0xb87862), Color.Hex(0xe59c70), Color.Hex(0xcb6a60)];
    private static readonly Color[] Stones = [Limestone, Color.Hex(0xc9ced9), Color.Hex(0xd9b592), Color.Hex(0x9fadc7)];
    private static readonly Color[] Autumn = [Color.Hex(0xf59a3c), Color.Hex(0xe8653f), Color.Hex(0xf7c544)];
    private static readonly WindowStyle Sash = new(new(1.6f, 2.4f), 3.6f, WindowStyle.Deep) { Frame = Limestone };
    /// <summary>
    /// Shared by the statue in Park and the birds in MovingParts, which keeps the flock over the
    /// island if it moves.
    /// </summary>
    private static readonly Vector3 Island = Landmark + new Vector3(6, 0, -14);

    public override Color Lawn => Color.Hex(0xaacd74);

    public override Color Paving => Color.Hex(0xdbdbe3);

    public override Color Asphalt => Color.Hex(0x5a607a);

    public override Color CentreLine => Palette.Yellow;

    public override Color? Courtyard => Color.Hex(0xc4c4d0);

    public override Color Ironwork => Color.Hex(0x2f6b55);

    /// <summary>
    /// The "or" joins the two row patterns, so the column test covers both: (2, 1) is park and (1,
    /// 0) is not.
    /// </summary>
    public override bool ParkCovers(int column, int row) => column >= 2 && row is 0 or 1;

    public override void Tree(MeshKit kit, Vector3 at, Random random) => kit.Broadleaf(at, Autumn[random.Next(Autumn.Length)], random);

    public override void Lot(BlockBuilder block)
    {
        // Low blocks fail the first test and get no tower. Middling ones have a 0.4 chance and
        // taller ones 0.75.
        if (block.Kind.Headroom > BlockKind.Low && block.Chance(block.Kind.Headroom > BlockKind.Middling ? 0.75f : 0.4f))
        {
            Skyscraper(block);
        }
        else if (block.IsNear)
        {
            // The two fronts span x -8.5 to 3.5 and 3.6 to 12, leaving the left edge free for the
            // tree. Far lots get one 21 wide building instead, which takes fewer shapes.
            Brownstone(block, new(-2.5f, 0, 1), 12);
            Brownstone(block, new(7.8f, 0, 1), 8.4f);
            Trees(block, (-10.5f, -10));
        }
        else
        {
            Brownstone(block, new(0, 0, 1), 21);
        }

        if (block.FacesStreet && block.IsNear)
            Cab(block.Kit, new(block.Pick(-4, 5), 0, -15.4f), 90);
    }

    public override void Park(BlockBuilder park)
    {
        const float Horizon = 520;
        MeshKit kit = park.Kit;
        Color planks = Planting.Timber.Lighter(0.35f);
        // Ground takes two opposite corners as x, z, x, z. The pier is 22 wide and centred 11 past
        // Shore, so its deck starts exactly at the waterline and ends at 106, with its last post
        // at 105.8.
        kit.Basin(Shore, -40, Horizon, 80).Ground(134, -44, Horizon, -40, Paving).Ground(134, 80, Horizon, 84, Paving)
            .Ground(81, -40, Shore, 0, Paving).Bands(Level(80, 40), new(8, 80), 1.6f, planks, planks.Darker(0.08f))
            .PicketFence(new(Shore - 0.3f, 0, 36), 90, 88, Ironwork)
            .Bands(new(Shore + 11, 0.3f, -16), new(22, 6), 1.4f, planks, planks.Darker(0.08f))
            .Repeat(4, new(6.6f, 0, 0), (k, _) => k.Cylinder(new(Shore + 2, 0, -19), 0.5f, 1.6f, Planting.Timber, 6))
            .Repeat(3, new(0, 0, 20), (k, _) => k.ParkBench(new(81, 0, 18), 90, Ironwork))
            .Cylinder(Island, 14, 0.8f, Quay, 16).Disc(Island with { Y = 0.82f }, 13, Palette.Grass, 16)
            .At(Island, Statue);
        Cab(kit, new(73, 0, -32), 180);
        Cab(kit, new(73, 0, -22), 180);
        // Asphalt for the two cabs above, which both stand on its centre line at x 73.
        kit.Ground(70.5f, -40, 75.5f, -16, Asphalt);
        Avenue(park, new(71, 0, 50), new(71, 0, 74), 3);
        Lamp(kit, new(82.5f, 0, 28));
        Lamp(kit, new(82.5f, 0, 48));
        // The x is also passed as the yaw, so the yachts lie at 150, 176 and 230 degrees and don't
        // look lined up.
        foreach ((float x, float z) in new[] { (150f, 50f), (176, -8), (230, 30) })
            kit.At(new(x, 0, z), x, Yacht);
    }

    /// <summary>
    /// The ferry is modelled 17 units off its own origin, and that offset is the radius of its
    /// circle. It runs between x 117 and 151, clear of the pier's end at 106.
    /// </summary>
    public override IEnumerable<Node> MovingParts() =>
    [
        Model.Shared("Ferry", kit => kit.At(new(-17, 0, 0), Ferry)).Circling(new(134, 0, -8), 50),
        Movers.Birds(Island + new Vector3(0, 24, 0)),
    ];

    /// <summary>
    /// The lit roof sign repeats the car's position and yaw, since ParkedCar takes its pose as
    /// arguments and doesn't leave the kit standing there.
    /// </summary>
    private static void Cab(MeshKit kit, Vector3 at, float yaw) => kit
        .ParkedCar(at, yaw, Palette.Yellow)
        .At(at, yaw, k => k.Surface(Materials.Lamp).Box(new(0, 2.95f, -0.4f), new(1.3f, 0.5f, 0.6f), Color.White));

    /// <summary>
    /// Frontage must not equal Depth. The exact comparison of width with Depth below decides which
    /// walls get a door and stoop and which get fire escapes.
    /// </summary>
    private static void Brownstone(BlockBuilder block, Vector3 at, float frontage)
    {
        const float Depth = 15;
        MeshKit kit = block.Kit;
        int storeys = block.Storeys(2, 4, Storey, 5);
        Color brick = block.Pick(Bricks);
        // Three storeys make 3 * 4.2 + 0.6, so 13.2 high, with the extra 0.6 left above the top
        // row.
        Vector3 size = new(frontage, storeys * Storey + 0.6f, Depth);
        block.Building(at, size, brick, width =>
        {
            block.Windows(width, 1.4f, storeys, Storey, block.IsNear ? Sash : Sash with { Spacing = 4.8f });
            if (block.IsNear && width != Depth)
                kit.Pane(0, 1.2f, 2, 3.2f, Palette.Ink, 5).Wedge(new(0, 0, -1.4f), new(2.8f, 1.3f, 2.8f), brick.Lighter(0.25f));
            else if (block.IsNear)
                kit.Repeat(storeys - 1, new(0, Storey, 0), (k, _) => FireEscape(k));
        });
        Vector3 top = at + Vector3.UnitY * size.Y;
        kit.Cornice(top, size, block.Pick(Limestone, brick.Lighter(0.3f)), Tar);
        if (block.Chance(0.55f))
            WaterTank(kit, top + new Vector3(1, 0.7f, block.Pick(-3, 2)));
        else
            kit.Box(top + new Vector3(0, 0.7f, 3), new(3, 2, 3.6f), Limestone);
    }

    /// <summary>
    /// Draws one landing at 5 units and the flight up to it. The caller repeats it storeys - 1
    /// times, so three storeys get landings at 5 and 9.2.
    /// </summary>
    private static void FireEscape(MeshKit kit) => kit
        .Box(new(0, Storey + 0.8f, -0.6f), new(6.4f, 0.2f, 1.2f), Palette.Ink)
        .Pane(0, Storey + 2, 6.4f, 0.15f, Palette.Ink, 40)
        .Rod(new(-2.4f, 1, -0.9f), new(2.4f, Storey + 0.8f, -0.9f), 0.2f, Palette.Ink, 3);

    /// <summary>
    /// Legs, drum and lid stack at 0, 1 and 3.4, so a change to one height must be carried into the
    /// next.
    /// </summary>
    private static void WaterTank(MeshKit kit, Vector3 at) => kit.Push(at)
        .Box(Vector3.Zero, new(2, 1, 2), Palette.Ink)
        .Cylinder(new(0, 1, 0), 1.8f, 2.4f, Color.Hex(0xc99562), 7)
        .Cone(new(0, 3.4f, 0), 2.1f, 1.1f, Planting.Timber, sides: 7)
        .Pop();

    private static void Skyscraper(BlockBuilder block)
    {
        // The 10 held back is the height of the spire. With headroom 60, a pick of 72 is cut to 50
        // and the spire ends at 60.
        float height = MathF.Min(block.Pick(38, 48, 60, 72), block.Kind.Headroom - 10);
        Color stone = block.Pick(Stones);
        Vector3 foot = Vector3.Zero;
        // The shares add up to 1, so the three narrowing tiers together reach the chosen height.
        foreach ((float side, float share) in new[] { (20f, 0.45f), (15, 0.35f), (10, 0.2f) })
        {
            Vector3 size = new(side, height * share, side);
            // At least one row, because rise divides by it: the top tier of a far 38 unit tower is
            // 7.6 high, and 7.6 / 9 cuts to 0.
            int rows = Math.Max(1, (int)(size.Y / (block.IsNear ? 5 : 9)));
            float rise = (size.Y - 1) / rows;
            var strip = new WindowStyle(new(block.IsNear ? 1.7f : 2.4f, rise - 1), block.IsNear ? 3.3f : 5, WindowStyle.Deep);
            block.Building(foot, size, stone, width => block.Windows(width, 1, rows, rise, strip));
            // Each tier stands on the last, and after the loop foot is the roof, where the spire
            // or tank goes.
            foot.Y += size.Y;
        }

        if (block.Chance(0.6f))
            block.Kit.Taper(foot, new(8, 5, 8), new(2), block.Pick(Copper, Palette.Paper)).Cone(foot, 1.4f, 10, Palette.Paper, sides: 4);
        else
            WaterTank(block.Kit, foot);
    }

    private static void Statue(MeshKit kit)
    {
        // Sixteen points, 22.5 degrees apart, alternate between radius 11 and 8, which makes an
        // eight-pointed star.
        Vector2[] star = [.. Enumerable.Range(0, 16).Select(i => Outline.Heading(22.5f * i) * (i % 2 == 0 ? 11 : 8))];
        kit.Surface(Floodlit)
            .Prism(new(0, 0.8f, 0), star, 2.4f, Limestone.Darker(0.1f))
            .Taper(new(0, 3.2f, 0), new(8.4f, 8, 8.4f), new(6.4f), Limestone)
            .Box(new(0, 11.2f, 0), new(7.6f, 1, 7.6f), Limestone.Lighter(0.4f))
            .Push(new(0, 12.2f, 0), 45)
            .Canopy(Vector3.Zero, [new(3.2f, 0), new(2.5f, 6), new(2.3f, 10), new(2.7f, 12.6f), new(0.8f, 14)],
                Copper, Copper.Darker(0.1f), 12)
            .Sphere(new(0, 15.4f, 0), 1.8f, Copper.Lighter(0.15f))
            .Rod(new(-2, 12, 0), new(-3.6f, 19.5f, 0), 0.8f, Copper)
            .Cone(new(-3.7f, 19.5f, 0), 0.5f, 1.6f, Copper, 1.3f, 6)
            .Rod(new(2.2f, 12.2f, 0), new(3.1f, 8.6f, -1.2f), 0.8f, Copper)
            .Push(new(3, 8.4f, -1.8f), roll: -14).Box(Vector3.Zero, new(2.2f, 3.6f, 0.6f), Copper.Lighter(0.25f)).Pop();
        // Seven spikes fan from -81 to 81 degrees. The pitch is pushed first so that the whole fan
        // leans as one, and both pushes are undone before the next spike.
        for (int ray = -3; ray <= 3; ray++)
            kit.Push(new(0, 16, 0), pitch: 25).Push(Vector3.Zero, roll: 27 * ray).Cone(new(0, 1, 0), 0.5f, 3, Copper, sides: 4).Pop().Pop();
        // The flame sits on the torch cone, which ends at 19.5 + 1.6 = 21.1. The last Pop closes
        // the 45 degree Push opened under the figure.
        kit.Surface(Materials.Screen).Lathe(new(-3.7f, 21.1f, 0), [new(0.6f, 0), new(1, 0.9f), new(0, 2.8f)], Palette.Yellow, 6).Pop();
    }

    /// <summary>
    /// The pale patch of water runs from z -11 to 8 under a hull from -7.5 to 7.5, so it trails
    /// behind as a wake and the bow points to positive z.
    /// </summary>
    private static void Ferry(MeshKit kit) => kit
        .Tile(new(0, 0.02f, -1.5f), new(7.4f, 19), Water.Lighter(0.55f), 3.7f)
        .Slab(Vector3.Zero, new(6, 2, 15), Autumn[0], 3)
        .Surface(Materials.Window, k => k.Slab(new(0, 2, 0), new(4.6f, 1.4f, 10), WindowStyle.Deep, 1.5f))
        .Slab(new(0, 3.4f, 0), new(5.2f, 0.5f, 11), Color.White, 1.8f)
        .Cylinder(new(0, 3.9f, 0), 0.9f, 2.2f, Autumn[0], 8);

    private static void Yacht(MeshKit kit) => kit
        .Slab(Vector3.Zero, new(3, 1.2f, 8), Color.White, 1.5f)
        .Profile(new(0, 1.6f, 0), [new(-3.4f, 0), new(0.6f, 9), new(3.4f, 0)], 0.2f, Palette.Paper);
}
