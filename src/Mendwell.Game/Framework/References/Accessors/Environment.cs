/*
 * Reads the town's spawn points, routes and transit points from a Pointer laid out by
 * EPointerEnvironment. Spawn and transit slots give a PointsComponent directly, while a route is a
 * nested Pointer with slots of its own.
 */
namespace EPointer.Environment;

public static class Environment
{
    public static PointsComponent Environment_AmbulanceSpawn(this Pointer pointer) =>
        pointer.Points(EPointerEnvironment.POINTS_AMBULANCE_SPAWNPOINT);

    public static Pointer Environment_AmbulanceRoute(this Pointer pointer) => pointer.Pointer(EPointerEnvironment.POINTER_ROUTE_AMBULANCE);

    public static PointsComponent Environment_BussSpawn(this Pointer pointer) => pointer.Points(EPointerEnvironment.POINTS_BUSS_SPAWNPOINT);

    public static Pointer Environment_BussRoute(this Pointer pointer) => pointer.Pointer(EPointerEnvironment.POINTER_ROUTE_BUSS);

    /// <summary>
    /// The trash truck has a route slot but no spawn slot, unlike the ambulance and the bus.
    /// </summary>
    public static Pointer Environment_TrashTruckRoute(this Pointer pointer) =>
        pointer.Pointer(EPointerEnvironment.POINTER_ROUTE_TRASH_TRUCK);

    public static PointsComponent Environment_PedestrianTransit(this Pointer pointer) =>
        pointer.Points(EPointerEnvironment.POINTS_PEDESTRIAN_TRANSIT);

    public static PointsComponent Environment_VehicleTransit(this Pointer pointer) =>
        pointer.Points(EPointerEnvironment.POINTS_VEHICLE_TRANSIT);
}
