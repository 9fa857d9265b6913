/*
 * Lays out the suburb's park: sand paths, a duck pond, a playground, a water tower and a tethered
 * balloon. Park draws what stands still and MovingParts returns what moves, and the two meet
 * through the shared Playground, DuckPond and Mooring positions. The private methods model their
 * object round its own origin, so that the caller decides where it stands or what it circles.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

internal sealed partial class Suburb
{
    private static readonly Color Sand = Color.Hex(0xf6e3ae);
    private static readonly Vector3 Playground = new(100, 0, -20);
    private static readonly Vector3 DuckPond = new(104, 0, 16);
    /// <summary>
    /// Centre of the landing pad and foot of the rope in Park, and the base of the balloon's travel
    /// in MovingParts.
    /// </summary>
    private static readonly Vector3 Mooring = new(82, 0, 36);

    public override void Park(BlockBuilder park)
    {
        MeshKit kit = park.Kit;
        // The three paths share edges at z -1.5 and 30, so they join without overlapping. The
        // pad's discs shrink from 7 to 3.7 as their level rises, so each shows on top of the one
        // below. The rope is 7 high, the same as the balloon's upper stop, and the two should
        // change together.
        kit.Flagstones(130, -40, 134, 80, Paving)
            .Ground(81, -5, 130, -1.5f, Sand).Ground(85, -1.5f, 88, 30, Sand).Ground(85, 30, 130, 33, Sand, 1)
            .Pond(DuckPond.X, DuckPond.Z, new(26, 22), Sand)
            .Disc(Level(Mooring.X, Mooring.Z, 2), 7, Sand).Disc(Level(Mooring.X, Mooring.Z, 3), 4.5f, Color.White)
            .Disc(Level(Mooring.X, Mooring.Z, 4), 3.7f, Palette.Coral).Shadow(Mooring, new(13))
            .Rod(Mooring, Mooring + new Vector3(0, 7, 0), 0.08f, Palette.Ink, 3)
            .At(Playground, PlayThings)
            .At(new(104, 0, 56), WaterTower)
            .ParkBench(new(90, 0, 0.4f), 0, Planting.Timber).ParkBench(new(120, 0, 0.4f), 0, Planting.Timber)
            .Flowers(new(73.5f, 0, -24), new(3, 12), Palette.Yellow, park.Random)
            .Flowers(new(73, 0, 13), new(3, 7), Palette.Coral, park.Random)
            .Flowers(new(73, 0, 29), new(3, 7), Palette.Gem, park.Random);
        foreach ((float x, float z) in new[] { (116f, 22f), (114, 25), (93, 22), (95, 25) })
            kit.Shrub(new(x, 0, z), 1.5f, Planting.Leaf);
        Trees(park, (81, 18), (124, 10), (123, 24), (124, -14), (122, -32), (74, 56), (84, 62), (76, 72), (90, 73), (120, 44), (124, 60));
        Trees(park, (116, 73), (104, 75), (100, 39));
        Lamp(kit, new(84, 0, -7));
        Lamp(kit, new(112, 0, -7));
    }

    /// <summary>
    /// The roundabout is kept apart from PlayThings because it turns. Its offset of -8, -6 falls in
    /// the corner of the sand that the tower, swing and seesaw leave free.
    /// </summary>
    public override IEnumerable<Node> MovingParts() =>
    [
        Model.Shared("Balloon", Balloon).Shuttling(Mooring + new Vector3(0, 4.5f, 0), Mooring + new Vector3(0, 7, 0), 9),
        Model.Shared("Ducks", Ducks).Circling(DuckPond, 40),
        Model.Shared("Roundabout", Roundabout).Circling(Playground + new Vector3(-8, 0, -6), 7),
    ];

    private static void Balloon(MeshKit kit) => kit.ContactShade(0)
        .Taper(Vector3.Zero, new(2.4f, 2, 2.4f), new(3), Planting.Timber.Lighter(0.25f))
        .Around(4, k => k.Rod(new(1.3f, 2, 1.3f), new(1.6f, 6, 1.6f), 0.08f, Palette.Ink, 3))
        .Surface(Materials.Lamp)
        .Canopy(new(0, 6, 0), [new(2, 0), new(5.6f, 5), new(7.4f, 9), new(7.2f, 12), new(5.2f, 15), new(2.4f, 16.6f), new(0, 17)],
            Palette.Coral, Color.Hex(0xfff1c9), 16);

    /// <summary>
    /// Models a row of ducks 7 units from the origin, which becomes the radius when MovingParts
    /// circles the model round the pond.
    /// </summary>
    private static void Ducks(MeshKit kit)
    {
        for (int i = 0; i < 4; i++)
        {
            Color down = i == 0 ? Color.White : Palette.Yellow;
            // The turn comes before the offset, which spreads the ducks along the arc at 0, -20,
            // -40 and -60 degrees. In the other order they would all stand on one spot. Scale
            // follows the pushes so that the pops undo it, or the sizes would compound from duck
            // to duck.
            kit.Push(Vector3.Zero, -20 * i).Push(new(-7, 0, 0)).Scale(i == 0 ? 1.2f : 0.7f).ContactShade(0)
                .Dome(Vector3.Zero, new(0.8f, 0.8f, 1.1f), down, 6).Sphere(new(0, 1.1f, 0.7f), 0.5f, down, 6)
                .Box(new(0, 0.95f, 1.3f), new(0.4f, 0.16f, 0.5f), Palette.Coral)
                .Pop().Pop();
        }
    }

    /// <summary>
    /// The posts start at 0.6, the height of the deck's rim, and meet the rails at 2, so the three
    /// numbers move together.
    /// </summary>
    private static void Roundabout(MeshKit kit) => kit
        .Canopy(Vector3.Zero, [new(3, 0), new(3, 0.6f), new(0, 0.7f)], Palette.Sky, Palette.Yellow, 12)
        .Around(4, k => k.Rod(new(0, 2, 0), new(2.4f, 2, 0), 0.12f, Palette.Coral, 4)
            .Rod(new(2.4f, 0.6f, 0), new(2.4f, 2, 0), 0.12f, Palette.Coral, 4));

    /// <summary>
    /// The white tile is one unit larger each way than the sand above it and shows as a 0.5 border.
    /// The swing's mirrored half supplies the second frame, seat and pair of chains. The seesaw's
    /// plank is pushed to 1.2, the height of its support.
    /// </summary>
    private static void PlayThings(MeshKit kit) => kit
        .Tile(Level(0, 0, 1), new(31, 27), Color.White, 6).Tile(Level(0, 0, 2), new(30, 26), Sand, 5.5f)
        .At(new(7, 0, 6), tower => tower
            .Around(4, k => k.Box(new(1.7f, 0, 1.7f), new(0.4f, 6.4f, 0.4f), Planting.Timber))
            .Box(new(0, 3, 0), new(4, 0.4f, 4), Palette.Sky)
            .Taper(new(0, 6.4f, 0), new(5, 2.2f, 5), Vector2.Zero, Palette.Coral)
            .Wedge(new(0, 0, -5.5f), new(2.2f, 3.4f, 7), Palette.Yellow))
        .At(new(-7, 0, 7), swing => swing
            .Rod(new(-4.5f, 5.5f, 0), new(4.5f, 5.5f, 0), 0.22f, Palette.Teal)
            .Mirrored(k => k
                .Rod(new(4.5f, 0, -2), new(4.5f, 5.5f, 0), 0.2f, Palette.Teal, 4)
                .Rod(new(4.5f, 0, 2), new(4.5f, 5.5f, 0), 0.2f, Palette.Teal, 4)
                .Box(new(2, 1.1f, 0), new(1.9f, 0.25f, 0.9f), Palette.Coral)
                .Repeat(2, new(1.6f, 0, 0), (chain, _) => chain.Box(new(1.2f, 1.3f, 0), new(0.1f, 4.2f, 0.1f), Palette.Ink))))
        .Roof(new(5, 0, -8), new(1.2f, 1.2f, 1.2f), Palette.Road)
        .Push(new(5, 1.2f, -8), roll: 14).Box(Vector3.Zero, new(8, 0.3f, 1), Palette.Gem).Pop();

    /// <summary>
    /// The brace ends follow the lean of the legs, which go from 5 out at the ground to 3.4 at 17
    /// and so pass about 4.8 at height 2 and 4 at height 10. The legs end inside the bowl, which
    /// starts at 15 and widens past them, and the lid rests on the tank's rim at 24.
    /// </summary>
    private static void WaterTower(MeshKit kit) => kit
        .Around(4, k => k.Rod(new(5, 0, 5), new(3.4f, 17, 3.4f), 0.4f, Palette.Paper, 5)
            .Rod(new(4.8f, 2, 4.8f), new(-4, 10, 4), 0.15f, Palette.Paper, 4)
            .Rod(new(4, 10, 4), new(-4, 10, 4), 0.2f, Palette.Paper, 4))
        .Cylinder(Vector3.Zero, 0.9f, 17, Palette.Disabled, 6)
        .Lathe(new(0, 15, 0), [new(2, 0), new(6.4f, 2.4f), new(6.4f, 9)], Color.Hex(0xcfe9ff), 14)
        .Cylinder(new(0, 19.5f, 0), 6.5f, 2, Palette.Teal, 14)
        .Cone(new(0, 24, 0), 7, 3.6f, Palette.Teal, sides: 14)
        .Spot(Vector3.Zero, 10, 0.3f);
}
