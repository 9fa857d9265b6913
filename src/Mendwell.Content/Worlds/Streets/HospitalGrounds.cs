/*
 * Builds the fixed ground and furniture round the hospital into one mesh. Lay is the way in: it
 * hands the same MeshKit to the paving, the ambulance yard and the bus loop in turn, then sets out
 * the kiosk, bins, trees and lamps itself. The Neighbourhood supplies the town's own colours,
 * trees and lamps, so the layout stays the same from town to town. TownRoutes and TownWalks read
 * the same TownPlan positions, so literal numbers here have to be kept in step with them by hand.
 */
using static Mendwell.Content.TownPlan;

namespace Mendwell.Content;

/// <summary>What every town has round its hospital: pavements, the ambulance yard, the bus loop, the park's gate and the bins.</summary>
internal static class HospitalGrounds
{
    /// <summary>
    /// The east edge of column 2, since Grounds is that of column 1. ParkNorth is likewise the
    /// north edge of row 1, and North below that of row 2.
    /// </summary>
    public const float ParkEast = Grounds + Spacing;
    public const float ParkNorth = Site.Kerb + Spacing + Block;

    private const float North = ParkNorth + Spacing;
    private const float YardEast = AmbulanceDrive + 4;

    // The pavements run a little under the plot, so that no lawn shows between them.
    private const float Inner = Site.PlotHalfWidth - 0.3f;

    /// <summary>
    /// The tip is at +z, which is north, so the arrow points up the drive from the road.
    /// </summary>
    private static readonly Vector2[] Arrow =
        [new(0, 3), new(1.4f, 0.8f), new(0.4f, 0.8f), new(0.4f, -3), new(-0.4f, -3), new(-0.4f, 0.8f), new(-1.4f, 0.8f)];

    public static void Lay(BlockBuilder block, Neighbourhood place)
    {
        MeshKit kit = block.Kit;
        Pavements(kit, place);
        AmbulanceYard(kit, place);
        BusLoop(block, place);
        // Each repeat moves 1.9 west, so the bins stand at x = 13, 11.1 and 9.2. TownWalks centres
        // its obstacle on the middle one and must follow if they move.
        kit.Kiosk(Kiosk, place.Ironwork)
            .Repeat(3, new(-1.9f, 0, 0), (k, _) => k.WheelieBin(Bins, block.Pick(Palette.Green, Palette.Sky, Palette.Yellow)));

        for (float z = 52; z < North; z += 16)
            place.Tree(kit, new(Grounds - 2.5f, 0, z), block.Random);
        for (float x = -52; x < Inner; x += 17)
            place.Tree(kit, new(x, 0, North - 2.5f), block.Random);
        for (float z = 0; z < North; z += 35)
            place.Lamp(kit, new(0.8f - Grounds, 0, z));
        foreach (float x in new[] { -62f, -35, -8, 62 })
            place.Lamp(kit, new(x, 0, FarKerb - 0.7f));
        foreach (Vector3 at in new Vector3[] { new(69, 0, -41), new(67.5f, 0, -13), new(31.5f, 0, -24), new(63, 0, 13), new(63, 0, 29) })
            place.Lamp(kit, at);
    }

    private static void Pavements(MeshKit kit, Neighbourhood place) => kit
        .Flagstones(-Grounds, Site.Kerb, -Inner, North, place.Paving)
        .Flagstones(Inner, 0, Grounds, North, place.Paving)
        .Flagstones(-Inner, Site.PlotNorth, Inner, North, place.Paving)
        .Ground(-Inner, Site.ForecourtSouth, Inner, 0, place.Paving)
        .Flagstones(Inner, Site.ForecourtSouth, Footpath - 2, 0, place.Paving)
        .Flagstones(Footpath - 2, Site.Kerb + Pavement, Footpath + 2, 0, place.Paving)
        .Flagstones(YardEast, Site.Kerb, ParkEast, Site.Kerb + Pavement, place.Paving)
        .Flagstones(Grounds, ParkNorth - Pavement, ParkEast, ParkNorth, place.Paving);

