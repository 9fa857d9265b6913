/*
 * Draws the city's lots and its park. Lot puts up a Tower or Flats, by headroom and chance; both
 * fix a size first, let block.Building draw the walls through a callback, then dress the roof from
 * top upwards. Park lays the plaza, tram track, fountain and Mast in world space, and MovingParts
 * adds the tram and the water jet. The two share Track and Fountain, which keeps what moves lined
 * up with the ground.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

/// <summary>White flats and glass towers, with a plaza where a tram runs past a television mast.</summary>
internal sealed partial class City : Neighbourhood
{
    private const float Storey = 4.2f;
    private const float Track = 118;

    private static readonly Color Concrete = Color.Hex(0xf1f5fb);
    private static readonly Color[] Glazing = [Color.Hex(0x62b4f0), Color.Hex(0x4fcbd0), Color.Hex(0x5b86dc), Color.Hex(0x8fd0f5)];
    private static readonly Color[] Accents = [Palette.Coral, Palette.Yellow, Palette.Teal, Palette.Gem];
    private static readonly Vector3 Fountain = new(97, 0, -16);

    public override Color Lawn => Color.Hex(0x7fd39a);

    public override Color Paving => Color.Hex(0xd3dcec);

    public override Color Asphalt => Color.Hex(0x4f5a78);

    public override Color? Courtyard => Color.Hex(0xbcc8de);

    public override Color Ironwork => Color.Hex(0x8493b3);

    public override void Lamp(MeshKit kit, Vector3 at) => kit.MastLamp(at, Ironwork);

    public override void Tree(MeshKit kit, Vector3 at, Random random) =>
        kit.Box(at, new(3, 0.9f, 3), Concrete).Broadleaf(at, Color.Hex(random.Next(2) == 0 ? 0x3dbb8au : 0x62cf86u), random);

    public override void Lot(BlockBuilder block)
    {
        if (block.Kind.Headroom > BlockKind.Low && block.Chance(0.55f))
            Tower(block);
        else
            Flats(block);
        if (block.IsNear)
            Trees(block, (-10.5f, -10.5f));
    }

    public override void Park(BlockBuilder park)
    {
        MeshKit kit = park.Kit;
        kit.Ground(81, -40, 134, 6, Paving).Ground(112, 6, 134, 80, Paving)
            .Ground(Track - 3, -40, Track + 3, 80, Ironwork, 1)
            .Repeat(2, new(2.8f, 0, 0), (k, _) => k.Ground(Track - 1.6f, -40, Track - 1.2f, 80, Concrete, 2))
            .Fountain(Fountain, 7, Concrete)
            .At(Landmark, Mast)
            .BusShelter(new(Track + 6, 0, -22), Palette.Coral).BusShelter(new(Track + 6, 0, 60), Palette.Coral)
            .Ground(91, 6, 97, 28, Paving)
            .Flowers(new(73.5f, 0, -24), new(3, 12), Palette.Gem, park.Random)
            .Cylinder(new(83, 0, 18), 3.6f, 0.6f, Concrete, 12)
            .Repeat(3, new(0, 2.6f, 0), (k, i) => k.At(new(83, 0.6f, 18), 25 * i, cube => cube.Box(default, new(2.6f), Accents[i], 0.2f)));
        for (int ring = 0; ring < 4; ring++)
        {
            // Each ring is smaller and one level higher than the last, so the discs show as bands:
            // radii 15, 13, 11 and 9 round the fountain, and 17 down to 9.5 round the mast.
            kit.Disc(Level(Fountain.X, Fountain.Z, ring + 1), 15 - 2 * ring, ring % 2 == 0 ? Concrete : Glazing[3], 24)
                .Disc(Level(Landmark.X, Landmark.Z, ring + 1), 17 - 2.5f * ring, ring % 2 == 0 ? Paving : Concrete, 24);
        }

        Avenue(park, new(130, 0, -34), new(130, 0, 74), 9);
        Avenue(park, new(74, 0, 74), new(108, 0, 74), 4);
        Trees(park, (85, -36), (110, -36), (110, 2), (105, 14), (76, 58));
        Lamp(kit, new(85, 0, -4));
        Lamp(kit, new(112, 0, 24));
    }

    /// <summary>
    /// The tram reaches 12.4 either side of its origin, so between z -22 and 62 it covers -34.4 to
    /// 74.4 and stays on the track, which runs from -40 to 80.
    /// </summary>
    public override IEnumerable<Node> MovingParts() =>
        [Model.Shared("Tram", Tram).Shuttling(new(Track, 0, -22), new(Track, 0, 62), 30), Movers.Jet(Fountain)];

    private static void Tower(BlockBuilder block)
    {
        int storeys = block.Storeys(7, block.IsNear ? 13 : 16, Storey, 6);
        Color glass = block.Pick(Glazing);
        Vector3 size = new(block.Pick(14, 17), storeys * Storey, block.Pick(14, 17));
        // Though set off by 1, the tower covers the origin even at 14 wide (-6 to 8), as Lot
        // requires.
        Vector3 top = new(1, size.Y, 1);
        block.Building(top.Flat(), size, glass, width =>
        {
            for (int storey = 0; storey < storeys; storey++)
            {
                // A lit pane takes a half, third or quarter of the wall, flush left, centred or
                // flush right: with a width of 16 and a pick of 4, it is 4 wide and sits 6 off
                // centre or in the middle.
                float lit = width / block.Pick(2, 3, 4);
                block.Kit.Pane(0, (storey + 1) * Storey - 0.4f, width, 0.4f, glass.Lighter(0.55f)).Surface(Materials.Window, k =>
                    k.Pane(block.Pick(-1, 0, 1) * (width - lit) / 2, storey * Storey, lit, Storey - 0.4f, glass.Lighter(0.22f)));
            }
        });
        block.Kit.Cornice(top, size, Concrete, glass.Darker(0.25f));
        top.Y += 0.75f;
        // The arms are run for what they draw, and the result is dropped. In the second, the 5.2
        // spike starts at the box's foot, so 2.2 of it shows.
        _ = block.Random.Next(3) switch
        {
            0 => block.Kit.Wedge(top, size with { Y = 5 }, glass.Lighter(0.3f)),
            1 => block.Kit.Box(top, new(7, 3, 7), Concrete).Cone(top, 0.5f, 5.2f, Palette.Coral, sides: 4),
            _ => block.Kit.Disc(top, 5, Palette.Yellow, 12).Disc(top + Vector3.UnitY * 0.02f, 4.3f, glass.Darker(0.4f), 12),
        };
    }

    private void Flats(BlockBuilder block)
    {
        int storeys = block.Storeys(2, 5, Storey, 4);
        Color accent = block.Pick(Accents);
        Vector3 size = new(19, storeys * Storey + 0.8f, 16);
        Vector3 top = new(1.5f, size.Y, 1);
        var ribbon = new WindowStyle(new(4.2f, 2.3f), 5, block.Pick(Glazing)) { Balcony = accent };
        block.Building(top.Flat(), size, Concrete, width =>
        {
            // Rows start above the ground floor, hence storeys - 1: with 3 storeys the block is
            // 13.4 tall and the rows sit at 5.6 and 9.8.
            block.Windows(width, Storey + 1.4f, storeys - 1, Storey, ribbon);
            block.Kit.Box(new(0, 3.9f, -0.6f), new(width, 0.5f, 1.2f), accent)
                .Surface(Materials.Window, k => k.Pane(0, 0.3f, width - 2, 3.4f, WindowStyle.Deep));
        });
        bool isGarden = block.Chance(0.5f);
        // The push makes the roof the origin for what follows, and the Pop after the branches
        // closes it whichever is taken. A garden on a far block gets the green roof but no shrubs.
        block.Kit.Cornice(top, size, Concrete, isGarden ? Lawn : Ironwork.Lighter(0.35f))
            .Push(top + Vector3.UnitY * 0.7f).Box(new(5, 0, 4), new(5, 2.6f, 4), Concrete);
        if (!isGarden)
            block.Kit.Repeat(3, new(0, 0, 4), (k, _) => k.Wedge(new(-3, 0, -4.4f), new(9, 1.1f, 2.6f), Color.Hex(0x3d5fb0)));
        else if (block.IsNear)
            block.Kit.Shrub(new(-5, 0, 4), 1.7f, Planting.Leaf).Shrub(new(5, 0, -4), 1.3f, Planting.Leaf).Shrub(new(-2, 0, 5), 1, accent);
        block.Kit.Pop();
    }

    /// <summary>
    /// Each part starts where the one below ends: the dish runs from 29 to 33.8, the glass to 36.6,
    /// the cap to 38.8, the lamp to 40.6, then five narrowing sections to 54.6. A change to one
    /// height must be carried up through the rest.
    /// </summary>
    private static void Mast(MeshKit kit) => kit
        .Spot(Vector3.Zero, 10, 0.3f)
        .Around(3, k => k.Taper(new(0, 0, 3.5f), new(1.4f, 22, 7), new(1), Concrete, new(0, -2.5f)))
        .Cone(Vector3.Zero, 2.6f, 34, Concrete, 1.5f)
        .Lathe(new(0, 29, 0), [new(1.6f, 0), new(8, 4), new(8.4f, 4.8f)], Concrete, 16)
        .Surface(Materials.Window, k => k.Cone(new(0, 33.8f, 0), 8, 2.8f, Glazing[2], 7.6f, 16))
        .Lathe(new(0, 36.6f, 0), [new(8.2f, 0), new(7.6f, 0.8f), new(3.4f, 2.2f)], Concrete, 16)
        .Surface(Materials.Lamp).Cylinder(new(0, 38.8f, 0), 3, 1.8f, Palette.Teal, 12)
        .Repeat(5, new(0, 2.8f, 0), (k, i) =>
            k.Cylinder(new(0, 40.6f, 0), 0.9f - 0.15f * i, 2.8f, i % 2 == 0 ? Palette.Coral : Concrete, 6));

    /// <summary>
    /// Cars 8 long sit at -8.4, 0 and 8.4, which leaves 0.4 between them and puts the middle one on
    /// the origin.
    /// </summary>
    private static void Tram(MeshKit kit) => kit.Repeat(3, new(0, 0, 8.4f), (car, _) => car
        .Box(new(0, 0.3f, -8.4f), new(4, 2, 8), Palette.Coral, 0.3f)
        .Surface(Materials.Window, k => k.Box(new(0, 2.3f, -8.4f), new(3.7f, 1.8f, 7.6f), WindowStyle.Deep))
        .Box(new(0, 4.1f, -8.4f), new(4, 0.7f, 8), Concrete, 0.35f)
        .Box(new(0, 4.8f, -8.4f), new(2, 0.4f, 3), Palette.Disabled));
}
