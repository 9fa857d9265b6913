/*
 * Fills the part of the plot that the building doesn't yet cover. Model lays the verge, then a
 * garden on the site of each later ward and an avenue in each row that the corridor hasn't
 * reached. Gardens are drawn in place through Wing.Point, which also handles the west side, while
 * the avenue is drawn for row 0 and moved. Bench here is the one from GardenFittings.
 */
using static Mendwell.Content.FloorPlan;
using static Mendwell.Content.GardenFittings;

namespace Mendwell.Content;

/// <summary>The rest of the plot: a garden where a wing will be, an avenue where the corridor will be, and a hedged verge.</summary>
public static class HospitalGardens
{
    private const float Edge = CorridorWidth / 2 + WingLength;

    /// <summary>
    /// Relies on the last ward lying in the northernmost row: ward 10 gives (10 + 1) / 2 = 5, so
    /// rows run from 0 to 5.
    /// </summary>
    private static int LastRow => Ward(Wards - 1).Row;

    public static Node Model(int stage)
    {
        Node grounds = new Node("Grounds").With(Verge());
        // Starts two past the stage because the plot of ward stage + 1 is taken by the building
        // site. Stage 0 has gardens for wards 2 to 10, and from stage 9 on there are none.
        for (int ward = stage + 2; ward < Wards; ward++)
            grounds.With(Garden(ward));
        for (int row = Corridor.Rows(stage); row <= LastRow; row++)
            grounds.With(Avenue().At(new(0, 0, row * WingDepth)));
        return grounds;
    }

    /// <summary>
    /// Cells as deep as a wing make stripes 4 wide that run north, twelve to a garden. For a west
    /// wing the first corner has the larger x.
    /// </summary>
    public static void Lawn(BuildingPart part, Vector3 corner, Vector3 opposite) =>
        part.Chequer(corner, opposite, part.Place.Lawn, part.Place.Lawn.Lighter(0.09f), width: 4, depth: WingDepth);

    private static Node Verge() => BuildingPart.Shared("Verge", part =>
    {
        const float Hedge = Site.PlotHalfWidth - 1;
        float north = (LastRow + 1) * WingDepth;
        part.Paint(new(-Site.PlotHalfWidth, 0, north), new(Site.PlotHalfWidth, 0, Site.PlotNorth), part.Place.Lawn);
        part.Kit.Block(new(-Hedge, 0, Site.PlotNorth - 1.7f), new(Hedge, 1.4f, Site.PlotNorth - 0.3f), part.Style.Hedge, 0.3f);
        foreach (int side in (int[])[-1, 1])
        {
            part.Paint(new(side * Edge, 0, 0), new(side * Site.PlotHalfWidth, 0, north), part.Place.Lawn);
            // Hedges 10 long start every 12, which leaves gaps of 2. With north at 6 * 24 = 144
            // they start at 1, 13 and so on to 133, twelve to a side.
            for (float z = 1; z < north; z += RoomSize)
                part.Kit.Box(new(side * Hedge, 0, z + 5), new(1.4f, 1.2f, 10), part.Style.Hedge, 0.3f);
        }
    });

    private static Node Avenue() => BuildingPart.Shared("Avenue", part =>
    {
        const float Half = CorridorWidth / 2;
        // The path across, from 10.5 to 13.5, meets the one in the gardens at the same distances
        // north. It needs layer 1 because it overlaps both the main path and the lawns.
        part.Paint(new(-2.5f, 0, 0), new(2.5f, 0, WingDepth), part.Place.Paving)
            .Paint(new(-Half, 0, 10.5f), new(Half, 0, 13.5f), part.Place.Paving, layer: 1)
            .Put(Lamp(part.Place), new(3.6f, 0, 15))
            .Put(Bench, new(3.6f, 0, 19.5f), Fitting.FacingWest);
        foreach (int side in (int[])[-1, 1])
            part.Paint(new(side * 2.5f, 0, 0), new(side * Half, 0, WingDepth), part.Place.Lawn);
    });

    private static Node Garden(int ward) => BuildingPart.Shared($"Garden {ward}", part =>
    {
        Wing wing = Ward(ward);
        Vector3 middle = wing.Point(WingLength / 2, WingDepth / 2);
        Lawn(part, wing.Point(0, 0), wing.Point(WingLength, WingDepth));
        part.Paint(wing.Point(0, 10.5f), wing.Point(WingLength / 2, 13.5f), part.Place.Paving, layer: 1)
            .Put(Bench, wing.Point(11, 14.6f));
        part.Kit.Disc(middle with { Y = 0.07f }, 7, part.Place.Paving, 20);
        FlowerBed(part.Kit, part.Style, wing.Point(11, 7.6f), new(8.5f, 3.3f), ward);
        // The ward number picks the centrepiece, so a garden keeps its own at every stage. Wards 4
        // and 8 get the fountain, 5 and 9 the pond, 2, 6 and 10 the keepsake, 3 and 7 the gazebo.
        switch (ward % 4)
        {
            case 0:
                part.Put(Fountain, middle).Put(Lamp(part.Place), wing.Point(16, 15));
                break;
            case 1:
                DuckPond(part.Kit, middle);
                break;
            case 2:
                part.Kit.At(middle, kit => kit.Scale(1.9f).Add(Keepsake(part.Place).Shape));
                part.Put(Lamp(part.Place), wing.Point(16, 15));
                break;
            default:
                part.Put(Gazebo(part.Style), middle).Put(Lamp(part.Place), wing.Point(16, 15));
                break;
        }

        // None stands near enough to the corridor to hide it.
        var chance = new Random(ward);
        foreach (Vector2 spot in (Vector2[])[new(15, 20), new(35, 19), new(43, 15), new(36, 7), new(44, 5)])
        {
            // Shifts a spot by up to 1 either way, so the nearest tree stays at least 14 from the
            // corridor's edge and the furthest within 45 of the wing's 48.
            Vector3 at = wing.Point(spot.X + chance.NextSingle() * 2 - 1, spot.Y + chance.NextSingle() * 2 - 1);
            Tree(part.Kit, part.Place, at, 0.9f, chance);
        }
    });

    /// <summary>
    /// The layers rise by 0.015 from the paving at 0.07: rim, water, then leaves at 0.115. The
    /// ducks float at (-1.4, -0.8) and (1, 0.5), turned to 200 and 250 degrees.
    /// </summary>
    private static void DuckPond(MeshKit kit, Vector3 at) => kit.At(at, pond => pond
        .Disc(new(0, 0.085f, 0), 5.6f, Color.Hex(0xc4cde0), 16)
        .Disc(new(0, 0.1f, 0), 5.1f, HallFittings.Water, 16)
        .Around(3, k => k.Disc(new(1, 0.115f, 3.4f), 0.7f, HallFittings.Leaf, 7))
        .Repeat(2, new(2.4f, 0, 1.3f), (duck, i) => duck.At(new(-1.4f, 0.1f, -0.8f), 200 + 50 * i, k => k
            .Dome(default, new(0.55f, 0.6f, 0.8f), Color.White, 6)
            .Sphere(new(0, 0.85f, 0.5f), 0.36f, Color.White, 6)
            .Box(new(0, 0.72f, 0.92f), new(0.26f, 0.12f, 0.3f), Palette.Yellow))));
}
