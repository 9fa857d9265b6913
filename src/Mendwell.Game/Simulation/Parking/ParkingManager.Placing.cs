/*
 * Puts cars in place without a drive, when the first ones are made, when the car park changes and
 * when the tutorial skips ahead. Initialize_GenerateRandomVehicles adds cars one per frame, then
 * runs OnChangeParking on the present park to place them. OnChangeParking reloads lanes, slots and
 * capacity, and passes parked and leaving cars to PlaceCar. Step then handles their arrival as it
 * does after a real drive.
 */
using EPointer.Park;
using EPointer.Route;
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

public sealed partial class ParkingManager
{
    /// <summary>Fills the car park part-way, so that a returning player finds the hospital at work.</summary>
    public IEnumerator Initialize_GenerateRandomVehicles()
    {
        yield return null;
        int slots = points_park.Length;
        int queued = Rng.Range(0, WaitPoints.Lenght - 1);
        // With 20 slots this draws between 5 and 10 and drops the fraction. At least one slot is
        // needed, because Clamp throws when its maximum is below its minimum.
        int surface = Math.Clamp((int)Rng.Range(slots / 4, slots * 0.5f), 0, slots - 1);
        int underground = Rng.Range(0, undergroundSlots / 3);
        List<VehicleComponent> parked = [];

        for (int i = 0; i < queued && list_wait_vehicles.Count < WaitPoints.LastIndex; i++)
        {
            VehicleComponent car = NewCar(Status.Waiting);
            // WaitPointOf works from the car's index in the list, so the car has to join before it
            // is placed.
            list_wait_vehicles.Add(car);
            (car.Node.Position, car.Node.Rotation) = (WaitPointOf(car).Position, WaitPointOf(car).Rotation);
            yield return null;
        }

        for (int i = 0; i < surface && CanParkInVisualPark; i++)
        {
            parked.Add(park_vehicles[RandomFreeSlot()] = NewCar(Status.Parking));
            yield return null;
        }

        for (int i = 0; i < underground && CanParkInUnderground; i++)
        {
            parked.Add(NewCar(Status.Parking));
            list_underground_vehicles.Add(parked[^1]);
            yield return null;
        }

        OnChangeParking(pointer_park);
        // Leaves time for the placed cars to report arrival and let out the patients that the next
        // step collects.
        yield return Wait.Seconds(1);
        StartRoutine(p_map.Get<HumanManager>(EPointerMap.HumanManager).Initialize_HumansOfVehicles(parked));
    }

    private VehicleComponent NewCar(Status status)
    {
        VehicleComponent car = p_map.Get<VehicleManager>(EPointerMap.VehicleManager).GenerateVehicle();
        Set_VehicleStates_OnReachFinalPoint(car);
        car.CurrentStatus = status;
        return car;
    }

    private void OnChangeParking(Pointer park)
    {
        pointer_park = park;
        Supply.Components(park.Park_Route().Node, out pointerRoutes);
        // Slot numbers run on from lane to lane, and park_vehicles shares them: after a lane of 3
        // slots, the next lane starts at 3.
        points_park = [.. pointerRoutes.SelectMany(lane => lane.Route_Parks().PointsWithPoints)];
        // The array never shrinks. If 12 entries meet a park of 8 slots, the car at 10 stays
        // listed and SlotOf lends it slot 7.
        Array.Resize(ref park_vehicles, Math.Max(park_vehicles.Length, points_park.Length));
        undergroundSlots = Service.Parking.ParkingData.GetUndergroundSlotsQty(Service.Parking.Level);

        foreach (VehicleComponent? car in park_vehicles.Concat(list_underground_vehicles).Concat(list_exit_vehicles))
        {
            if (car.Exists())
                PlaceCar(car);
        }

        park.Park_Interactable().OnInteraction = OpenModal;
        OnSave();
        Service.BlockTime.Place(Data_BlockTime.Type.new_parking, park.Transform(EPointerPark.TRANSFORM_BLOCKTIME));
    }

    /// <summary>Puts a car at the end of the stretch it is on. Its arrival is reported in the next frame.</summary>
    private void PlaceCar(VehicleComponent car)
    {
        PointsComponent? slot = SlotOf(car);
        car.comp_movement.SetAndMoveToEndPoint(car.CurrentStatus switch
        {
            Status.Entry => pointer_park.Park_Entry(),
            Status.Exit => pointer_park.Park_Exit(),
            _ => (slot ?? Bays.First(UndergroundRoute)).FirstWithPoint,
        });

        if (car.CurrentStatus != Status.WaitingHuman)
            return;

        if (slot is not null)
            car.SetExitPos(car.DefaultExitPos);
        car.SetExitInHuman();
    }
}
