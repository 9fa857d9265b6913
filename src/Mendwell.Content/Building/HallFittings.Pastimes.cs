/*
 * Shapes the pieces that people in the halls sit at, play with or look at. Nothing is drawn until
 * a Fitting's Shape receives a kit, and reading a property makes a new Fitting. Within a shape the
 * order of calls matters where Surface appears, since it sets the material for the parts that
 * follow.
 */
namespace Mendwell.Content;

public static partial class HallFittings
{
    public static Fitting Aquarium => new(5.6f, 1.4f, kit =>
    {
        // Half the outline mirrors the other about y = 0: the nose is at x = -0.4, the body
        // narrows to 0.08 at x = 0.22 and the tail spreads again to 0.4. Three fish share it.
        Vector2[] fish =
        [
            new(-0.4f, 0), new(-0.1f, 0.22f), new(0.22f, 0.04f), new(0.45f, 0.2f),
            new(0.45f, -0.2f), new(0.22f, -0.04f), new(-0.1f, -0.22f),
        ];
        kit.Box(default, new(5.6f, 0.9f, 1.4f), Wood, 0.08f)
            .Box(new(0, 0.9f, 0), new(5.3f, 0.25f, 1.2f), Color.Hex(0xffe6a8))
            .Box(new(0, 2.6f, 0), new(5.45f, 0.12f, 1.35f), Color.White)
            .Surface(Materials.Screen)
            .Box(new(0, 1.15f, 0), new(5.3f, 1.45f, 1.2f), Water)
            .Tile(new(0, 2.74f, 0), new(5.1f, 1), Water.Lighter(0.45f));
        // The tips follow 2.1 - 0.1 * x, from 2.32 at x = -2.2 down to 1.89 at x = 2.1, under the
        // lid at 2.6. At z = -0.62 the blades clear the front of the water, which is at -0.6.
        foreach (float x in (float[])[-2.2f, -1.85f, 0.4f, 2.1f])
            kit.Face(Leaf, new(x - 0.2f, 1.15f, -0.62f), new(x + 0.1f, 2.1f - 0.1f * x, -0.62f), new(x + 0.2f, 1.15f, -0.62f));
        // The yellow fish is 0.01 further forward than the others because its tail crosses the
        // weed at x = 0.4, which also lies at -0.62.
        kit.Relief(new(-1, 2.05f, -0.62f), fish, 0.02f, Palette.Coral)
            .Relief(new(0.1f, 1.6f, -0.63f), fish, 0.02f, Palette.Yellow)
            .Relief(new(1.4f, 2.15f, -0.62f), fish, 0.02f, Color.White);
    });

    /// <summary>
    /// The mat's colours are entries 1, 2, 3, 4 in one row and 3, 4, 1, 2 in the other, so tiles
    /// that share an edge differ. The slide is turned by 90, so its 2.9 of depth runs along x from
    /// -0.95 to 1.95, exactly where the tower of the same height begins. Move or resize one and the
    /// other must follow.
    /// </summary>
    public static Fitting PlayCorner => new(8, 3.6f, kit => kit
        .Repeat(4, new(2.1f, 0, 0), (column, x) => column.Repeat(2, new(0, 0, 2.1f), (k, z) => k
            .Tile(new(-3.15f, 0.09f, -1.05f), new(2.1f, 2.1f), Palette.Departments[(x + 2 * z) % 4 + 1].Lighter(0.25f))))
        .Box(new(2.7f, 0, 0.7f), new(1.5f, 1.7f, 1.5f), Palette.Sky, 0.1f)
        .At(new(0.5f, 0, 0.7f), 90, k => k.Wedge(default, new(1.3f, 1.7f, 2.9f), Palette.Yellow))
        .Repeat(2, new(0, 0, 1.3f), (k, _) => k.Box(new(2.7f, 1.7f, 0.05f), new(1.5f, 0.6f, 0.16f), Palette.Coral))
        .Sphere(new(0.9f, 0.6f, -1.2f), 0.55f, Palette.Coral)
        .Box(new(-3, 0, 0.9f), new(0.8f, 0.8f, 0.8f), Palette.Green, 0.08f)
        .Box(new(-2.1f, 0, 1), new(0.8f, 0.8f, 0.8f), Palette.Coral, 0.08f)
        .At(new(-2.55f, 0.8f, 0.95f), 25, k => k.Box(default, new(0.8f, 0.8f, 0.8f), Color.White, 0.08f))
        .Repeat(3, new(0, 0.28f, 0), (k, i) => k.Cylinder(new(-2, 0.1f, -1.1f), 0.6f - 0.15f * i, 0.28f, Palette.Departments[i], 8)))
    {
        CastsShadow = false,
    };

