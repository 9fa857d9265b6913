/*
 * Lays out the market town's park and what moves in it. Park paves the square first, then sets the
 * clock tower, shops, stalls and fountain on it, with fields, tulips, bales and sheep beyond. Mill
 * leaves out the sails, since MovingParts hangs them on a hub of their own where they can turn.
 * That hub follows Windmill, but the jet repeats the fountain's position as numbers, so those two
 * must be changed together.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

internal sealed partial class MarketTown
{
    private static readonly Vector3 Windmill = Landmark + new Vector3(-6, 0, 4);

    public override void Park(BlockBuilder park)
    {
        MeshKit kit = park.Kit.Flagstones(130, -40, 134, 80, Paving);
        for (int row = 0; row < 13; row++)
        {
            (Color light, Color dark) = (Paving.Darker(0.03f), Paving.Darker(0.08f));
            // Light and dark swap on odd rows, which turns stripes into a chequerboard: 13 rows, 4
            // deep, centred from z -38 to 10.
            kit.Bands(Level(105.5f, 4 * row - 38), new(49, 4), 4, row % 2 == 0 ? light : dark, row % 2 == 0 ? dark : light);
        }

        ClockTower(park, new(106, 0, 6));
        Shop(park, new(96, 0, 9), 9);
        Shop(park, new(116, 0, 8), 9);
        Shop(park, new(125, 0, 7), 8);
        Color[] canvases = [Palette.Coral, Palette.Green, Palette.Sky, Palette.Yellow];
        // Stalls stand at x 90, 100, 110 and 120, with every other one set 3 back.
        kit.Repeat(4, new(10, 0, 0), (k, i) => Stall(k, new(90, 0, -32 + i % 2 * 3), canvases[i]))
            .Fountain(new(104, 0, -15), 4.6f, Quay.Lighter(0.4f))
            .Flowers(new(73.5f, 0, -24), new(3, 12), Palette.Coral, park.Random)
            .Bands(Level(116, 51), new(26, 56), 2, Wheat, Crops[0].Furrow)
            .At(Windmill, Mill);

        Color[] tulips = [Palette.Coral, Palette.Yellow, Color.Hex(0xff9ec6), Palette.Gem];
        // Six beds share four colours, so the first two come round again.
        kit.Repeat(6, new(0, 0, 3), (k, i) => k.Box(new(86, 0, 19), new(26, 0.7f, 1.9f), tulips[i % 4], 0.3f));
        foreach ((float x, float z) in new[] { (110f, 34f), (120, 46), (112, 60) })
            HayBale(kit, new(x, 0, z));
        foreach ((float x, float z) in new[] { (74f, 58f), (80, 68), (72, 72), (90, 64) })
            Sheep(kit, new(x, 0, z), x * 37);
        Avenue(park, new(72, 0, 78), new(126, 0, 78), 7);
        Lamp(kit, new(92, 0, -14));
        Lamp(kit, new(117, 0, -14));
    }

    /// <summary>
    /// The hub holds the place and the 45 turn, and the sails are its child, so that their spin
    /// disturbs neither.
    /// </summary>
    public override IEnumerable<Node> MovingParts() =>
    [
        new Node("Hub").At(Windmill + new Vector3(-3.8f, 19.5f, -3.8f), 45)
            .With(Model.Shared("Sails", Sails).ToNode("Sails").With(Feedback.Turning(14, share => new(0, 0, 360 * share)).Forever())),
        Movers.Jet(new(104, 0, -15)),
    ];

    private static void Stall(MeshKit kit, Vector3 at, Color canvas) => kit.Push(at)
        .Box(Vector3.Zero, new(6, 1.6f, 3), Planting.Timber.Lighter(0.2f))
        .Repeat(3, new(1.9f, 0, 0), (k, i) => k.Shrub(new(-1.9f, 1.6f, -0.6f), 0.75f, i == 1 ? Palette.Yellow : Barn))
        .Mirrored(k => k.Box(new(2.9f, 0, 1.3f), new(0.25f, 5.4f, 0.25f), Beams))
        .Push(new(0, 5.6f, 1.8f)).Scale(new Vector3(1, 1, 2.2f)).Awning(Vector3.Zero, 7, canvas, 7).Pop()
        .Pop();

    /// <summary>
    /// The parts stack without gaps: walls to 19, the clock storey to 27, a skirt to 29 and the
    /// spire to 39, where the ball sits. A change to one height must move those above it.
    /// </summary>
    private static void ClockTower(BlockBuilder park, Vector3 at)
    {
        MeshKit kit = park.Kit;
        Color stone = Color.Hex(0xead7b4);
        park.Building(at, new(9, 19, 9), stone, _ =>
        {
            kit.Archway(0, 0, 3.6f, 5.6f, Beams);
            park.Windows(5, 8, 2, 5, new WindowStyle(new(1.3f, 2.8f), 4, WindowStyle.Deep) { Frame = Color.White });
        });
        park.Building(at + new Vector3(0, 19, 0), new(10, 8, 10), stone.Lighter(0.4f), _ => kit
            .Panel(new(0, 4, -0.03f), new(6.8f), Beams, radius: 3.4f)
            .Surface(Materials.Lamp, k => k.Panel(new(0, 4, -0.06f), new(6), Color.Hex(0xfffbe8), radius: 3))
            .Pane(0, 3.8f, 0.4f, 2.6f, Palette.Ink, 4).Pane(0.8f, 3.8f, 2, 0.4f, Palette.Ink, 4));
        kit.Taper(at + new Vector3(0, 27, 0), new(11.4f, 2, 11.4f), new(7), Palette.Teal.Darker(0.15f))
            .Taper(at + new Vector3(0, 29, 0), new(7, 10, 7), Vector2.Zero, Palette.Teal.Darker(0.15f))
            .Sphere(at + new Vector3(0, 39, 0), 0.7f, Palette.Yellow, 6);
    }

    /// <summary>
    /// The base ends at 5, the ledge at 5.5 and the tower at 18.5, where the cap sits. Door and
    /// window are turned by 45 to face the same way as the sails.
    /// </summary>
    private static void Mill(MeshKit kit) => kit
        .Cylinder(Vector3.Zero, 7, 5, Barn.Darker(0.1f), 8)
        .Cylinder(new(0, 5, 0), 8, 0.5f, Beams, 8)
        .Cone(new(0, 5.5f, 0), 6, 13, Plaster[0], 3.8f, 8)
        .Dome(new(0, 18.5f, 0), new(4.6f, 4.4f, 4.6f), Roofs[1], 8)
        .At(Vector3.Zero, 45, k => k
            .At(new(0, 0, -6.5f), door => door.Archway(0, 0, 2.6f, 3.8f, Beams))
            .Surface(Materials.Window).Box(new(0, 9, -4.6f), new(1.4f, 2, 1), WindowStyle.Deep))
        .Spot(Vector3.Zero, 12, 0.3f);

    private static void Sails(MeshKit kit)
    {
        kit.KeepUndersides().ContactShade(0).Rod(new(0, 0, 1.5f), new(0, 0, -1.6f), 0.8f, Barn);
        for (int i = 0; i < 4; i++)
        {
            // Each arm carries its cloth on one side, from x 0.2 to 3.4. The five laths step from
            // 3 to 12.8, so the last ends flush with the cloth at 13.
            kit.Push(new(0, 0, -1), roll: 90 * i)
                .Box(Vector3.Zero, new(0.5f, 13, 0.5f), Beams)
                .Pane(1.8f, 3, 3.2f, 10, Color.White)
                .Repeat(5, new(0, 2.45f, 0), (k, _) => k.Pane(1.8f, 3, 3.2f, 0.2f, Beams, 2))
                .Pop();
        }
    }
}
