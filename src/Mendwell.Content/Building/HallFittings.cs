/*
 * Shapes the indoor furniture and holds the colours that the rest of the class and the garden
 * pieces draw with. A property or method pairs a footprint with a drawing delegate, and the
 * drawing happens later, when a kit is handed to Shape. Pot and Monitor are pieces shared between
 * several fittings. Parts are given from the floor up with the front at -z, so a detail on a front
 * has a z slightly below that of the face behind it.
 */
namespace Mendwell.Content;

/// <summary>The furniture of the lobby, the corridor and the waiting halls.</summary>
public static partial class HallFittings
{
    /// <summary>Of the middle of a signpost's board.</summary>
    public const float SignHeight = 3.9f;

    /// <summary>
    /// These four are shared with the garden code, so a change of shade here shows outdoors as
    /// well.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xe0aa6e);
    public static readonly Color Steel = Color.Hex(0xaab6d0);
    public static readonly Color Leaf = Color.Hex(0x4cb86a);
    public static readonly Color Water = Color.Hex(0x62cdf0);

    private static readonly Color Soil = Color.Hex(0x7a5642);

    /// <summary>
    /// The lower sphere reaches down to 1.7 - 0.95 = 0.75, below the soil at 1.02, so no gap shows
    /// between leaves and pot.
    /// </summary>
    public static Fitting Fern => new(1.5f, 1.5f, kit => Pot(kit, Color.Hex(0xf0916b))
        .Sphere(new(0, 1.7f, 0), 0.95f, Leaf, 7)
        .Sphere(new(-0.35f, 2.4f, -0.15f), 0.6f, Leaf.Lighter(0.2f), 6));

    /// <summary>
    /// A frond is two triangles that share the edge at height 3.05, so it rises from the trunk,
    /// folds there and droops to 2.6 at its tip. Fronds start at 2.5, inside the trunk that ends at
    /// 2.6. They reach 1.6 from the middle, well past the footprint of 1.5, which covers little
    /// more than the pot.
    /// </summary>
    public static Fitting Palm => new(1.5f, 1.5f, kit => Pot(kit, Color.White)
        .Cylinder(new(0, 1, 0), 0.13f, 1.6f, Soil, 5)
        .Around(6, k => k
            .Face(Leaf, new(0, 2.5f, 0), new(-0.42f, 3.05f, 0.75f), new(0.42f, 3.05f, 0.75f))
            .Face(Leaf.Lighter(0.18f), new(-0.42f, 3.05f, 0.75f), new(0, 2.6f, 1.6f), new(0.42f, 3.05f, 0.75f))));

    /// <summary>
    /// Odd bushes are 0.25 taller and a shade lighter, so the four don't read as one hedge.
    /// </summary>
    public static Fitting Planter => new(5.4f, 1.2f, kit => kit
        .Box(default, new(5.4f, 0.9f, 1.2f), Wood, 0.1f)
        .Repeat(4, new(1.25f, 0, 0), (k, i) => k
            .Dome(new(-1.88f, 0.9f, 0), new(0.72f, 0.8f + 0.25f * (i % 2), 0.58f), Leaf.Lighter(0.16f * (i % 2)), 6)));

    public static Fitting Bin => new(1, 1, kit => kit
        .Cone(default, 0.42f, 1.3f, Palette.Teal, 0.55f, 8)
        .Disc(new(0, 1.32f, 0), 0.4f, Palette.Ink, 8));

    /// <summary>
    /// Front details are stacked in steps of 0.02: the body's face is at -0.6, the steel plate at
    /// -0.62 and the two taps at -0.64. At equal depths they would flicker.
    /// </summary>
    public static Fitting WaterCooler => new(1.2f, 1.2f, kit => kit
        .Box(default, new(1.2f, 1.9f, 1.2f), Color.White, 0.1f)
        .Panel(new(0, 1.3f, -0.62f), new(0.75f, 0.6f), Steel)
        .Panel(new(-0.16f, 1.42f, -0.64f), new(0.16f, 0.2f), Palette.Sky)
        .Panel(new(0.16f, 1.42f, -0.64f), new(0.16f, 0.2f), Palette.Coral)
        .Cylinder(new(0, 1.9f, 0), 0.5f, 1.15f, Water, 8, 0.16f));

