/*
 * Reads a route's points by EPointerRoute, whose sbyte values Pointer.Get accepts because it tests
 * only for one-byte size.
 */
namespace EPointer.Route;

public static class Route
{
    public static PointsComponent Route_ParkEntry(this Pointer pointer) => pointer.Points(EPointerRoute.POINTS_PARK_ENTRY);

    public static PointsComponent Route_ParkExit(this Pointer pointer) => pointer.Points(EPointerRoute.POINTS_PARK_EXIT);

    public static PointsComponent Route_Parks(this Pointer pointer) => pointer.Points(EPointerRoute.POINTS_PARKS);
}
