using static Mendwell.Content.RouteParts;
using static Mendwell.Content.TownPlan;

namespace Mendwell.Content;

/// <summary>Where the town's vehicles drive. Traffic keeps left, and no route crosses the visitors' queue.</summary>
internal static class TownRoutes
{
    private const float Bend = 5;
    private const float HalfLane = Site.LaneWidth / 2;
    private const float TownEnd = 190;

    // A route is that of the rear axle, which is this far behind the vehicle's middle.
    private const float AmbulanceAxle = 2.4f;
    private const float BusAxle = 5;

    private static readonly Vector3 AmbulanceStart = new(Site.RoadEnd, 0, Site.WestboundLane);
    private static readonly Vector3 BusStart = new(-Site.RoadEnd, 0, Site.Kerb + Spacing - HalfLane);

    public static PointsComponent AmbulanceSpawn() => new Course(AmbulanceStart, Course.West).ToPoints("Ambulance spawn");

    public static PointsComponent BusSpawn() => new Course(BusStart, Course.East).ToPoints("Bus spawn");

    /// <summary>Up the drive, round behind the bays, and out through them nose first.</summary>
    public static Pointer Ambulance()
    {
        const float Behind = -13;
        const float Merged = AmbulanceDrive + 4;
        Course entry = new Course(AmbulanceStart, Course.West).ToX(AmbulanceDrive + 8).Right(8).ToZ(Behind - 4).Left(4);
        Course exit = new Course(new(Merged, 0, Site.VisitorLane), Course.East).ToX(Site.RoadEnd);
        return Route("Ambulance route", entry, exit, AmbulanceBays.Select(x =>
        {
            Course arrival = entry.Onward().ToX(x + 4).Left(4).ToZ(BayZ + AmbulanceAxle);
            return Bay(arrival, arrival.Onward().ToZ(Site.VisitorLane + Bend).Left(Bend).ToX(Merged));
        }));
    }

    /// <summary>Down the side street to the stop, round the loop and back the way it came.</summary>
    public static Pointer Bus()
    {
        Course entry = new Course(BusStart, Course.East).ToX(BusStop.X - 9).Right(9);
        Course arrival = entry.Onward().ToZ(BusStop.Z + BusAxle);
        Course departure = arrival.Onward().ToZ(-24).Right(8, 180).ToZ(-12).Swerve(10, 22);
        Course exit = departure.Onward().Left(7).ToX(-Site.RoadEnd);
        return Route("Bus route", entry, exit, [Bay(arrival, departure)]);
    }

    /// <summary>The truck is created facing north, so that is how its round begins. It pulls in to let traffic by.</summary>
    public static Pointer TrashTruck()
    {
        const float PullIn = 3.5f;
        var entry = new Course(new(Spacing - HalfLane, 0, -TownEnd), Course.North);
        Course arrival = entry.Onward().ToZ(Site.WestboundLane - 7).Left(7).Swerve(-PullIn, 16).ToX(Bins.X + 9);
        Course departure = arrival.Onward().Swerve(PullIn, 11).ToX(HalfLane + 7).Left(7);
        return Route("Trash truck route", entry, departure.Onward().ToZ(-TownEnd), [Bay(arrival, departure)]);
    }

    public static PointsComponent PassingLanes() => Group(
        "Passing lanes",
        new Course(new(-TownEnd, 0, Site.EastboundLane), Course.East).ToX(TownEnd).ToPoints("Eastbound"),
        new Course(new(TownEnd, 0, Site.WestboundLane), Course.West).ToX(-TownEnd).ToPoints("Westbound"));
}