    /// <summary>
    /// The cushions are 2.45 wide with middles 2.5 apart, which leaves a seam of 0.05. The legs end
    /// at 0.6, slightly inside the cushions that start at 0.55.
    /// </summary>
    public static Fitting Bench => new(5, 1.4f, kit => kit
        .Mirrored(k => k.Box(new(1.9f, 0, 0), new(0.25f, 0.6f, 1.1f), Steel))
        .Repeat(2, new(2.5f, 0, 0), (k, _) => k.Box(new(-1.25f, 0.55f, 0), new(2.45f, 0.4f, 1.4f), Palette.Teal, 0.14f)));

    /// <summary>
    /// The pitch of 25 lays the leaflets along the wedge's slope, which leans by atan(0.9 / 1.9),
    /// about 25 degrees. If the wedge's height or depth changes, the pitch must change with it.
    /// Push needs its Pop, or whatever is drawn next with this kit would be tilted too. The lower
    /// row shows departments 0 to 2 and the upper one 3 to 5.
    /// </summary>
    public static Fitting Leaflets => new(2.2f, 0.9f, kit => kit
        .Wedge(default, new(2.2f, 1.9f, 0.9f), Color.White)
        .Push(new(0, 0, -0.5f), pitch: 25)
        .Repeat(3, new(0.66f, 0, 0), (k, i) => k
            .Panel(new(-0.66f, 0.65f, 0), new(0.5f, 0.65f), Palette.Departments[i])
            .Panel(new(-0.66f, 1.5f, 0), new(0.5f, 0.65f), Palette.Departments[i + 3]))
        .Pop());

    public static Fitting Magazines => new(3, 1.8f, kit => kit
        .Mirrored(k => k.Box(new(1, 0, 0), new(0.25f, 0.8f, 1.2f), Wood.Darker(0.2f)))
        .Slab(new(0, 0.8f, 0), new(3, 0.2f, 1.8f), Wood, 0.6f, steps: 2)
        .At(new(-0.6f, 1.02f, 0), 20, k => k.Tile(default, new(0.75f, 1), Palette.Coral))
        .At(new(0.5f, 1.03f, 0), -14, k => k.Tile(default, new(0.75f, 1), Palette.Sky)));

    /// <summary>
    /// Three rows, mirrored, give six drawers. Their middles are at 0.55, 1.37 and 2.19, so the top
    /// one ends at 2.53, below the cabinet's 2.7.
    /// </summary>
    public static Fitting Files => new(2.6f, 1.1f, kit => kit
        .Box(default, new(2.6f, 2.7f, 1.1f), Palette.Paper, 0.08f)
        .Repeat(3, new(0, 0.82f, 0), (k, _) => k.Mirrored(side => side
            .Panel(new(0.6f, 0.55f, -0.57f), new(1.05f, 0.68f), Steel.Lighter(0.3f))
            .Panel(new(0.6f, 0.65f, -0.59f), new(0.45f, 0.12f), Palette.Ink))));

    public static Fitting Sideboard => new(5.6f, 1.2f, kit => kit
        .Box(default, new(5.6f, 1.3f, 1.2f), Wood, 0.08f)
        .Repeat(3, new(1.8f, 0, 0), (k, _) => k.Panel(new(-1.8f, 0.68f, -0.62f), new(1.6f, 0.9f), Color.White))
        .Box(new(-1.9f, 1.3f, 0), new(1, 1.1f, 0.8f), Palette.Ink, 0.1f)
        .Panel(new(-1.9f, 1.7f, -0.42f), new(0.55f, 0.5f), Steel)
        .Repeat(3, new(0.55f, 0, 0), (k, i) => k.Cylinder(new(-0.7f, 1.3f, -0.1f), 0.18f, 0.32f, Palette.Departments[i], 6))
        .Cone(new(2, 1.3f, 0), 0.3f, 0.55f, Color.White, 0.18f, 6)
        .Sphere(new(2, 2.1f, 0), 0.42f, Palette.Coral, 6));

    public static Fitting Bookcase => new(5.6f, 1.2f, kit =>
    {
        kit.Box(default, new(5.6f, 2.2f, 1.2f), Wood, 0.08f).Dome(new(1.9f, 2.2f, 0), new(0.55f, 0.65f, 0.5f), Leaf, 6);
        for (int shelf = 0; shelf < 2; shelf++)
        {
            kit.Panel(new(0, 0.62f + shelf, -0.62f), new(5.2f, 0.84f), Wood.Darker(0.45f));
            for (int book = 0; book < 10; book++)
            {
                // Heights cycle through 0.55, 0.65 and 0.75, shifted by one on the second shelf.
                // Adding height / 2 to the panel's middle keeps the feet of the books level at 0.2
                // + shelf.
                float height = 0.55f + 0.1f * ((book + shelf) % 3);
                // Steps of 3 modulo 11 don't repeat within eleven books, so the ten on a shelf all
                // differ: the lower one runs 0, 3, 6, 9, 1, 4, 7, 10, 2, 5. Palette.Departments
                // needs an entry for every ward.
                Color cover = Palette.Departments[(3 * book + 5 * shelf) % FloorPlan.Wards];
                kit.Panel(new(-2.25f + 0.5f * book, 0.2f + shelf + height / 2, -0.65f), new(0.4f, height), cover);
            }
        }
    });

