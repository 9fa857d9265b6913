/*
 * Creates a truck at the entry of the route when a day passes, and drives it to the first bay.
 * Both legs of the round end in the same handler, and CurrentStatus tells them apart: a parked
 * truck starts its wait at the bins, a leaving one is destroyed.
 */
using EPointer.Environment;
using EPointer.Route;
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

/// <summary>Sends the trash truck on its round at the end of each day.</summary>
public sealed class DecorationManager : Module
{
    public required WorldManager manager_world;
    public required Template pref_vehicle_trashTruck;
    public required Node tr_parent_decorations;

    /// <summary>Seconds at the bins.</summary>
    public float delayTrash = 3;

    public VehicleComponent? vehicle_trashTruck { get; private set; }

    /// <summary>
    /// Looked up at each use, so a truck leaves by the route of the environment present at that
    /// time. It needs an environment, which is why users check or wait for ExistEnvironment first.
    /// </summary>
    private Pointer Route => manager_world.last_pointer_environment!.Environment_TrashTruckRoute();

    protected override void OnSubscription(bool condition) => condition.Subscribe(ref DayManager.OnPassNextDay, GenerateTrashTruck);

    private void GenerateTrashTruck()
    {
        // A day that ends while the last truck is still out brings no second one.
        if (vehicle_trashTruck.Exists() || !manager_world.ExistEnvironment)
            return;

        Node node = pref_vehicle_trashTruck.Create(tr_parent_decorations, Route.Route_ParkEntry().First.Position, Quaternion.Identity);
        VehicleComponent truck = vehicle_trashTruck = node.Get<VehicleComponent>()!;
        truck.CurrentStatus = Status.Parking;
        truck.comp_movement.OnReachFinalPoint += () => DoTrashTruckBehaviour(truck);
        truck.comp_movement.Set(Bays.First(Route).FirstWithPoint.Points);
    }

    private void DoTrashTruckBehaviour(VehicleComponent truck)
    {
        if (truck.CurrentStatus == Status.Exit)
            truck.Node.Destroy();
        else
            StartRoutine(TrashBehaviour(truck));
    }

    private IEnumerator TrashBehaviour(VehicleComponent truck)
    {
        yield return Wait.Seconds(delayTrash);
        yield return Wait.Until(() => manager_world.ExistEnvironment);
        // Must be set before the truck reaches the end of its way out, or that arrival would start
        // another wait at the bins.
        truck.CurrentStatus = Status.Exit;
        truck.comp_movement.Set(Bays.WayOut(Route));
        yield return Wait.Until(() => !truck.IsAlive || truck.comp_movement.NoPoints);
        truck.Node.Destroy();
    }
}
