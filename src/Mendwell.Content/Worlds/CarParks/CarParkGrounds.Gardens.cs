/*
 * Plants whatever the car park's level leaves unpaved, together with the lamps, pond and hedge
 * that stand at every level. Gardens is called from Draw and returns the kit for further chaining.
 * It must split the slots and the ramps' ground just as Draw does, or planting and paving would
 * overlap. Trees get a Random with a fixed seed, so each draws the same numbers whenever the mesh
 * is built.
 */
using static Mendwell.Content.CarParkPlan;
using static Mendwell.Content.GardenFittings;
using static Mendwell.Content.HallFittings;

namespace Mendwell.Content;

internal static partial class CarParkGrounds
{
    /// <summary>
    /// Lamps are drawn at every level, so they have to stand clear of slots still to be paved. The
    /// rows end in the west at -7 * 4.5 - 2.25 = -33.75, for instance, and the nearest lamps there
    /// are at -35.2.
    /// </summary>
    private static readonly Vector3[] Lamps =
    [
        new(-35.2f, 0, -14.6f), new(-35.2f, 0, -27.6f), new(21.5f, 0, -27.6f), new(29, 0, -15),
        new(-19.5f, 0, -35.3f), new(-2.25f, 0, -35.3f), new(-45, 0, -42.5f), new(-45, 0, -16),
    ];

    private static MeshKit Gardens(this MeshKit kit, int level, Neighbourhood place)
    {
        // Skips exactly the slots that Draw paves: at level 0 the first 4 of 22, at level 9 all of
        // them, which leaves nothing to plant.
        foreach (Slot slot in Slots.Skip(SlotCount(level)))
            kit.At(slot.Centre, k => Unpaved(k, slot, place));
        foreach (Vector3 at in Lamps)
            kit.At(at, Lamp(place).Shape);
        if (!HasUnderground(level))
            Borders(kit, place);

        PondGarden(kit, place);
        return kit.Repeat(8, Vector3.UnitX * 7, (k, i) => k
            .Box(new(Site.CarParkIn + 8.5f, 0, Site.Kerb + 0.8f), new(6.4f, 1.2f, 1.2f), place.Style.Hedge.Darker(i % 2 * 0.08f), 0.35f));
    }

    /// <summary>What grows on a slot until it is paved. A tree stands only where it hides no car.</summary>
    private static void Unpaved(MeshKit kit, Slot slot, Neighbourhood place)
    {
        // Even columns get flowers, and their last argument differs across the aisle: column 4
        // gives 2 in the north and 3 in the south. Of the odd ones, only column 3 in the north
        // meets the tree's condition.
        int variety = Math.Abs(slot.Column);
        if (variety % 2 == 0)
            FlowerBed(kit, place.Style, default, new(3.3f, 5.9f), variety / 2 + (slot.North ? 0 : 1));
        else if (slot is { North: true, Column: > 0 })
            Tree(kit, place, -Vector3.UnitZ * 1.5f, 0.65f, new Random(variety));
        else
            kit.Shrubs(default, place.Style.Hedge);
    }

    /// <summary>Where the ramps and the lift will go.</summary>
    private static void Borders(MeshKit kit, Neighbourhood place)
    {
        // Each bed is centred on the 12 long ramp that replaces it, hence the 6 from the mouth.
        FlowerBed(kit, place.Style, new(RampDown + 6, 0, RampLine), new(9.8f, 3.3f), 0);
        FlowerBed(kit, place.Style, new(RampUp - 6, 0, RampLine), new(9.8f, 3.3f), 1);
        Tree(kit, place, new(25, 0, -11.5f), 0.8f, new Random(1));
    }

    private static void PondGarden(MeshKit kit, Neighbourhood place)
    {
        var pond = new Vector3(-51, 0, -27);
        // Heights settle what shows on top: the path at Edging slips under the pond's paving at
        // Paved, and the water at 0.37 lies just above the slab's 0.35, with the leaves at 0.39.
        kit.Tile(new(-55, Paved, Site.BusPoint.Z + 0.25f), new(6, 5.5f), Stone)
            .Stripe(new(-53.5f, Edging, -12), new(-51, Edging, -20), 2.6f, place.Paving)
            .Tile(pond with { Y = Paved }, new(12.4f, 18), place.Paving, 6)
            .Slab(pond, new(8.4f, 0.35f, 11), Stone, 4, steps: 4)
            .Flat(pond with { Y = 0.37f }, Outline.Rounded(new(7.4f, 10), 3.5f, 4), Water)
            .Disc(pond + new Vector3(1.6f, 0.39f, 2.4f), 0.7f, Leaf, 7)
            .Disc(pond + new Vector3(-1.8f, 0.39f, -2.6f), 0.55f, Leaf, 7)
            .At(pond + new Vector3(-0.8f, 0.37f, 0.8f), 150, Duck)
            .At(pond + new Vector3(1.2f, 0.37f, -1.4f), 250, k => Duck(k.Scale(0.7f)))
            .At(pond + new Vector3(1.2f, 0, 7.4f), GardenFittings.Bench.Shape)
            .Shrubs(new(-47, 0, -38.5f), place.Style.Hedge);
        Tree(kit, place, new(-47.5f, 0, -11), 0.9f, new Random(2));
        Tree(kit, place, new(-54, 0, -40), 0.9f, new Random(3));
    }

    /// <summary>
    /// Looks towards +z before it is turned.
    /// </summary>
    private static void Duck(MeshKit kit) => kit
        .Ellipsoid(new(0, 0.25f, 0), new(0.5f, 0.4f, 0.75f), Color.White, 6)
        .Sphere(new(0, 0.85f, 0.45f), 0.33f, Color.White, 6)
        .Box(new(0, 0.75f, 0.85f), new(0.25f, 0.12f, 0.3f), Palette.Yellow);

    private static MeshKit Shrubs(this MeshKit kit, Vector3 at, Color leaves) => kit
        .Dome(at + new Vector3(0.2f, 0, 1.3f), new(1.5f, 1.9f, 1.5f), leaves, 7)
        .Dome(at + new Vector3(-0.3f, 0, -1.1f), new(1.1f, 1.4f, 1.1f), leaves.Lighter(0.2f), 7)
        .Shadow(at, new(3.6f, 5.6f));
}
