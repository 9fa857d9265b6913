using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>The spine of the building, as long as the stage needs, and walled where no wing joins it yet.</summary>
public static class Corridor
{
    private const float Half = CorridorWidth / 2;

    private static readonly Fitting[] Parked =
        [HallFittings.Wheelchair, HallFittings.Trolley, HallFittings.Bench, HallFittings.Stretcher, HallFittings.Planter];

    public static int Rows(int stage) => Math.Max(Ward(stage).Row, Ward(0).Row) + 1;

    public static float End(int stage) => Rows(stage) * WingDepth;

    public static Node Model(int stage)
    {
        var corridor = new Node("Corridor");
        for (int row = 0; row < Rows(stage); row++)
        {
            var west = new Wing(row, East: false);
            corridor.With(Stretch(row), Enumerable.Range(0, stage + 1).Any(ward => Ward(ward) == west) ? null : SideWall(west));
        }

        return corridor.With(EndWall().At(new(0, 0, End(stage))));
    }

    private static Node Stretch(int row) => BuildingPart.Shared($"Corridor {row}", part =>
    {
        (Wing east, Wing west) = (new(row, East: true), new(row, East: false));
        part.Kit.Surface(Materials.Indoors);
        part.Declare(NavKind.Floor, west.Point(0, 0), east.Point(0, WingDepth))
            .Chequer(west.Point(0, 0), east.Point(0, WingDepth), LobbyHall.Cream.Darker(0.05f), LobbyHall.Cream)
            .Put(Parked[(row + 2) % Parked.Length], west.Point(-1, 17), -Fitting.FacingWest);
        if (row > 0)
            part.Put(Parked[(row - 1) % Parked.Length], east.Point(-1, 17), Fitting.FacingWest);
        else
            part.Kit.Disc(new(0, 0.09f, 5), 3.9f, Palette.Teal, 24).Disc(new(0, 0.1f, 5), 3.5f, Color.White, 24)
                .Flat(new(0, 0.11f, 5), Outline.Cross(4.4f), Palette.Teal);
    });

    private static Node SideWall(Wing wing) => BuildingPart.Shared($"Corridor wall {wing.Row}", part =>
    {
        part.Kit.Surface(Materials.Indoors);
        part.Wall(wing.Point(WallThickness / 2, 0), wing.Point(WallThickness / 2, WingDepth), LowWall, Palette.Teal);
    });

    private static Node EndWall() => BuildingPart.Shared("Corridor end", part =>
    {
        part.Kit.Surface(Materials.Indoors);
        part.Wall(new(-Half, 0, -WallThickness / 2), new(Half, 0, -WallThickness / 2), TallWall, Palette.Teal)
            .Window(new(-2.2f, 0, -WallThickness), yaw: 0);
    });
}
