/*
 * Draws the plot of a ward that is not open yet, in one of two states: Waiting, pegged out with
 * materials lying about, and UnderWay, with slab, brick walls and scaffolding. Both go through
 * Clear first, which lays the ground, fence, cabin and signpost and returns the wing whose Point
 * places the rest. The scenery is cached by BuildingPart under a name that holds the state and the
 * ward; the notice is a node of its own, added to each copy. Past the last ward both return an
 * empty node, so Clear never looks up a ward or department colour beyond the end.
 */
using static Mendwell.Content.FloorPlan;
using static Mendwell.Content.HallFittings;

namespace Mendwell.Content;

/// <summary>The ground of the next ward: fenced off and pegged out, or under scaffolding while it is being built.</summary>
public static class BuildingSite
{
    private static readonly Color Earth = Color.Hex(0xe6c795);
    private static readonly Color Brick = Color.Hex(0xe98462);

    /// <summary>
    /// Integer division leaves the first two layers full and narrows the third: i = 2 gives a width
    /// of 1.8 shifted by 0.4, so its right edge stays at 1.3 and the step shows on the left.
    /// </summary>
    private static Fitting Bricks => new(3, 2.4f, kit => kit
        .Box(default, new(3, 0.3f, 2.4f), Wood)
        .Repeat(3, new(0, 0.5f, 0), (k, i) => k
            .Box(new(0.4f * (i / 2), 0.3f, 0), new(2.6f - 0.8f * (i / 2), 0.45f, 2), Brick.Lighter(0.1f * i))));

    private static Fitting Pipes => new(6, 2.4f, kit =>
    {
        // Two pipes lie on the ground and the third rests in the groove between them. The thin
        // dark rod, 0.02 proud of the end at x = -3, makes that end look hollow.
        foreach (Vector3 end in (Vector3[])[new(-3, 0.55f, -0.6f), new(-3, 0.55f, 0.6f), new(-3, 1.5f, 0)])
        {
            kit.Rod(end, end with { X = 3 }, 0.55f, Steel, 8).Rod(end with { X = -3.02f }, end, 0.38f, Palette.Road, 8);
        }
    });

    private static Fitting Digger => new(6, 4, kit => kit
        .Repeat(2, new(0, 0, 2.8f), (k, _) => k.Box(new(0, 0, -1.4f), new(5.4f, 1.2f, 1), Palette.Road, 0.4f))
        .Box(new(0.2f, 1.1f, 0), new(4.6f, 1.4f, 3.2f), Palette.Yellow, 0.25f)
        .Box(new(0.3f, 2.5f, 0), new(2.4f, 1.7f, 2.6f), Color.Hex(0xaee0fa))
        .Box(new(0.3f, 4.2f, 0), new(2.8f, 0.3f, 3), Palette.Yellow, 0.1f)
        .Rod(new(-1.6f, 2.2f, 0), new(-4.2f, 5, 0), 0.4f, Palette.Yellow, 4)
        .Rod(new(-4, 5.1f, 0), new(-6.4f, 1.6f, 0), 0.32f, Palette.Yellow, 4)
        .Taper(new(-6.4f, 0.3f, 0), new(1, 1.4f, 1.8f), new(1.8f, 1.8f), Palette.Road));

    private static Fitting Cabin => new(8, 4, kit => kit
        .Box(default, new(8, 4.2f, 4), Palette.Sky, 0.12f)
        .Box(new(0, 4.2f, 0), new(8.5f, 0.3f, 4.5f), Color.White)
        .Panel(new(-2.3f, 1.8f, -2.03f), new(1.8f, 3.4f), Color.White)
        .Surface(Materials.Window)
        .Panel(new(1.5f, 2.6f, -2.03f), new(3.2f, 1.5f), Color.Hex(0xdff3ff)));

    /// <summary>Empty after the last ward.</summary>
    public static Node Waiting(int ward) => ward >= Wards ? new Node("No site") : BuildingPart.Shared($"Site {ward}", part =>
    {
        Wing wing = Clear(part, ward);
        for (int room = 0; room < RoomsPerWard; room++)
        {
            // Plots are 8.8 wide and 10.5 apart, which leaves 1.7 between them. Around repeats one
            // side and one corner peg four times to close the square.
            Vector3 middle = wing.Point(8.25f + 10.5f * room, 16);
            part.Kit.At(middle, plot => plot.Around(4, k => k
                .Stripe(new(-4.4f, 0.09f, 4.4f), new(4.4f, 0.09f, 4.4f), 0.25f, Color.White)
                .Box(new(4.4f, 0, 4.4f), new(0.3f, 1, 0.3f), Palette.Coral)));
        }

        part.Put(Digger, wing.Point(22, 7))
            .Put(Bricks, wing.Point(8.5f, 16))
            .Put(Bricks, wing.Point(19, 17))
            .Put(Pipes, wing.Point(29, 16));
        part.Kit.Cone(wing.Point(31, 7), 2.8f, 2.2f, Earth.Darker(0.14f), 0.4f, 8)
            .Cone(wing.Point(13, 6), 2, 1.4f, Earth.Darker(0.1f), 0.3f, 7);
    }).With(Notice(ward));