    /// <summary>
    /// Slab and water differ by 0.8 in both width and depth, which leaves a rim 0.4 wide all round.
    /// </summary>
    public static Fitting Pond => new(7, 3.8f, kit => kit
        .Slab(default, new(7, 0.7f, 3.8f), Color.White, 1.7f, 0.1f)
        .Tile(new(0, 0.72f, 0), new(6.2f, 3), Water, 1.4f)
        .Disc(new(-1.8f, 0.74f, -0.4f), 0.5f, Leaf, 7)
        .Disc(new(-0.8f, 0.74f, 0.6f), 0.4f, Leaf, 7)
        .Dome(new(-1.8f, 0.74f, -0.4f), new(0.24f, 0.3f, 0.24f), Palette.Departments[0], 5)
        .Lathe(new(1.4f, 0.7f, 0), [new(0.4f, 0), new(0.22f, 0.7f), new(1, 1.15f)], Palette.Paper)
        .Disc(new(1.4f, 1.87f, 0), 0.85f, Water, 10)
        .Cone(new(1.4f, 1.87f, 0), 0.25f, 0.7f, Water.Lighter(0.6f), sides: 6));

    public static Fitting Piano => new(4.4f, 3.4f, kit => kit
        .Tile(new(0, 0.09f, 0), new(8, 4.4f), Palette.Coral.Lighter(0.3f), 2)
        .Box(new(0, 0, 1), new(4.2f, 2.6f, 1.1f), Color.Hex(0x39405e), 0.1f)
        .Box(new(0, 1.1f, 0.1f), new(4.2f, 0.3f, 0.9f), Color.Hex(0x39405e))
        .Tile(new(0, 1.42f, 0.05f), new(3.8f, 0.7f), Color.White)
        .Repeat(8, new(0.45f, 0, 0), (k, _) => k.Tile(new(-1.58f, 1.44f, 0.2f), new(0.2f, 0.4f), Palette.Ink))
        .Panel(new(0, 2.05f, 0.42f), new(1.2f, 0.75f), Color.White)
        .Box(new(0, 0, -1.3f), new(2, 0.85f, 0.9f), Palette.Coral, 0.15f));

    /// <summary>
    /// Only the +x chair is given. A yaw of 90 turns its -z side towards the table, and Mirrored
    /// makes the one opposite.
    /// </summary>
    public static Fitting CafeTable => new(6, 2.6f, kit => kit
        .Cylinder(default, 0.6f, 0.12f, Steel, 8)
        .Cylinder(default, 0.14f, 1.4f, Steel, 6)
        .Cylinder(new(0, 1.4f, 0), 1.3f, 0.16f, Color.White, 14)
        .Mirrored(k => k.Cylinder(new(0.6f, 1.56f, 0), 0.2f, 0.3f, Palette.Coral, 6).At(new(2.4f, 0, 0), 90, Seats.Shape(Palette.Yellow))));

    public static Fitting DogBed => new(3, 3, kit => kit
        .Cylinder(default, 1.8f, 0.3f, Palette.Coral, 14, 0.1f)
        .Disc(new(0, 0.32f, 0), 1.45f, Palette.Coral.Lighter(0.6f))
        .Cone(new(-1.6f, 0, 1.9f), 0.5f, 0.35f, Palette.Sky, 0.4f, 8));

    /// <summary>
    /// The sofa is moved by At before it is mirrored, so its arms and cushions reflect about its
    /// own middle at x = -0.8 and not about the fitting's. The lamp's shade comes last because
    /// Surface(Materials.Lamp) would otherwise light up the sofa and pole too.
    /// </summary>
    public static Fitting Lounge(Color color) => new(8, 2.4f, kit => kit
        .Tile(new(0, 0.09f, -0.2f), new(9, 4), Color.White, 1)
        .Box(new(-0.8f, 0, 0.95f), new(5.6f, 1.9f, 0.6f), color, 0.2f)
        .At(new(-0.8f, 0, 0), sofa => sofa.Mirrored(k => k
            .Box(new(2.6f, 0, 0.1f), new(0.65f, 1.35f, 2), color, 0.2f)
            .Box(new(1.13f, 0, 0), new(2.24f, 0.9f, 1.8f), color.Lighter(0.25f), 0.18f)))
        .At(new(-2.3f, 0.9f, 0.4f), -20, k => k.Box(default, new(0.95f, 0.85f, 0.35f), Palette.Yellow, 0.14f))
        .Cylinder(new(3.3f, 0, 0.6f), 0.45f, 0.12f, Steel, 8)
        .Cylinder(new(3.3f, 0, 0.6f), 0.07f, 2.4f, Steel, 5)
        .Surface(Materials.Lamp)
        .Cone(new(3.3f, 2.3f, 0.6f), 0.7f, 0.8f, Color.Hex(0xffe9a8), 0.42f, 8));
}
