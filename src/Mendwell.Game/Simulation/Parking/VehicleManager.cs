/*
 * Makes cars and hands them over to ParkingManager. The generator runs at an interval derived from
 * the parking boost, and each car it announces gets a mesh, is listed and joins the queue.
 * GenerateVehicle takes the same steps but leaves out the announcement, so its caller decides
 * where the car goes. The interval is set at the start and again after each save, which is how a
 * bought boost takes effect.
 */
using EPointer.Park;
using IdleMath;

namespace Mendwell;

/// <summary>Sends customers' cars to the car park, as often as the parking boost says and while the queue has room.</summary>
public sealed class VehicleManager : Module, IUpdater<IUpdate>, IDoorChecker
{
    /// <summary>
    /// Cars are added as they are prepared and drop out through OnDelete, so distance checks do not
    /// meet deleted ones.
    /// </summary>
    public readonly List<VehicleComponent> list_vehicles = [];
    public required Pointer p_map;
    public required GeneratorComponent comp_generator;

    private ParkingManager CarPark => p_map.Get(EPointerMap.ParkingManager, out ParkingManager _);

    private WorldManager World => p_map.Get(EPointerMap.WorldManager, out WorldManager _);

    /// <summary>
    /// Puts a randomly chosen body under the car's mesh parent, the node that is hidden while the
    /// car stands underground.
    /// </summary>
    public static void SetVehicleMesh(VehicleComponent car) => Get.Any(Service.Local.Get.prefabs.pref_vehicles).Create(car.tr_parent_mesh);

    /// <summary>A car that is not queued: the caller places it.</summary>
    public VehicleComponent GenerateVehicle() => AdjustGeneratedVehicle(comp_generator.GenerateAt(emitMessage: false));

    /// <summary>
    /// Reuses the first listed car if there is one, otherwise makes one at once. A failure is
    /// logged and gives null, which the caller has to handle.
    /// </summary>
    public VehicleComponent? Tutorial_GetVehicle()
    {
        if (list_vehicles.Count > 0)
            return list_vehicles[0];

        try
        {
            return comp_generator.GenerateAndResetTimer().Get<VehicleComponent>();
        }
        catch (Exception exception)
        {
            Supply.Print($"Problemas al buscar el objectoo generado {exception}");
            Log.Error($"Problemas al generar el coche {exception}");
            return null;
        }
    }

    public void Tutorial_Teleport_Vehicle_ToEnd(VehicleComponent car) => CarPark.Tutorial_MoveToEnd(car);

    public bool CheckIfAnyIsNear(Vector3 position, float distanceExpected) =>
        Utils.CheckIfAnyIsNear(list_vehicles, position, distanceExpected);

    /// <summary>
    /// Checked each frame, so generation stops while the queue is full and resumes when a car
    /// leaves it. ExistParking comes first because CanWait reads the waiting points of the park.
    /// </summary>
    public void OnUpdate() => comp_generator.Enabled = World.ExistParking && CarPark.CanWait;

    protected override void OnCreate() => World.OnChangeParking += OnChangeParking;

    /// <summary>
    /// Sets the first interval, without waiting for a save.
    /// </summary>
    protected override void OnStart() => OnSaved();

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe(condition);
        condition.Subscribe(ref comp_generator.onCreate, OnGenerateVehicle);
        condition.Subscribe(ref Service.Data.OnSave, OnSaved);
        comp_generator.OnIntervalChange.Subscribe(condition, OnIntervalChange);
    }

    private static void OnIntervalChange(Vector2 range) => Key.Vehicle_OnIntervalChange.DispatchState(range);

    private void OnChangeParking(Pointer park) => comp_generator.SetPoints(park.Park_SpawnPoint());

    private void OnSaved()
    {
        ParkingData.Boost boost = Service.Parking.ParkingData.boost;
        float seconds =
            IdleMathUtils.General_IncrementalDurationSeconds(Service.Parking.Boost, boost.baseDuration, boost.rateGrowthDuration);
        // The same value for both ends leaves no spread: cars come at a fixed interval.
        comp_generator.SetIntervals(seconds, seconds);
    }

    /// <summary>
    /// The car is listed and given its mesh before it joins the queue.
    /// </summary>
    private void OnGenerateVehicle(Node node) => CarPark.AddVehicle(AdjustGeneratedVehicle(node));

    private VehicleComponent AdjustGeneratedVehicle(Node node)
    {
        VehicleComponent car = node.Get<VehicleComponent>()!;
        list_vehicles.Add(car);
        // Ties the list entry to the car's life, whoever destroys it.
        car.OnDelete += () => list_vehicles.Remove(car);
        SetVehicleMesh(car);
        return car;
    }
}
