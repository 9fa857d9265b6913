/*
 * Takes the VIP car through its visit. The generator runs only while CanGenerateVIP holds;
 * OnGenerateVIP gives the new car its income, its Parking status and a route in. On arrival the
 * car can be tapped, which opens the offer, and the HUD_On methods receive the answer. Either
 * answer sends the car out with status Exit, and its second arrival destroys it, which clears
 * vehicle_vip and makes room for the next one.
 */
using EPointer.Park;
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

// Each answer acts only on a car that still waits for one.
public sealed partial class AdsManager
{
    public required GeneratorComponent generator_vip;

    public VehicleComponent? vehicle_vip { get; private set; }

    public bool ExistVIP => vehicle_vip.Exists();

    public bool ExistEnvironment => World.Exists() && World.ExistEnvironment;

    /// <summary>
    /// Narrower than IsVisiting, which is already true while the car is still driving in.
    /// </summary>
    public bool IsVIPReady => IsVisiting && vehicle_vip!.comp_movement.ReachFinalPoint;

    public bool IsRequiredQuestsForVip => Service.Tutorial.IsRequirementsQuest_VIP;

    public bool CanGenerateVIP =>
        !ExistVIP && ExistEnvironment && IsRequiredQuestsForVip && !Service.Scene.Contains(SceneData.WelcomeModal);

    public int VIPsCount => generator_vip.InstanceCounts;

    /// <summary>
    /// Parking is set at creation and replaced by Exit at the first answer, so a second answer to
    /// the same car is ignored.
    /// </summary>
    private bool IsVisiting => vehicle_vip is { IsAlive: true, CurrentStatus: Status.Parking };

    private ParkingManager Parking => p_map.Get<ParkingManager>(EPointerMap.ParkingManager);

    public void Check_VIP_Availability() => generator_vip.Enabled = CanGenerateVIP;

    public void __Generate_VIP() => Tutorial_Handle_VIP();

    /// <summary>
    /// Returns the car that is already there or makes one at once. The return value relies on
    /// OnGenerateVIP having set vehicle_vip during the call.
    /// </summary>
    public VehicleComponent Tutorial_Handle_VIP()
    {
        if (!ExistVIP)
            generator_vip.GenerateAndResetTimer();
        return vehicle_vip!;
    }

    public bool CheckIfAnyIsNear(Vector3 position, float distanceExpected) =>
        vehicle_vip.Exists() && Vector3.Distance(vehicle_vip.Node.Position, position) < distanceExpected;

    /// <summary>
    /// The sound plays with or without a car; only the interaction needs one.
    /// </summary>
    public void VIP_InteractVisual()
    {
        AudioSystem.PlaySound(GeneralSounds._3_Ambulancia_VIP, 1, 0);
        vehicle_vip?.comp_interactable!.ScriptDisable();
    }

    public void HUD_OnPositive_VIP()
    {
        if (IsVisiting)
            On_VIP_Interaction_OK(vehicle_vip!);
    }

    public void HUD_OnNegative_VIP()
    {
        if (IsVisiting)
            NextActionVIP(vehicle_vip!);
    }

    /// <summary>
    /// Besides sending the car away, this takes away its tap handler, so the offer cannot be opened
    /// from a car that is leaving.
    /// </summary>
    public void HUD_OnNegative_VIP_TIMEPASS()
    {
        if (!IsVisiting)
            return;

        vehicle_vip!.ToggleLights();
        vehicle_vip.comp_interactable!.ScriptDisable();
        vehicle_vip.comp_interactable.OnInteraction = null;
        NextActionVIP(vehicle_vip);
    }

    private static void OnTapVIP() => Middleware<AskAdType>.Invoke_Publish(Key.HUD_OpenTemporalScene, AskAdType.vip);

    private void OnGenerateVIP(Node node)
    {
        vehicle_vip = node.Get<VehicleComponent>()!;
        // Clearing the reference lets ExistVIP turn false, without which no further VIP could be
        // generated.
        vehicle_vip.OnDelete += () => vehicle_vip = null;
        vehicle_vip.SetAnimation(VehicleComponent.Animation.Idle);
        vehicle_vip.CurrentStatus = Status.Parking;
        // The pay is fixed here, once per car, so the dialog and the payout use the same amount.
        income_vip = Get_VIP_Income();
        money_income_vip = new MoneyData(income_vip);
        // Attached before the route is set, so that the arrival cannot be missed.
        vehicle_vip.comp_movement.OnReachFinalPoint += OnReachVIP;
        vehicle_vip.comp_movement.Set(Parking.GetRouteVIP(vehicle_vip));
    }

    private void OnReachVIP()
    {
        // The same event reports both arrivals, and the status tells them apart: Parking means at
        // the bay, Exit means out of the grounds.
        if (vehicle_vip!.CurrentStatus == Status.Exit)
        {
            vehicle_vip.Node.Destroy();
            BussManager.WANT_GEN_BUSS = true;
            Supply.Print("WANT_GEN_BUSS");
            return;
        }

        vehicle_vip.ToggleLights();
        vehicle_vip.comp_interactable!.ScriptEnable();
        vehicle_vip.comp_interactable.OnInteraction = OnTapVIP;
    }

    private void On_VIP_Interaction_OK(VehicleComponent car)
    {
        // Sending the car off first changes its status, which closes the door on a second payout.
        NextActionVIP(car);
        // Copied because the money is added in a callback, and income_vip may belong to the next
        // car by then.
        double income = income_vip;
        TapPayout.Fly(p_map, car.Node, money_income_vip, () => Service.Data.Get.__AddCurrency(income));
    }

    private void NextActionVIP(VehicleComponent car)
    {
        car.comp_movement.Set(Parking.GetExitVIP(car));
        car.ToggleLights();
        car.CurrentStatus = Status.Exit;
    }

    /// <summary>
    /// Moves the spawn points to the new parking and puts a car that is present at the matching
    /// place: the exit if it was leaving, otherwise the first VIP bay that has a point.
    /// </summary>
    private void OnChangeParking(Pointer parking)
    {
        generator_vip.SetPoints(parking.Park_SpawnPoint());
        vehicle_vip?.comp_movement.SetAndMoveToEndPoint(
            vehicle_vip.CurrentStatus == Status.Exit ? parking.Park_Exit() : Bays.First(parking.Park_VipRoute()).FirstWithPoint);
    }
}
