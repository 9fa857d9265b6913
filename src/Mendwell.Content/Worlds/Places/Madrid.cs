/*
 * Draws Madrid's lots and its park. Lot builds one house: it picks a size and colours, lets
 * block.Building draw the walls through a callback, then adds a terrace or a TiledRoof, perhaps a
 * Spire, and sometimes tables or a tree beside it. Park paves the square, closes two sides with
 * Range, adds two spires and sets Gate on the landmark. Fountain places both the basin in Park and
 * the jet in MovingParts.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

/// <summary>Ochre walls under red tiles on dry ground, an arcaded square and a triumphal gate.</summary>
internal sealed partial class Madrid : Neighbourhood
{
    private const float Storey = 4.2f;

    private static readonly Color Granite = Color.Hex(0xf6ecdb);
    private static readonly Color Slate = Color.Hex(0x7883a6);
    private static readonly Color Crimson = Color.Hex(0xe0624a);
    private static readonly Color[] Tiles = [Color.Hex(0xe8825a), Color.Hex(0xd96f50), Color.Hex(0xf09a68)];
    private static readonly Color[] Stucco = [Color.Hex(0xf7c566), Color.Hex(0xf3a866), Color.Hex(0xffe6b0), Color.Hex(0xfffaf0)];
    private static readonly WindowStyle Balconied = new(new(1.5f, 2.6f), 4.6f, WindowStyle.Deep) { Frame = Granite, Balcony = Palette.Ink };
    private static readonly Vector3 Fountain = new(101, 0, -22);

    public override Color Lawn => Color.Hex(0xd5d083);

    public override Color Paving => Color.Hex(0xf3dcb4);

    public override Color Asphalt => Color.Hex(0x756c7c);

    public override Color? Courtyard => Color.Hex(0xe6bf8f);

    public override Color Ironwork => Color.Hex(0x4a3f4f);

    public override void Tree(MeshKit kit, Vector3 at, Random random) => _ = random.Next(2) == 0
        ? kit.StonePine(at, Color.Hex(0x6a9f4c), random)
        : kit.Poplar(at, Color.Hex(0x3f8552), random);

    public override void Lot(BlockBuilder block)
    {
        MeshKit kit = block.Kit;
        int storeys = block.Storeys(2, 4, Storey, 4.6f);
        (Color stucco, Color tiles) = (block.Pick(Stucco), block.Pick(Tiles));
        Vector3 size = new(block.Pick(16, 21), storeys * Storey + 1, block.Pick(13, 16));
        Vector3 top = new(1, size.Y, 1.5f);
        // Settled before the walls are drawn, so that the callback gives the same ground floor
        // however often it runs.
        bool isArcaded = block.IsNear && block.Chance(0.6f);
        block.Building(top.Flat(), size, stucco, width =>
        {
            // Upper storeys only: with 3 storeys, the rows sit at 5.7 and 9.9 in a wall of 13.6.
            block.Windows(width, Storey + 1.5f, storeys - 1, Storey, Balconied);
            if (isArcaded)
                kit.Arcade(width, Granite);
            else
                block.Shopfront(width, Crimson);
        });
        if (block.Chance(0.25f))
            kit.Cornice(top, size, Granite, Paving).CafeTable(top + new Vector3(-2, 0.7f, -2), Crimson);
        else
            TiledRoof(kit, top, size, tiles, block.IsNear);
        if (block.Kind.Headroom > BlockKind.Low && block.Chance(0.2f))
            Spire(block, new(3, size.Y, 3), stucco, 8);
        if (block.IsNear && block.FacesStreet)
            kit.CafeTable(new(-4, 0, -11), Palette.Yellow).CafeTable(new(5, 0, -11), Crimson);
        else if (block.Chance(0.7f))
            Trees(block, (-10, -10.5f));
    }

    public override void Park(BlockBuilder park)
    {
        MeshKit kit = park.Kit.Flagstones(130, -40, 134, 80, Paving).Ground(81, -40, 130, 10, Granite);
        // Tiles of 6.6 at steps of 7.6 leave 1 of granite between them.
        kit.Repeat(5, new(7.6f, 0, 0), (row, _) => row.Repeat(5, new(0, 0, 7.6f), (k, _) =>
            k.Tile(Level(85.8f, -35.5f, 1), new(6.6f), Color.Hex(0xe3a184))));
        // The two ranges make an L: the first covers x 88 to 130 and z 0.5 to 9.5, the second x
        // 121 to 130 and z -38.5 to 0.5, so they meet without overlapping.
        Range(park, new(109, 0, 5), new(42, 14, 9));
        Range(park, new(125.5f, 0, -19), new(9, 14, 39));
        // Based at 13, which is 1 below the top of the range's walls, so that no gap shows
        // underneath.
        Spire(park, new(98, 13, 4), Crimson, 7);
        Spire(park, new(116, 13, 4), Crimson, 7);
        kit.Fountain(Fountain, 5, Granite)
            .Repeat(3, new(0, 0, 8), (k, _) => k.CafeTable(new(116, 0, -33), Palette.Yellow))
            .Flowers(new(73.5f, 0, -24), new(3, 12), Crimson, park.Random)
            .Disc(Level(Landmark.X, Landmark.Z, 1), 24, Paving, 24).Disc(Level(Landmark.X, Landmark.Z, 2), 20, Palette.Grass, 24)
            .Ground(Landmark.X - 3, 14, Landmark.X + 3, 80, Paving, 3)
            .At(Landmark, k => k.Mirrored(side => side.Flowers(new(9, 0, -10), new(9, 4), Crimson, park.Random)))
            .At(Landmark, Gate);
        Avenue(park, new(124, 0, 20), new(124, 0, 74), 6);
        Avenue(park, new(74, 0, 74), new(112, 0, 74), 5);
        Lamp(kit, new(88, 0, -12));
        Lamp(kit, Landmark + new Vector3(-5, 0, -17));
        Lamp(kit, Landmark + new Vector3(5, 0, -17));
    }

    public override IEnumerable<Node> MovingParts() => [Movers.Jet(Fountain), Movers.Birds(new(104, 22, -12))];

    private static void TiledRoof(MeshKit kit, Vector3 top, Vector3 walls, Color tiles, bool isNear)
    {
        int courses = isNear ? 4 : 1;
        Vector2 eaves = new(walls.X + 1.6f, walls.Z + 1.6f);
        // Both sides shrink by the same amount, chosen so that the shorter reaches 0 at the top
        // and leaves a ridge. Eaves of 43.6 by 10.6 in 4 courses lose 2.65 each time and end at 33
        // by 0. A far roof does it in a single course.
        Vector2 inward = new(MathF.Min(eaves.X, eaves.Y) / courses);
        kit.Box(top, new(eaves.X - 0.4f, 0.4f, eaves.Y - 0.4f), Granite);
        for (int i = 0; i < courses; i++)
        {
            (Vector2 low, float rise) = (eaves - inward * i, 3.8f / courses);
            kit.Taper(top + Vector3.UnitY * (0.4f + rise * i), new(low.X, rise, low.Y), low - inward, tiles.Darker(i % 2 * 0.07f));
        }
    }

    private static void Range(BlockBuilder park, Vector3 at, Vector3 size)
    {
        park.Building(at, size, Crimson, width =>
        {
            park.Kit.Arcade(width, Granite);
            // The closer spacing is set on a copy, so the houses that use Balconied keep their
            // 4.6.
            park.Windows(width, 6, 2, 4, Balconied with { Spacing = 3.8f });
        });
        TiledRoof(park.Kit, at + Vector3.UnitY * size.Y, size, Slate, true);
    }

    private static void Spire(BlockBuilder block, Vector3 at, Color wall, float height)
    {
        // The window starts 4 below the wall top, so height must be more than 4 to keep its sill
        // above the base.
        block.Building(at, new(6, height, 8), wall, _ => block.Window(0, height - 4, Balconied));
        // The second taper starts 2.4 square, which is where the first one ends.
        block.Kit.Taper(at + Vector3.UnitY * height, new(7, 2.4f, 9), new(2.4f), Slate)
            .Taper(at + Vector3.UnitY * (height + 2.4f), new(2.4f, 7, 2.4f), Vector2.Zero, Slate);
    }

    private static void Gate(MeshKit kit)
    {
        // One outline, from the top corner at +x down, along the foot and up the other side, going
        // round each opening on the way; the points must keep this order. The arches are reversed
        // to run towards -x like the rest. The flat-topped side openings span 12.4 to 15 and rise
        // to 7.
        Vector2[] face =
        [
            new(17, 15), new(17, 0), new(15, 0), new(15, 7), new(12.4f, 7), new(12.4f, 0),
            .. new[] { 7.6f, 0, -7.6f }.SelectMany(x => Enumerable.Reverse(Frontage.Arch(x, 5, 11.5f))),
            new(-12.4f, 0), new(-12.4f, 7), new(-15, 7), new(-15, 0), new(-17, 0), new(-17, 15),
        ];
        kit.CastShade(Vector3.Zero, new(34, 15, 4)).Surface(Floodlit)
            .Relief(new(0, 0, 2), face, 4, Granite)
            .Box(new(0, 14, 0), new(35.4f, 1.2f, 5.6f), Color.White)
            .Box(new(0, 15.2f, 0), new(33, 1.4f, 4), Granite)
            .Box(new(0, 15.2f, 0), new(11, 4.6f, 5), Granite)
            .At(new(0, 0, -2.5f), k => k.Pane(0, 16.4f, 7, 2.2f, Palette.Yellow.Darker(0.1f)))
            .At(new(0, 19.8f, 0), 90, k => k.Roof(Vector3.Zero, new(5.8f, 3, 12.6f), Color.White))
            .Lathe(new(0, 22.4f, 0), [new(0.8f, 0), new(1.3f, 1.4f), new(0, 3.2f)], Color.White, 6);
        // The middles of the piers between the openings: 2.5 to 5.1, 10.1 to 12.4 and 15 to 17,
        // each mirrored. Columns stand on bases 2 high and end at 14, under the cornice; the
        // finials start at 16.6, on top of the course above it.
        foreach (float x in new[] { 3.8f, 11.2f, 16 })
        {
            kit.Mirrored(k => k.Box(new(x, 0, -2.4f), new(1.9f, 2, 1.6f), Granite.Darker(0.08f))
                .Cylinder(new(x, 2, -2.4f), 0.7f, 12, Color.White, 6)
                .Lathe(new(x, 16.6f, 0), [new(0.6f, 0), new(1, 1.2f), new(0, 2.8f)], Color.White, 5));
        }
    }
}