    /// <inheritdoc cref="Waiting"/>
    public static Node UnderWay(int ward) => ward >= Wards ? new Node("No works") : Works(ward);

    private static Node Works(int ward) => BuildingPart.Shared($"Works {ward}", part =>
    {
        Wing wing = Clear(part, ward);
        part.Kit.Block(wing.Point(6, 11), wing.Point(45, 21) with { Y = 0.4f }, Palette.Paper)
            .Block(wing.Point(6, 20.2f), wing.Point(45, 21) with { Y = 5 }, Brick);
        // There is one wall more than there are rooms, so each room has one on either side. They
        // start at 0.4, the top of the slab.
        for (int wall = 0; wall <= RoomsPerWard; wall++)
            part.Kit.At(wing.Point(6.4f + 9.55f * wall, 15), kit => kit.Wedge(new(0, 0.4f, 0), new(0.8f, 2.6f, 8), Brick));

        // The bays are centred at 8, 14 and so on up to 44, with poles 2.9 to either side, so
        // neighbouring bays nearly touch.
        for (float outward = 7; outward < 45; outward += 6)
        {
            part.Kit.At(wing.Point(outward + 1, 19), bay => bay
                .Mirrored(k => k.Repeat(2, new(0, 0, -2), (pole, _) => pole.Cylinder(new(2.9f, 0, 0.8f), 0.12f, 7, Steel, 4)))
                .Box(new(0, 5.6f, 0.2f), new(5.6f, 0.2f, 1.2f), Wood)
                .Rod(new(-2.9f, 6.8f, -1.2f), new(2.9f, 6.8f, -1.2f), 0.12f, Palette.Yellow, 4)
                .Rod(new(-2.9f, 0.4f, -1.2f), new(2.9f, 5.8f, -1.2f), 0.09f, Steel, 4));
        }

        part.Put(Bricks, wing.Point(14, 7)).Put(Pipes, wing.Point(24, 7));
    }).With(Notice(ward));

    /// <summary>Bare earth inside a fence, with the builders' cabin and the board that says what is coming.</summary>
    private static Wing Clear(BuildingPart part, int ward)
    {
        Wing wing = Ward(ward);
        HospitalGardens.Lawn(part, wing.Point(0, 0), wing.Point(WingLength, WingDepth));
        part.Paint(wing.Point(2, 2), wing.Point(WingLength - 1, WingDepth - 1.5f), Earth, layer: 1, radius: 1.5f)
            .Put(Cabin, wing.Point(41, 7))
            .Put(Signpost(Palette.Departments[ward]), NoticeBoard(wing));
        // Barriers are 4.7 long and set 5 apart, so the fence reads as one line; the other two
        // sides use the same piece turned by 90.
        for (float outward = 5; outward < WingLength - 2; outward += 5)
            part.Kit.At(wing.Point(outward, 2), Barrier).At(wing.Point(outward, WingDepth - 1.5f), Barrier);
        for (float northward = 4.8f; northward < WingDepth - 2; northward += 5)
            part.Kit.At(wing.Point(2, northward), 90, Barrier).At(wing.Point(WingLength - 1, northward), 90, Barrier);
        return wing;
    }

    /// <summary>
    /// Clear puts the signpost here and Notice hangs its sign here, so both must take the point
    /// from this method to stay together.
    /// </summary>
    private static Vector3 NoticeBoard(Wing wing) => wing.Point(7.5f, 6);

    private static Node Notice(int ward) => WallSign.OnSignpost(ward, NoticeBoard(Ward(ward)));

    private static void Barrier(MeshKit kit) => kit
        .Mirrored(k => k.Box(new(2.1f, 0, 0.15f), new(0.25f, 1.7f, 0.25f), Palette.Road))
        .Box(new(0, 0.9f, -0.05f), new(4.7f, 0.65f, 0.14f), Color.White)
        .Repeat(3, new(1.6f, 0, 0), (k, _) => k.Panel(new(-1.6f, 1.22f, -0.14f), new(0.8f, 0.65f), Palette.Coral));
}
