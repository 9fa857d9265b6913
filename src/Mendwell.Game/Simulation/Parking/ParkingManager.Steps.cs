/*
 * Moves each car through its statuses: Waiting, Entry, Parking, WaitingHuman, Exit. Step is called
 * both when a movement ends and from the regular updates, and the guard on each case makes it wait
 * until the car is ready. A car takes its slot or underground place as it leaves the queue and
 * gives it up as it drives out, so a place is held during the drive in.
 */
using EPointer.Park;
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

public sealed partial class ParkingManager
{
    private void Set_VehicleStates_OnReachFinalPoint(VehicleComponent car) => car.comp_movement.OnReachFinalPoint += () => Step(car);

    private void Step(VehicleComponent? car)
    {
        // Empty slots reach this as null, because the update passes every entry of park_vehicles.
        if (!car.Exists())
            return;

        MovementComponent movement = car.comp_movement;
        switch (car.CurrentStatus)
        {
            case Status.Waiting:
                QueueStep(car);
                break;
            case Status.Entry when movement.ReachFinalPoint:
                movement.Set(RouteIn(car));
                car.CurrentStatus = Status.Parking;
                break;
            case Status.Parking when movement.ReachFinalPoint:
                LetPatientsOut(car);
                break;
            // This waits for the patients and not for a movement, so the regular update has to
            // notice it.
            case Status.WaitingHuman when car.HumanReadyToGo:
                DriveOut(car);
                break;
            case Status.Exit when movement.ReachFinalPoint:
                list_exit_vehicles.Remove(car);
                car.Node.Destroy();
                break;
        }
    }

    /// <summary>
    /// The front car gets the last point: with a LastIndex of 5, cars 0, 1 and 2 stand at points 5,
    /// 4 and 3. Cars beyond the points share point 0.
    /// </summary>
    private Node WaitPointOf(VehicleComponent car) =>
        WaitPoints.Points[Math.Max(WaitPoints.LastIndex - list_wait_vehicles.IndexOf(car), 0)];

    private void QueueStep(VehicleComponent car)
    {
        MovementComponent movement = car.comp_movement;
        Node point = WaitPointOf(car);
        // The queue is stepped every frame, so a new path is set only when the car's point has
        // changed.
        if (movement.NoPoints || movement.LastPoint != point)
            movement.Set([point]);
        if (point != WaitPoints.Last || !movement.ReachFinalPoint || !CanPark)
            return;

        movement.Set(pointer_park.Park_Entry().Points);
        list_wait_vehicles.Remove(car);
        if (CanParkInVisualPark)
            park_vehicles[RandomFreeSlot()] = car;
        else
            list_underground_vehicles.Add(car);
        car.CurrentStatus = Status.Entry;
    }

    /// <summary>
    /// Draws only from slots the present park has, as park_vehicles may be longer. Callers check
    /// CanParkInVisualPark first, so that there is one to draw.
    /// </summary>
    private int RandomFreeSlot() => Get.Any(Utils.GetAvailablesIndex(park_vehicles[..points_park.Length]));

    private void LetPatientsOut(VehicleComponent car)
    {
        bool underground = list_underground_vehicles.Contains(car);
        Node door = underground ? pointer_park.Park_HumanElevator() : car.Node;
        HumanManager humans = p_map.Get<HumanManager>(EPointerMap.HumanManager);
        humans.GenerateHumanByVehicle(car, door, underground);
        // The buff is the chance of a second patient: a fraction of 0.25 gives one for about a
        // quarter of the cars.
        if (Service.Data.Get.EpicBuffFraction(EpicBuffData.EpicBuffID.Family_Marketing) >= Rng.Value)
            humans.GenerateHumanByVehicle(car, door, underground);

        car.SetAnimation(VehicleComponent.Animation.Off);
        car.CurrentStatus = Status.WaitingHuman;
        car.ToggleLights();
        car.tr_parent_mesh.Active = !underground;
        parkedQty++;
    }

    private void DriveOut(VehicleComponent car)
    {
        car.tr_parent_mesh.Active = true;
        // The route must be worked out before the slot is cleared: SlotOf looks the car up in
        // park_vehicles, and without an entry there it would get the underground way out.
        car.comp_movement.Set(RouteOut(car));
        if (!list_underground_vehicles.Remove(car))
            park_vehicles[Utils.FindIndex(car, park_vehicles)] = null;

        parkedQty--;
        list_exit_vehicles.Add(car);
        car.ToggleLights();
        car.SetAnimation(VehicleComponent.Animation.Idle);
        car.CurrentStatus = Status.Exit;
    }
}
