/*
 * Takes an ambulance from its creation through the bay and the tap to the exit. The generator is
 * on while a bay is free; a new ambulance joins list_ambulances and takes a slot in
 * park_vehiclesSlots, whose index is also that of its bay in points_park. Arrival makes it
 * tappable, and the tap frees the slot, moves it to the exit list and pays. Both drives end in
 * OnAmbulanceReachFinalPoint, which reads CurrentStatus to know which one is over.
 */
using EPointer.Environment;
using EPointer.Route;
using IdleMath;
using static System.FormattableString;
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

/// <summary>Ambulances come while a bay is free, wait to be tapped, pay a share of the income and drive off.</summary>
public sealed class AmbulanceManager : Module, IUpdater<IUpdate_3>
{
    public required Pointer p_map;
    public required GeneratorComponent generator;
    public float exitSpeedAddition = 1;

    /// <summary>The payout in percent of a minute's income; the upper end is left out.</summary>
    public (int X, int Y) v2_percent_income;
    public double minValue = 50;
    public Action? OnAmbulanceInteraction;

    private readonly List<VehicleComponent> list_ambulances = [];
    /// <summary>
    /// Those already tapped and driving off. They no longer count against the bays.
    /// </summary>
    private readonly List<VehicleComponent> list_exit_ambulances = [];
    private int countIndex;
    private Pointer pointer_ambulanceRoute = null!;
    private PointsComponent[] points_park = [];
    /// <summary>
    /// Slot i holds the ambulance bound for or parked in bay i, and null marks a free bay.
    /// </summary>
    private VehicleComponent?[] park_vehiclesSlots = [];

    /// <summary>
    /// With three bays, the third ambulance arriving or parked makes this false, and a tap on one
    /// makes it true again.
    /// </summary>
    public bool CanPark => list_ambulances.Count < points_park.Length;

    public bool EnabledWorld => World.ExistEnvironment && CanPark;

    public bool HasAmbulances => list_ambulances.Count > 0;

    /// <summary>Those arriving or parked.</summary>
    public IReadOnlyList<VehicleComponent> Ambulances => list_ambulances;

    private WorldManager World => p_map.Get(EPointerMap.WorldManager, out WorldManager _);

    public Wait WaitWhile_Ambulance() => Wait.Until(() => HasAmbulances);

    /// <summary>
    /// With none about, asks the generator for one at once instead of waiting for its turn.
    /// </summary>
    public VehicleComponent Tutorial_GetAmbulance() => HasAmbulances ? list_ambulances[0] : generator.GenerateAt().Get<VehicleComponent>()!;

    public void OnUpdate()
    {
        generator.Enabled = EnabledWorld;
        if (!World.ExistLevel)
            return;

        // Added anew at each update, so an ambulance goes on gaining speed until it is gone.
        foreach (VehicleComponent ambulance in list_exit_ambulances)
            ambulance.comp_movement.AddSpeed(exitSpeedAddition * GameTime.Delta);
    }

