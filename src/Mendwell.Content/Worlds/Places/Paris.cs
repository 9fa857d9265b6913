/*
 * Builds uniform stone blocks with mansard roofs and a riverside park with an iron tower. Lot
 * stacks shopfront, windows, eaves and roof from one size vector, so those heights follow the
 * number of storeys. Park lays gravel, river and planting between fixed x values, and places the
 * tower with IronTower. MovingParts then adds the boat and carousel, whose positions have to fit
 * the river and gravel that Park has drawn.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

/// <summary>Cream stone under slate mansards, cafés, clipped limes, the river and the iron tower.</summary>
internal sealed partial class Paris : Neighbourhood
{
    private const float Storey = 4;
    /// <summary>
    /// The river lies between these two x values. Park ends its gravel at the first and starts its
    /// flagstones at the second, but the boat's x of 116 is written out separately.
    /// </summary>
    private const float WestBank = 105;
    private const float EastBank = 130;

    /// <summary>
    /// Girder is worked out from this as the class initialises, so it must stay above it.
    /// </summary>
    private static readonly Color Iron = Color.Hex(0xc4976a);
    private static readonly Color Girder = Iron.Darker(0.35f);
    private static readonly Color Gravel = Color.Hex(0xf5ead2);
    private static readonly Color Rose = Color.Hex(0xff9fbd);
    private static readonly Color[] Stones = [Color.Hex(0xfff3dc), Color.Hex(0xf8e8cc), Color.Hex(0xfdeee0)];
    private static readonly Color[] Slates = [Color.Hex(0x7389c4), Color.Hex(0x8799c9), Color.Hex(0x6a78ad)];
    private static readonly Color[] Cafes = [Color.Hex(0xd6455a), Color.Hex(0x2f8f74), Color.Hex(0x3f5fb5)];
    private static readonly WindowStyle French = new(new(1.5f, 2.7f), 4.2f, WindowStyle.Deep) { Frame = Color.White };
    private static readonly Vector3 Tower = Landmark + new Vector3(-6, 0, -8);
    private static readonly Vector3 Carousel = new(92, 0, -22);

    public override Color Lawn => Color.Hex(0x9ad696);

    public override Color Paving => Color.Hex(0xece4d8);

    public override Color Asphalt => Color.Hex(0x6e7390);

    public override Color? Courtyard => Color.Hex(0xdcd2c4);

    public override Color Ironwork => Color.Hex(0x2f5f56);

    public override bool HasRiver(int column) => column == 2;

    public override void Lamp(MeshKit kit, Vector3 at) => kit.GlobeLamp(at, Ironwork, 2);

    /// <summary>
    /// One tree in four is a pink broadleaf and the rest are clipped. The discard turns the
    /// conditional into a valid body for a void method.
    /// </summary>
    public override void Tree(MeshKit kit, Vector3 at, Random random) =>
        _ = random.Next(4) == 0 ? kit.Broadleaf(at, Rose.Lighter(0.3f), random) : kit.Pleached(at, Color.Hex(0x63bd6d));

    public override void Lot(BlockBuilder block)
    {
        MeshKit kit = block.Kit;
        int storeys = block.Storeys(3, 4, Storey, 6);
        (Color stone, Color slate, Color cafe) = (block.Pick(Stones), block.Pick(Slates), block.Pick(Cafes));
        Vector3 size = new(block.Pick(18, 22), storeys * Storey + 0.8f, 15);
        // Holds the roof's base, and its Flat form serves as the building's foot, so walls and
        // roof share one centre.
        Vector3 top = new(0.5f, size.Y, 0.5f);
        block.Building(top.Flat(), size, stone, width =>
        {
            block.Shopfront(width, cafe);
            // The shopfront takes the ground floor, so there are storeys - 1 rows, the first at
            // 5.3.
            block.Windows(width, Storey + 1.3f, storeys - 1, Storey, French);
            // For four storeys this band lies at 13.1, just under the top row of windows, which
            // starts at 13.3.
            kit.Pane(0, size.Y - Storey + 0.3f, width, 0.8f, Palette.Ink.Lighter(0.2f), 10);
            if (!block.IsNear)
                return;

            // Walls of 22, 18 and 15 get 4, 3 and 2 dormers.
            int dormers = (int)(width / 5.5f);
            for (int i = 0; i < dormers; i++)
            {
                // Centres each dormer in its share of the wall, then draws them in by a tenth from
                // the corners: 18 wide gives -5.4, 0 and 5.4.
                float x = width * ((i + 0.5f) / dormers - 0.5f) * 0.9f;
                kit.Box(new(x, size.Y + 0.4f, 0.8f), new(1.9f, 2.3f, 1.6f), stone);
                block.Glass(x, size.Y + 0.8f, 1.2f, 1.5f, WindowStyle.Deep);
            }
        });
        // The layers meet at 0.4 and 3.6 above the wall top. The dormers also start at 0.4, so
        // thicker eaves would need both changed.
        kit.Push(top)
            .Box(Vector3.Zero, new(size.X + 0.7f, 0.4f, size.Z + 0.7f), Color.White)
            .Taper(new(0, 0.4f, 0), size with { Y = 3.2f }, new(size.X - 3, size.Z - 3), slate)
            .Roof(new(0, 3.6f, 0), new(size.X - 3, 1.1f, size.Z - 3), slate.Lighter(0.28f), 6)
            .Box(new(block.Pick(-5, 5), 3.6f, 0), new(1.1f, 1.6f, 6), stone.Darker(0.05f))
            .Pop();
        if (block.IsNear && block.FacesStreet)
            kit.CafeTable(new(-5, 0, -11.2f), cafe).CafeTable(new(5, 0, -11.2f), cafe);
        else if (block.Chance(0.5f))
            Trees(block, (-9, -10));
    }

    public override void Park(BlockBuilder park)
    {
        MeshKit kit = park.Kit;
        kit.Flagstones(EastBank, -40, 134, 80, Paving).River(WestBank, -40, EastBank, 80)
            .Ground(81, -40, WestBank, 0, Gravel).Ground(101, 0, WestBank, 80, Gravel)
            .Ground(73, 19, 101, 49, Gravel).Ground(Tower.X - 2.5f, 0, Tower.X + 2.5f, 19, Gravel)
            .Flowers(new(73.5f, 0, -24), new(3, 12), Rose, park.Random)
            .Flowers(new(80, 0, 58), new(9, 11), Rose, park.Random).Flowers(new(95.5f, 0, 9.5f), new(6, 14), Palette.Gem, park.Random)
            .CafeTable(new(87, 0, -7), Cafes[0]).CafeTable(new(95, 0, -6), Cafes[0])
            .At(Tower, IronTower);
        Avenue(park, new(132, 0, -34), new(132, 0, 74), 10);
        Avenue(park, new(73, 0, 72), new(97, 0, 72), 4);
        // Gives lamps at z -34, -8 and 18, as the next step, 44, is past the limit.
        for (float z = -34; z < 30; z += 26)
            Lamp(kit, new(103, 0, z));
    }

    /// <summary>
    /// With its wake the boat is 21 long, so these stops keep it between z -36.5 and 72.5, within
    /// the river's -40 to 80. The carousel is modelled round its own origin and so turns on the
    /// spot.
    /// </summary>
    public override IEnumerable<Node> MovingParts() =>
    [
        Model.Shared("Boat", Boat).Shuttling(new(116, 0, -26), new(116, 0, 62), 60),
        Model.Shared("Carousel", MerryGoRound).Circling(Carousel, 12),
    ];

    private static void IronTower(MeshKit kit)
    {
        // The height, the middle of each leg and its half width, from the feet to where the four legs have become one.
        (float Y, float Out, float Half)[] knees =
        [
            (0, 10, 2), (7, 7.4f, 1.7f), (14, 5.2f, 1.4f), (21, 3.6f, 1.2f),
            (28, 2.4f, 1.1f), (38, 1.3f, 0.9f), (48, 0.7f, 0.6f), (58, 0.4f, 0.4f),
        ];
        // The callback draws one leg and one face, and Around repeats them for the four sides.
        kit.Spot(Vector3.Zero, 17, 0.25f).Surface(Materials.Window).Around(4, side =>
        {
            // Pairs each knee with the next, so eight knees make seven sections and a new knee
            // needs no other change here.
            foreach (var (low, high) in knees.Zip(knees.Skip(1)))
            {
                // The lowest section starts 4 wide at 10 out and shrinks to 3.4, and its top is
                // shifted by 7.4 - 10 = -2.6 to meet the foot of the next.
                side.Taper(new(low.Out, low.Y, low.Out), new(2 * low.Half, high.Y - low.Y, 2 * low.Half), new(2 * high.Half), Iron,
                    new(high.Out - low.Out));
                (float foot, float head) = (low.Out + low.Half, high.Out + high.Half);
                // Below 28 the two rods cross within a single leg. From 28 up the first runs to
                // the opposite side, so with its mirror image it laces the whole face.
                side.Surface(Materials.Outdoors, braces => braces.Mirrored(k => k
                    .Rod(new(foot, low.Y, -foot), new(low.Y < 28 ? high.Out - high.Half : -head, high.Y, -head), 0.2f, Girder, 3)
                    .Rod(new(low.Out - low.Half, low.Y, -foot), new(head, high.Y, -head), 0.2f, Girder, 3)));
            }

            side.Push(new(0, 3, -10.6f), pitch: -70).Push(Vector3.Zero, -90).Torus(Vector3.Zero, 7.4f, 0.55f, Iron, 180, 8, 4).Pop().Pop();
        });
        kit.Surface(Materials.Outdoors);
        // The decks sit just under the knees at 14, 28 and 58 and overhang the legs: at 14 these
        // span 2 * (5.2 + 1.4) = 13.2 against 14.5.
        foreach ((float y, float side) in new[] { (13.6f, 14.5f), (27.6f, 8), (57.8f, 3) })
            kit.Cornice(new(0, y, 0), new(side), Girder, Iron.Lighter(0.3f));
        kit.Surface(Materials.Window).Lathe(new(0, 58.5f, 0), [new(1.2f, 0), new(1, 1.6f), new(0.2f, 2.6f), new(0.1f, 7)], Iron, 6);
    }

    private static void Boat(MeshKit kit) => kit
        .Tile(new(0, 0.02f, 0), new(7.6f, 21), Water.Lighter(0.5f), 3.8f)
        .Slab(Vector3.Zero, new(6, 1.4f, 18), Color.White, 3)
        .Surface(Materials.Window, k => k.Slab(new(0, 1.4f, 0), new(4.6f, 1.5f, 12), WindowStyle.Deep, 1.4f))
        .Slab(new(0, 2.9f, 0), new(5, 0.3f, 12.6f), Color.White, 1.6f)
        .Repeat(5, new(0, 0, 2), (k, _) => k.Box(new(0, 3.2f, -4), new(3.4f, 0.5f, 0.8f), Cafes[0]));

    /// <summary>
    /// The poles stand at radius 5 and rise to 7.1, past the canopy's foot at 6.6, so no gap shows
    /// between them.
    /// </summary>
    private static void MerryGoRound(MeshKit kit) => kit
        .Cylinder(Vector3.Zero, 6.4f, 0.7f, Cafes[2], 12)
        .Surface(Materials.Window, k => k.Cylinder(Vector3.Zero, 1.3f, 7, Palette.Yellow, 8))
        .Around(6, k => k.Box(new(5, 0.7f, 0), new(0.18f, 6.4f, 0.18f), Palette.Yellow)
            .Box(new(5, 1.7f, 0), new(0.9f, 1, 2.3f), Color.White, 0.25f).Box(new(5, 2.4f, -1.2f), new(0.6f, 1.2f, 0.9f), Color.White))
        .Surface(Materials.Lamp)
        .Canopy(new(0, 6.6f, 0), [new(6.6f, 0), new(6.6f, 0.8f), new(2, 2.6f), new(0, 4.4f)], Rose, Color.White, 12);
}
