/*
 * Holds the car park's state and drives it from two updates. New cars enter list_wait_vehicles
 * through AddVehicle, and the frame update moves the queue up and lets the front car in. The lazy
 * update steps the parked and leaving cars and publishes how full the park is. The park itself
 * arrives through WorldManager's OnChangeParking, and the lazy update and the balloon do nothing
 * until then. A car changes collection as it goes: queue, then slot or underground, then exit
 * list.
 */
using System.Globalization;
using EPointer.Park;
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

/// <summary>Runs the car park: the queue, the slots, the underground, and how full it is.</summary>
public sealed partial class ParkingManager : Module, IUpdater<IUpdate>, IUpdater<ILazyUpdate>
{
    public required Pointer p_map;

    private readonly List<VehicleComponent> list_wait_vehicles = [];
    private readonly List<VehicleComponent> list_exit_vehicles = [];
    /// <summary>
    /// Holds cars from the moment they leave the queue for the underground, so those still driving
    /// in count against its capacity.
    /// </summary>
    private readonly List<VehicleComponent> list_underground_vehicles = [];
    private Pointer pointer_park = null!;
    private Pointer[] pointerRoutes = [];
    private PointsComponent[] points_park = [];
    /// <summary>
    /// Entry i is the car that owns points_park[i], or null when the slot is free. It can be longer
    /// than points_park after a change to a smaller park.
    /// </summary>
    private VehicleComponent?[] park_vehicles = [];
    /// <summary>
    /// Read from ParkingData for the current level whenever the park is set, not when the level
    /// itself changes.
    /// </summary>
    private int undergroundSlots;

    /// <summary>Cars that stand with their patients out, above and below ground.</summary>
    public int parkedQty { get; private set; }

    /// <summary>
    /// A free entry past the end of points_park is no real slot, hence the check against that
    /// length and not the array's own.
    /// </summary>
    public bool CanParkInVisualPark => Know.IsOnBounds(Utils.AvailableIndex(park_vehicles), points_park.Length);

    public bool CanParkInUnderground => list_underground_vehicles.Count < undergroundSlots;

    public bool CanPark => CanParkInVisualPark || CanParkInUnderground;

    public bool CanWait => list_wait_vehicles.Count < WaitPoints.Lenght;

    public Pointer UndergroundRoute => pointer_park.Park_Underground();

    private PointsComponent WaitPoints => pointer_park.Park_Wait();

    public void AddVehicle(VehicleComponent car)
    {
        list_wait_vehicles.Add(car);
        // The car has to be in the list by now, as its waiting point follows from its index.
        car.comp_movement.Set([WaitPointOf(car)]);
        Set_VehicleStates_OnReachFinalPoint(car);
    }

    public void Tutorial_MoveToEnd(VehicleComponent car)
    {
        // A car that has left the queue has its place already.
        if (car.CurrentStatus == Status.Waiting && CanParkInVisualPark)
        {
            list_wait_vehicles.Remove(car);
            park_vehicles[RandomFreeSlot()] = car;
        }
        else if (car.CurrentStatus is not (Status.Entry or Status.Parking))
        {
            return;
        }

        // Parking is set before PlaceCar, which would otherwise take a car in Entry to the end of
        // the entry road and not to its slot.
        car.CurrentStatus = Status.Parking;
        PlaceCar(car);
    }

    public void OpenModal()
    {
        // A press while the camera travels is dropped, so a second journey does not start on top
        // of the first.
        if (!Service.Camera.IsTravelling)
            StartRoutine(TravelAndOpen());
    }

    public void OnPress_BalloonContainer() => OpenModal();

    // The queue moves up the moment the car in front has gone.
    void IUpdater<IUpdate>.OnUpdate()
    {
        // QueueStep can remove the car it is given, and going backwards keeps the remaining
        // indices valid. The front car comes last, so those behind it see their new points in the
        // next frame.
        for (int i = list_wait_vehicles.Count - 1; i >= 0; i--)
            QueueStep(list_wait_vehicles[i]);
    }

    void IUpdater<ILazyUpdate>.OnUpdate()
    {
        if (!pointer_park.Exists())
            return;

        // Step may set an entry of this array to null, which a foreach over an array allows. The
        // two lists below lose elements instead and are walked backwards.
        foreach (VehicleComponent? car in park_vehicles)
            Step(car);
        for (int i = list_underground_vehicles.Count - 1; i >= 0; i--)
            Step(list_underground_vehicles[i]);
        for (int i = list_exit_vehicles.Count - 1; i >= 0; i--)
            Step(list_exit_vehicles[i]);

        int total = undergroundSlots + points_park.Length;
        // After a change to a smaller park more cars can stand than there are places, and the
        // panel then shows 0.
        pointer_park.Park_TextMesh_Panel().Text = Math.Max(total - parkedQty, 0).ToString(CultureInfo.InvariantCulture);
        // Whole percent, rounded down: 7 cars in 30 places give 700 / 30 = 23.
        Key.OnParkingUsageUI.DispatchState(parkedQty * 100 / total);
        Key.OnParkingSlotsUI.DispatchState(parkedQty);
        Key.OnTotalParks.DispatchState(total);
    }

    protected override void OnCreate() => p_map.Get<WorldManager>(EPointerMap.WorldManager).OnChangeParking += OnChangeParking;

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_IEnumerator(
            condition, Key.ParkingManager_Initialize_GenerateRandomVehicles, Initialize_GenerateRandomVehicles);
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<ILazyUpdate>(condition);
        condition.Subscribe(ref Service.Data.OnSave, OnSave);
    }

    private static IEnumerator TravelAndOpen()
    {
        // The parking screen is added only after the camera has arrived.
        yield return Service.Camera.Wait_Reach_Parking();
        Service.Audio.Play(GeneralSounds._1_Abrir_Pantalla);
        yield return Service.Scene.Add(SceneData.ParkingModal);
    }

    // The balloon offers what the parking screen would let the player buy now.
    private void OnSave()
    {
        // A save can come before the first park is set, when there is no balloon to update.
        if (!pointer_park.Exists())
            return;

        IconBalloonComponent balloon = pointer_park.Level_IconBalloon();
        balloon.OnPressButtonContainer = OnPress_BalloonContainer;
        // The level is offered only if one is left, no new_parking block time is running and the
        // money exceeds the price.
        bool level = !Service.Parking.IsDone_Level && !Service.Parking.IsBlockTime_New_Parking && Service.Parking.CanPurchase_Level;
        balloon.Display(UIData.IconType.Parking_LevelUp, level);
        balloon.Display(UIData.IconType.Parking_Boost, !Service.Parking.IsDone_Boost && Service.Parking.CanPurchase_Boost);
    }
}