    protected override void OnCreate() => World.OnChangeEnvironment += OnChangeEnvironment;

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(ref generator.onCreate, OnGenerate);
        this.Subscribe(condition);
    }

    /// <summary>
    /// Works only while the ambulance holds its slot, because the slot's index is what finds the
    /// bay. Both routes depend on this.
    /// </summary>
    private PointsComponent BayOf(VehicleComponent ambulance) => points_park[Utils.FindIndex(ambulance, park_vehiclesSlots)];

    private Node[] GetRoute(VehicleComponent ambulance) => Bays.WayIn(pointer_ambulanceRoute, BayOf(ambulance));

    private Node[] GetExitRoute(VehicleComponent ambulance) => Bays.WayOut(pointer_ambulanceRoute, BayOf(ambulance));

    private void OnChangeEnvironment(Pointer environment)
    {
        pointer_ambulanceRoute = environment.Environment_AmbulanceRoute();
        generator.SetPoints(environment.Environment_AmbulanceSpawn());
        points_park = pointer_ambulanceRoute.Route_Parks().PointsWithPoints;
        // Resizing keeps the entries in place: going from two bays to four leaves the first two
        // ambulances at indices 0 and 1 and adds two free slots. The array is never made shorter.
        Array.Resize(ref park_vehiclesSlots, Math.Max(park_vehiclesSlots.Length, points_park.Length));
        // The old paths belong to the environment that was replaced, so those arriving or parked
        // are set at their bay in the new one, and those leaving at its exit.
        foreach (VehicleComponent ambulance in list_ambulances)
            ambulance.comp_movement.SetAndMoveToEndPoint(BayOf(ambulance).FirstWithPoint);
        foreach (VehicleComponent ambulance in list_exit_ambulances)
            ambulance.comp_movement.SetAndMoveToEndPoint(pointer_ambulanceRoute.Route_ParkExit());
    }

    private void OnGenerate(Node node)
    {
        node.Name = Invariant($"{countIndex++}: Ambulance");
        VehicleComponent ambulance = node.Get<VehicleComponent>()!;
        list_ambulances.Add(ambulance);
        // No taps until it has reached its bay.
        ambulance.comp_interactable!.ScriptDisable();
        ambulance.OnDelete += () => list_ambulances.Remove(ambulance);
        // The slot must be taken before GetRoute below, which finds the bay through it.
        park_vehiclesSlots[Utils.AvailableIndex(park_vehiclesSlots)] = ambulance;
        ambulance.comp_movement.OnReachFinalPoint += () => OnAmbulanceReachFinalPoint(ambulance);
        ambulance.comp_movement.Set(GetRoute(ambulance));
        ambulance.CurrentStatus = Status.Parking;
        ambulance.SetAnimation(VehicleComponent.Animation.Idle);
    }

    private void OnAmbulanceReachFinalPoint(VehicleComponent ambulance)
    {
        // The end of the way out: no payout here, since the tap has already seen to it.
        if (ambulance.CurrentStatus == Status.Exit)
        {
            list_exit_ambulances.Remove(ambulance);
            ambulance.Node.Destroy();
            return;
        }

        ambulance.ToggleLights();
        ambulance.comp_interactable!.ScriptEnable();
        // Assigned, not added, so an ambulance holds a single action even if it arrives again.
        ambulance.comp_interactable.OnInteraction = () =>
        {
            Service.Vibrations.Vibrate(50);
            Service.Audio.Play(GeneralSounds._26_Recolectar_Dinero_Ambulancia);
            ambulance.ToggleLights();
            AmbulanceInteraction(ambulance);
        };
    }

    private void AmbulanceInteraction(VehicleComponent ambulance)
    {
        // Remove doubles as the guard against paying twice: a second tap finds the ambulance off
        // the list and stops here.
        if (!ambulance.comp_movement.ReachFinalPoint || !list_ambulances.Remove(ambulance))
            return;

        ambulance.comp_interactable!.ScriptDisable();
        ambulance.comp_movement.Set(GetExitRoute(ambulance));
        // Freed only after the exit route was taken from it; the other way round, BayOf would no
        // longer find the bay.
        park_vehiclesSlots[Utils.FindIndex(ambulance, park_vehiclesSlots)] = null;
        list_exit_ambulances.Add(ambulance);
        ambulance.CurrentStatus = Status.Exit;

        // Worked out once at the tap, so the sum that flies is the same one that the callback adds
        // to the player's money.
        MoneyData income = GetIncome();
        TapPayout.Fly(p_map, ambulance.Node, income, () => Service.Data.Get.AddCurrencyByAmbulance(income.Amount));
        Cast_OnAmbulanceInteraction();
    }

    private MoneyData GetIncome()
    {
        int percent = Rng.Range(v2_percent_income.X, v2_percent_income.Y);
        double share = IdleMathUtils.General_BasedIncomePercent(Service.Data.Get.CurrencyPerMin_BeforeSeal, percent, minValue);
        // The buff is a fraction on top of the share: a share of 200 with a fraction of 0.25 pays
        // 250.
        return new MoneyData(share * (1 + Service.Data.Get.EpicBuffFraction(EpicBuffData.EpicBuffID.Express_Delivery)));
    }

    private void Cast_OnAmbulanceInteraction()
    {
        Middleware.Invoke_Publish(Key.OnAmbulanceInteraction);
        OnAmbulanceInteraction?.Invoke();
    }
}
