/*
 * Assembles the corridor for a stage, row by row. Model adds a stretch of floor for each row, a
 * low wall on the west where no ward up to the stage stands, and a tall wall after the last row.
 * The pieces are cached through BuildingPart, so a longer corridor reuses the meshes of a shorter
 * one. Rows and End give other code the same length.
 */
using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>The spine of the building, as long as the stage needs, and walled where no wing joins it yet.</summary>
public static class Corridor
{
    private const float Half = CorridorWidth / 2;
    private const float Margin = 1.8f;

    private static readonly Fitting[] Parked =
        [HallFittings.Wheelchair, HallFittings.Trolley, HallFittings.Bench, HallFittings.Stretcher, HallFittings.Planter];

    /// <summary>
    /// Ward 0's row sets a minimum: with ward 0 in row 1 and the stage's ward in row 0 there are
    /// still 2 rows.
    /// </summary>
    public static int Rows(int stage) => Math.Max(Ward(stage).Row, Ward(0).Row) + 1;

    public static float End(int stage) => Rows(stage) * WingDepth;

    public static Node Model(int stage)
    {
        var corridor = new Node("Corridor");
        for (int row = 0; row < Rows(stage); row++)
        {
            var west = new Wing(row, East: false);
            // The match needs Wing to compare by row and side, since west is made anew for each
            // row.
            corridor.With(Stretch(row), Enumerable.Range(0, stage + 1).Any(ward => Ward(ward) == west) ? null : SideWall(west));
        }

        return corridor.With(EndWall().At(new(0, 0, End(stage))));
    }

    private static Node Stretch(int row) => BuildingPart.Shared($"Corridor {row}", part =>
    {
        (Wing east, Wing west) = (new(row, East: true), new(row, East: false));
        part.Kit.Surface(Materials.Indoors);
        part.Declare(NavKind.Floor, west.Point(0, 0), east.Point(0, WingDepth))
            .Tiles(west.Point(-Margin, 0), east.Point(-Margin, WingDepth))
            .Paint(west.Point(0, 0), west.Point(-Margin, WingDepth), part.Style.Carpet)
            .Paint(east.Point(0, 0), east.Point(-Margin, WingDepth), part.Style.Carpet)
            .Put(row % 2 == 0 ? HallFittings.Palm : HallFittings.Fern, west.Point(-1, 21.6f))
            .Put(Parked[(row + 2) % Parked.Length], west.Point(-1, 17), -Fitting.FacingWest);
        // Row 0 must not take this branch, as -1 % 5 is -1 and outside the array. The west and
        // east picks lie three apart, so they differ in each row: row 1 has the stretcher and the
        // wheelchair.
        if (row > 0)
            part.Put(Parked[(row - 1) % Parked.Length], east.Point(-1, 17.6f), Fitting.FacingWest);
        else
            part.Paint(new(-3.8f, 0, 0.3f), new(3.8f, 0, 3.4f), Palette.Road.Lighter(0.35f), layer: 3, radius: 0.5f);
    });

    private static Node SideWall(Wing wing) => BuildingPart.Shared($"Corridor wall {wing.Row}", part =>
    {
        part.Kit.Surface(Materials.Indoors);
        part.Wall(wing.Point(WallThickness / 2, 0), wing.Point(WallThickness / 2, WingDepth), LowWall);
    });

    /// <summary>
    /// Shaped with its far face at z = 0 and moved into place by Model, so one mesh serves a
    /// corridor of any length.
    /// </summary>
    private static Node EndWall() => BuildingPart.Shared("Corridor end", part =>
    {
        part.Kit.Surface(Materials.Indoors);
        part.Wall(new(-Half, 0, -WallThickness / 2), new(Half, 0, -WallThickness / 2), TallWall)
            .Put(HallFittings.CleanersCart, new(-1.6f, 0, -1.5f))
            .Window(new(-2.2f, 0, -WallThickness), yaw: 0);
    });
}
