using EPointer.Route;

namespace Mendwell;

/// <summary>Joins a route's way in or out to one of its bays. Without a bay, the route's first is meant.</summary>
public static class Bays
{
    public static PointsComponent First(Pointer route) => route.Route_Parks().FirstWithPoint;

    public static Node[] WayIn(Pointer route, PointsComponent? bay = null) =>
        [.. route.Route_ParkEntry().Points, .. (bay ?? First(route)).FirstWithPoint.Points];

    public static Node[] WayOut(Pointer route, PointsComponent? bay = null) =>
        [.. (bay ?? First(route)).LastWithPoint.Points, .. route.Route_ParkExit().Points];
}
