using static EPointer.Route.Route;

namespace Mendwell;

/// <summary>Joins a route's way in or out to one of its bays. Without a bay, the route's first is meant.</summary>
public static class Bays
{
    public static PointsComponent First(Pointer route) => Route_Parks(route).FirstWithPoint;

    public static Node[] WayIn(Pointer route, PointsComponent? bay = null) =>
        [.. Route_ParkEntry(route).Points, .. (bay ?? First(route)).FirstWithPoint.Points];

    public static Node[] WayOut(Pointer route, PointsComponent? bay = null) =>
        [.. (bay ?? First(route)).LastWithPoint.Points, .. Route_ParkExit(route).Points];
}