    /// <summary>
    /// Desk items stand at 1.55, the slab's base of 1.3 plus its thickness of 0.25.
    /// </summary>
    public static Fitting ManagersDesk => new(7, 2, kit => kit
        .Mirrored(k => k
            .Box(new(2.6f, 0, 0), new(1.4f, 1.3f, 1.8f), Color.White, 0.08f)
            .At(new(2.4f, 1.55f, 0), 25, Monitor))
        .Box(new(0, 0.4f, -0.6f), new(4, 0.9f, 0.2f), Palette.Sky)
        .Slab(new(0, 1.3f, 0), new(7, 0.25f, 2.1f), Wood, 0.5f, 0.06f)
        .Box(new(0, 1.55f, 0.45f), new(1.4f, 0.08f, 0.55f), Palette.Paper)
        .Box(new(0, 1.55f, -0.65f), new(1.3f, 0.3f, 0.2f), Palette.Yellow));

    /// <summary>One reception desk. Side by side they make a counter.</summary>
    public static Fitting Counter(float width, int index) => new(width, 1.7f, kit => kit
        .Box(default, new(width - 0.3f, 1.3f, 1.5f), Color.White, 0.14f)
        .Panel(new(0, 0.68f, -0.77f), new(width - 1, 0.8f), Palette.Teal, radius: 0.25f)
        .Repeat(index + 1, new(0.55f, 0, 0), (k, _) => k
            .Panel(new(-0.275f * index, 0.68f, -0.8f), new(0.32f, 0.32f), Color.White, 0, 0.15f))
        .Box(new(0, 1.3f, 0), new(width - 0.1f, 0.22f, 1.9f), Wood, 0.07f)
        .At(new(1.6f, 1.52f, 0.1f), 20, Monitor)
        .Box(new(0, 1.52f, 0.5f), new(1.2f, 0.07f, 0.45f), Palette.Paper)
        .Dome(new(-1.1f, 1.52f, -0.45f), new(0.26f, 0.3f, 0.26f), Palette.Yellow, 6)
        .Box(new(-1.95f, 1.52f, 0.1f), new(0.7f, 0.2f, 0.9f), Palette.Departments[index].Lighter(0.4f)));

    /// <summary>A round board on a post. The picture is a sign of its own.</summary>
    public static Fitting Signpost(Color color) => new(1.2f, 0.8f, kit => kit
        .Cylinder(default, 0.6f, 0.25f, color, 8)
        .Cylinder(default, 0.14f, SignHeight - 1, Steel, 6)
        .Push(new(0, SignHeight, 0.15f), pitch: -90)
        .Cylinder(default, 1.65f, 0.35f, color, 18)
        .Surface(Materials.Screen)
        .Disc(new(0, 0.37f, 0), 1.4f, Color.White, 18)
        .Pop());

    /// <summary>
    /// Draws a pot that widens upward from 0.5 to 0.72, with soil just above its rim, and returns
    /// the kit so that the plant can be chained on. Stems and leaves should start near height 1.
    /// </summary>
    private static MeshKit Pot(MeshKit kit, Color color) =>
        kit.Cone(default, 0.5f, 1, color, 0.72f, 8).Disc(new(0, 1.02f, 0), 0.58f, Soil, 8);

    /// <summary>
    /// Returns nothing so that it can be passed to At as a shape. The case and foot come before
    /// Surface(Materials.Screen), which keeps the screen's material off them.
    /// </summary>
    private static void Monitor(MeshKit kit) => kit
        .Box(default, new(0.5f, 0.3f, 0.35f), Steel)
        .Box(new(0, 0.25f, 0), new(1.4f, 0.95f, 0.14f), Palette.Ink)
        .Surface(Materials.Screen)
        .Panel(new(0, 0.73f, -0.09f), new(1.2f, 0.75f), Color.Hex(0x9fe8ee))
        .Panel(new(-0.15f, 0.85f, -0.11f), new(0.7f, 0.12f), Palette.Teal)
        .Panel(new(-0.25f, 0.6f, -0.11f), new(0.5f, 0.12f), Color.White);
}
