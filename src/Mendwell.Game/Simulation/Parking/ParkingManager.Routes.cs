using EPointer.Park;
using EPointer.Route;

namespace Mendwell;

public sealed partial class ParkingManager
{
    public Node[] GetRouteVIP(VehicleComponent car) => [.. pointer_park.Park_Entry().Points, .. Bays.WayIn(pointer_park.Park_VipRoute())];

    public Node[] GetExitVIP(VehicleComponent car) => [.. Bays.WayOut(pointer_park.Park_VipRoute()), .. pointer_park.Park_Exit().Points];

    /// <summary>Null for a car underground. A smaller car park lends its last slot to a car whose own has gone.</summary>
    private PointsComponent? SlotOf(VehicleComponent car) =>
        Utils.FindIndex(car, park_vehicles) is >= 0 and int slot ? points_park[Math.Min(slot, points_park.Length - 1)] : null;

    private int LaneOf(PointsComponent slot) => Array.FindIndex(pointerRoutes, lane => lane.Route_Parks().PointsWithPoints.Contains(slot));

    // A car passes the mouth of each lane before its own, and the far end of each lane after it.
    private Node[] RouteIn(VehicleComponent car)
    {
        PointsComponent? slot = SlotOf(car);
        int lane = slot is null ? pointerRoutes.Length : LaneOf(slot);
        return
        [
            .. pointerRoutes[..lane].Select(earlier => earlier.Route_ParkEntry().First),
            .. Bays.WayIn(slot is null ? UndergroundRoute : pointerRoutes[lane], slot),
        ];
    }

    private Node[] RouteOut(VehicleComponent car)
    {
        if (SlotOf(car) is not { } slot)
            return [.. UndergroundRoute.Route_ParkExit().Points, .. pointer_park.Park_Exit().Points];

        int lane = LaneOf(slot);
        return
        [
            .. Bays.WayOut(pointerRoutes[lane], slot),
            .. pointerRoutes[(lane + 1)..].Select(later => later.Route_ParkExit().Last),
            .. pointer_park.Park_Exit().Points,
        ];
    }
}
