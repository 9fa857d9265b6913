/*
 * Works out the courses that cars drive, from the plan and site measurements. They join end to
 * end: Spawn starts on the visitor lane, Queue lines up along it, Entry turns off it to InGate,
 * and both Lane and Underground set out from there. Bays are reached through WayInto or down the
 * ramp, and Exit leads from the out gate back to the visitor lane.
 */
using static Mendwell.Content.CarParkPlan;
using static Mendwell.Content.Course;
using static Mendwell.Content.RouteParts;

namespace Mendwell.Content;

/// <summary>The lines that cars follow through the car park.</summary>
internal static class CarParkRoutes
{
    /// <summary>
    /// A quarter turn of this radius that starts this far short of a gate's X ends exactly on the
    /// gate, so Entry finishes at InGate.
    /// </summary>
    private const float GateRadius = Gate - Site.VisitorLane;
    private const float SlotRadius = AisleHalfWidth;
    private const int QueueLength = 8;
    private const float QueueGap = 7.5f;

    private static readonly Vector3 QueueHead = new(Site.CarParkIn - 10, 0, Site.VisitorLane);
    private static readonly Vector3 InGate = new(Site.CarParkIn, 0, Gate);
    private static readonly Vector3 Garage = new((RampDown + RampUp) / 2, -9, RampLine);

    public static PointsComponent Spawn() => new Course(new(-Site.RoadEnd, 0, Site.VisitorLane), East).ToPoints("Spawn");

    public static PointsComponent Queue()
    {
        // Starts 7 gaps, or 52.5, behind the head; the loop then counts ahead from 6 down to 0 and
        // so ends on QueueHead itself.
        var queue = new Course(QueueHead - Vector3.UnitX * QueueGap * (QueueLength - 1), East);
        for (int ahead = QueueLength - 2; ahead >= 0; ahead--)
            queue.ToX(QueueHead.X - QueueGap * ahead);
        return queue.ToPoints("Queue");
    }

    public static PointsComponent Entry() =>
        new Course(QueueHead with { X = InGate.X - GateRadius }, East).Left(GateRadius).ToPoints("Entry");

    public static PointsComponent Exit() =>
        new Course(new(Site.CarParkOut, 0, Gate), South).Left(GateRadius).ToX(Site.RoadEnd).ToPoints("Exit");

    public static Pointer Lane(string name, IEnumerable<Slot> slots) => Route(
        name,
        new Course(InGate, North).ToZ(Aisle - 3.5f).Right(3.5f),
        new Course(new(Site.CarParkOut - 3.5f, 0, Aisle), East).Right(3.5f),
        slots.Select(slot => Bay(WayInto(slot), WayInto(slot).Reversed())));

    public static Pointer Underground() => Route(
        "Underground",
        new Course(InGate, North).Right(RampLine - Gate).ToX(RampDown),
        new Course(Garage, East).Slope(RampUp - RampLength, -3).Slope(RampUp - 2, 0).ToX(Site.CarParkOut - 4).Right(RampLine - Gate),
        [Bay(new Course(new(RampDown + 8, -3, RampLine), East).Slope(Garage.X, Garage.Y), new Course(Garage, East))]);

    private static Course WayInto(Slot slot)
    {
        // Starting SlotRadius before the slot, the turn ends level with slot.X, so the last
        // stretch runs straight in.
        var aisle = new Course(new(slot.X - SlotRadius, 0, Aisle), East);
        return (slot.North ? aisle.Left(SlotRadius) : aisle.Right(SlotRadius)).ToZ(slot.Mouth.Z + slot.Side * 1.6f);
    }
}
