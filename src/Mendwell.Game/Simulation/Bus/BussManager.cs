/*
 * Runs one bus at a time, from request to departure. Setting WANT_GEN_BUSS lets OnUpdate enable
 * the generator, whose new node reaches OnGenerateBuss; that clears the request, keeps the vehicle
 * and sends it along the way in. On arrival OnReachBuss makes it tappable, and a tap publishes the
 * request to open the bus ad. Once its status is Exit, the next arrival destroys the node, and the
 * delete event clears vehicle so that another bus can come.
 */
using EPointer.Environment;
using EPointer.Route;
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

/// <summary>The bus that follows a VIP's visit: it comes, waits for the player's answer and leaves.</summary>
public sealed partial class BussManager : Module, IUpdater<IUpdate>
{
    /// <summary>The upper end is left out.</summary>
    public static readonly (int X, int Y) RANGE_HUMANS_TO_GENERATE = (25, 60);

    private const float DelaySeconds = 60;

    public required WorldManager manager_world;
    public required HumanManager manager_human;
    public required AdsManager manager_ads;
    public required GeneratorComponent generator;

    static BussManager() => Runtime.AtLaunch(() => WANT_GEN_BUSS = false);

    public static bool WANT_GEN_BUSS { get; set; }

    public VehicleComponent? vehicle { get; private set; }

    public int humansToGenerate { get; private set; }

    public bool ExistBuss => vehicle.Exists();

    public bool ExistVIP => manager_ads.ExistVIP;

    public int VIPsCount => manager_ads.VIPsCount;

    public bool CanGenerateBuss => WANT_GEN_BUSS;

    /// <summary>
    /// False without a vehicle. The status is checked too, because a leaving bus also reaches a
    /// final point.
    /// </summary>
    public bool IsBussReady => vehicle is { IsAlive: true, CurrentStatus: Status.Parking, comp_movement.ReachFinalPoint: true };

    /// <summary>
    /// Needs an environment to have been set in the world manager first.
    /// </summary>
    private Pointer Route => manager_world.last_pointer_environment!.Environment_BussRoute();

    public static int GetRandomGenerationOfHumans() => Rng.Range(RANGE_HUMANS_TO_GENERATE.X, RANGE_HUMANS_TO_GENERATE.Y);

    /// <summary>
    /// Stores the new number as well as returning it, so each published request for it rolls again.
    /// </summary>
    public int RefreshHumansToGenerate() => humansToGenerate = GetRandomGenerationOfHumans();

    public void __GenerateBuss()
    {
        Supply.Print("__GenerateBuss");
        if (!ExistBuss)
            generator.GenerateAndResetTimer();
    }

    // The next bus waits for this one to have gone, or this one would be left standing for good.
    public void OnUpdate() => generator.Enabled = CanGenerateBuss && !ExistBuss;

    protected override void OnCreate() => generator.SetIntervals(DelaySeconds, DelaySeconds);

    protected override void OnSubscription(bool condition)
    {
        Key.BussManager.Store(Self, condition);
        Middleware<int>.Subscribe_Publish(condition, Key.Get_AskAds_Buss, RefreshHumansToGenerate);
        condition.Subscribe(ref manager_world.OnChangeEnvironment, OnChangeEnvironment);
        condition.Subscribe(ref generator.onCreate, OnGenerateBuss);
        this.Subscribe(condition);
        // The flag is static and outlives this instance, so a pending request is dropped here.
        if (!condition)
            WANT_GEN_BUSS = false;
    }

    private static void OnVehicleInteract() => Middleware<AskAdType>.Invoke_Publish(Key.HUD_OpenTemporalScene, AskAdType.buss);

    private BussManager Self() => this;

    private void OnChangeEnvironment(Pointer environment)
    {
        generator.SetPoints(environment.Environment_BussSpawn());
        Pointer route = environment.Environment_BussRoute();
        // A bus already here is sent on along the new environment's route: to the exit if it is
        // leaving, otherwise to the first bay.
        vehicle?.comp_movement.SetAndMoveToEndPoint(
            vehicle.CurrentStatus == Status.Exit ? route.Route_ParkExit() : Bays.First(route).FirstWithPoint);
    }

    private void OnGenerateBuss(Node node)
    {
        Supply.Print("OnGenerateBuss");
        // Uses up the request, so one request brings one bus.
        WANT_GEN_BUSS = false;
        node.Name = "Buss";
        vehicle = node.Get<VehicleComponent>()!;
        vehicle.OnDelete += OnVehicleDelete;
        vehicle.SetAnimation(VehicleComponent.Animation.Idle);
        vehicle.CurrentStatus = Status.Parking;
        vehicle.comp_movement.OnReachFinalPoint += OnReachBuss;
        vehicle.comp_movement.Set(Bays.WayIn(Route));
    }

    private void OnVehicleDelete() => vehicle = null;

    private void OnReachBuss()
    {
        if (vehicle!.CurrentStatus == Status.Exit)
        {
            vehicle.Node.Destroy();
            return;
        }

        vehicle.ToggleLights();
        vehicle.comp_interactable!.ScriptEnable();
        // Assigned, not added, so a repeated arrival still leaves a single handler.
        vehicle.comp_interactable.OnInteraction = OnVehicleInteract;
    }
}