    private static void AmbulanceYard(MeshKit kit, Neighbourhood place)
    {
        const float West = Site.CarParkEast + 4;
        const float Back = Site.ForecourtSouth - 2;
        Color asphalt = place.Asphalt.Lighter(0.12f);
        kit.Ground(Site.CarParkEast - 0.3f, Site.Kerb, West, Site.ForecourtSouth, place.Paving)
            .Ground(West, Back, YardEast, Site.ForecourtSouth, place.Paving)
            .Ground(West, Site.Kerb, YardEast, Back, asphalt)
            .Ground(YardEast, Site.Kerb + Pavement, YardEast + 0.5f, Site.ForecourtSouth, place.Paving)
            .Flat(new(AmbulanceDrive, -0.02f, -31), Arrow, Palette.Paper);
        foreach (float x in AmbulanceBays)
        {
            // The layers rise by 0.01 so that each covers the one below. The white shows as a rim
            // of (6.8 - 6.1) / 2 = 0.35 round the teal.
            kit.Tile(new(x, -0.03f, BayZ), new(6.8f, 13), Palette.Paper, 1)
                .Tile(new(x, -0.02f, BayZ), new(6.1f, 12.3f), Color.Lerp(asphalt, Palette.Teal, 0.65f), 0.7f)
                .Flat(new(x, -0.01f, BayZ), Outline.Cross(3.6f), Palette.Paper);
        }

        // From Push to Pop, positions are relative to the sign's foot and turned by 45 degrees.
        // The cross sits on the board's face, at half its depth of 0.6.
        kit.Box(new(YardEast + 2, 0, -27), new(1.6f, 1.5f, 22), Planting.Leaf, 0.4f)
            .Push(new(YardEast + 2, 0, -36), 45)
            .Rod(Vector3.Zero, new(0, 5, 0), 0.2f, Palette.Paper, 5)
            .Surface(Materials.Lamp)
            .Box(new(0, 4.6f, 0), new(3, 3, 0.6f), Palette.Teal, 0.2f)
            .Relief(new(0, 6.1f, -0.3f), Outline.Cross(2.1f), 0.08f, Color.White)
            .Pop();
    }

    private static void BusLoop(BlockBuilder block, Neighbourhood place)
    {
        const float Mouth = Site.Kerb + Block;
        Vector2 hub = new(-77, -27);
        // Eleven points 18 degrees apart make a half circle, from 90 to 270. With a radius of 13
        // its west side reaches x = -77 - 13 = -90, where the next point carries on.
        Vector2[] loop =
        [
            new(-Grounds, Mouth), .. Enumerable.Range(0, 11).Select(i => hub + Outline.Heading(90 + 18 * i) * 13),
            new(-90, -8), new(-80, 6), new(-80, Mouth),
        ];
        // The yellow tile lies above the loop's asphalt and the smaller asphalt tile above that,
        // which leaves a yellow outline 0.3 wide round the stop.
        block.Kit.Ground(-93, Site.Kerb, -Grounds, Mouth, place.Paving, 1)
            .Flat(new(0, -0.015f, 0), loop, place.Asphalt)
            .Slab(new(-75, 0, -19), new(6, 0.3f, 14), place.Paving, 3)
            .Tile(new(-75, 0.31f, -19), new(5, 13), place.Lawn, 2.5f)
            .Flowers(new(-75, 0.3f, -19), new(2.6f, 9), Palette.Coral, block.Random)
            .Tile(BusStop with { Y = -0.005f }, new(5.4f, 16), Palette.Yellow)
            .Tile(BusStop with { Y = 0.005f }, new(4.8f, 15.4f), place.Asphalt)
            .BusShelter(new(-59.6f, 0, -20), place.Ironwork);
        for (float z = -34; z < Mouth; z += 13)
            place.Tree(block.Kit, new(-97, 0, z), block.Random);
    }
}
