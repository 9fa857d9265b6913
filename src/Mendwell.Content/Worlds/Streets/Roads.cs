/*
 * Lays the main road, then walks the grid and gives each cell the street on its west, the street
 * on its south and the crossing at its south-west corner. Since a cell leaves its other sides to
 * its neighbours, no street is laid twice. A street between two open blocks is left out, and
 * blocks near the hospital get the better surfaces and the zebra crossings.
 */
using static Mendwell.Content.TownPlan;

namespace Mendwell.Content;

/// <summary>The main road and the grid of side streets, with their markings.</summary>
internal static class Roads
{
    private const float Reach = 520;
    private const float PaintLevel = RoadLevel + 0.01f;

    // A road runs a little under its pavements, which lie higher, or the lawn would show through the crack.
    private const float Tuck = 0.4f;

    private static readonly Color Dirt = Color.Hex(0xe0c694);

    public static void Lay(MeshKit kit, Neighbourhood place)
    {
        MainRoad(kit, place);
        // The west and south neighbours may lie outside Cells, so IsOpen and BlockKind.At have to
        // answer for those too.
        foreach ((int column, int row) in Cells)
        {
            (bool isNear, bool isNearWest) = (IsNear(column, row), IsNear(column - 1, row));
            (bool isNearSouth, bool isNearSouthWest) = (IsNear(column, row - 1), IsNear(column - 1, row - 1));
            (bool here, bool west) = (place.IsOpen(column, row), place.IsOpen(column - 1, row));
            (bool south, bool southWest) = (place.IsOpen(column, row - 1), place.IsOpen(column - 1, row - 1));
            Vector3 centre = Centre(column, row);
            // West of cell (0, 0) HospitalGrounds lays the bus loop instead of a street.
            if (!(here && west) && (column, row) != (0, 0))
                kit.At(centre - Vector3.UnitX * Spacing / 2, 90, k => SideStreet(k, place, isNear || isNearWest));
            // South of row 0 lies the main road, which is already laid.
            if (row == 0)
                continue;

            if (!(here && south))
                kit.At(centre - Vector3.UnitZ * Spacing / 2, k => SideStreet(k, place, isNear || isNearSouth));
            if (!(here && west && south && southWest))
            {
                // In the country a crossing is asphalt as soon as one of its four blocks is near,
                // so that a made street does not end in dirt.
                bool isMade = !place.IsRural || isNear || isNearWest || isNearSouth || isNearSouthWest;
                kit.Tile(centre + new Vector3(-Spacing / 2, RoadLevel, -Spacing / 2), new(Street + Tuck), isMade ? place.Asphalt : Dirt);
            }
        }
    }

    private static bool IsNear(int column, int row) => BlockKind.At(column, row).IsNear;

    private static void MainRoad(MeshKit kit, Neighbourhood place)
    {
        // The road is three lanes wide with the eastbound one in the middle, so these are that
        // lane's south and north edges.
        const float Middle = Site.EastboundLane - Site.LaneWidth / 2;
        const float Divider = Site.EastboundLane + Site.LaneWidth / 2;
        kit.Tile(new(0, RoadLevel, Site.EastboundLane), new(2 * Reach, Site.Kerb - FarKerb + Tuck), place.Asphalt)
            .Tile(new(0, PaintLevel, Middle), new(2 * Reach, 0.35f), place.CentreLine)
            .At(new(Footpath, 0.01f, Site.EastboundLane), k => Zebra(k, 9, place));
        for (float x = -Reach; x < Reach; x += 8)
            kit.Tile(new(x, PaintLevel, Divider), new(3.4f, 0.3f), Palette.Paper);
    }

    /// <summary>One block's length of street, along x.</summary>
    private static void SideStreet(MeshKit kit, Neighbourhood place, bool isNear)
    {
        if (place.IsRural && !isNear)
        {
            kit.Tile(new(0, RoadLevel, 0), new(Block, Street - 2), Dirt).Tile(new(0, PaintLevel, 0), new(Block, 1.4f), place.Lawn);
            return;
        }

        // The dashes are centred on x = -18, -9, 0, 9 and 18, which ends them at 20, short of the
        // zebra that begins at 24.
        kit.Tile(new(0, RoadLevel, 0), new(Block, Street + Tuck), place.Asphalt)
            .Repeat(5, new(9, 0, 0), (k, _) => k.Tile(new(-18, PaintLevel, 0), new(4, 0.3f), place.CentreLine));
        if (isNear)
            kit.Mirrored(k => k.At(new(Block / 2 - 3, 0, 0), end => Zebra(end, 6, place)));
    }

    /// <summary>
    /// Starting at 1 - stripes with steps of 2 centres the stripes on the road: six of them lie at
    /// -5, -3, -1, 1, 3 and 5.
    /// </summary>
    private static void Zebra(MeshKit kit, int stripes, Neighbourhood place) => kit.Repeat(stripes, new(0, 0, 2), (k, _) =>
        k.Tile(new(0, PaintLevel, 1 - stripes), new(4, 1.1f), Color.Lerp(Palette.Paper, place.Asphalt, 0.12f)));
}
