using static Mendwell.Content.TownPlan;

namespace Mendwell.Content;

/// <summary>
/// The pavements that people use. Walkers appear and vanish inside buildings, which they enter from a side the camera cannot
/// see, or by the kiosk's door. Every world therefore builds on the middle of each lot next to the hospital.
/// </summary>
internal static class TownWalks
{
    private const float Half = Pavement / 2;

    private static readonly Vector3[] SouthHomes =
        [.. new[] { 0, 1 }.SelectMany(column => new[] { -Lot / 2, Lot / 2 }.Select(x => Centre(column, -1) + new Vector3(x, 0, Lot / 2)))];

    private static readonly Vector3 WestHome = Centre(-1, 1) + new Vector3(Lot / 2, 0, -Lot / 2);

    public static PointsComponent Doors() =>
        SouthHomes.Append(WestHome).Append(Kiosk).Select(door => new Node("Door").At(door)).ToPoints("Doors");

    public static Node Pavements() => new Node("Pavements")
        .With(
            Floor(-Grounds, Site.Kerb + 2, -Site.PlotHalfWidth, WestHome.Z + Half),
            Floor(WestHome.X - Half, WestHome.Z - Half, -Grounds, WestHome.Z + Half),
            Floor(-Grounds, Site.ForecourtSouth, Footpath + Half, -1),
            Floor(Footpath - Half, FarKerb - Pavement, Footpath + Half, Kiosk.Z + Half),
            Floor(-Grounds, FarKerb - Pavement, Footpath, FarKerb),
            NavArea.Furniture(Bins - new Vector3(1.9f, 0, 0.2f), 5.4f, 1.2f))
        .With(SouthHomes.Select(home => Floor(home.X - Half, home.Z - Half, home.X + Half, FarKerb)));

    private static NavArea Floor(float west, float south, float east, float north) =>
        NavArea.Floor(new(west, 0, south), new(east, 0, north));
}
