/*
 * Keeps the street filled up to two limits. The update switches each generator on while there is
 * an environment and its list is below the limit; a generator hands its new node to
 * CreatePedestrian or CreateVehicle, which lists it and sends it on its way. Leaving the list
 * makes room for another: the lazy update looks for pedestrians who have arrived, while a car
 * reports its own arrival.
 */
using EPointer.Environment;

namespace Mendwell;

/// <summary>The life of the street: people who walk past and cars that drive by.</summary>
public sealed class TransitManager : Module, IUpdater<IUpdate>, IUpdater<ILazyUpdate>
{
    public readonly List<HumanComponent> list_pedestrians = [];
    public readonly List<VehicleComponent> list_vehicle = [];
    public required Pointer p_map;
    public required GeneratorComponent generator_pedestrian;
    public required GeneratorComponent generator_vehicles;
    public int limit_pedestrian = 10;
    public int limit_vehicle = 5;

    /// <summary>
    /// Null until the first change of environment. The two transit properties read it unchecked, so
    /// they must not be used before then.
    /// </summary>
    private Pointer pointer_environment = null!;

    /// <summary>
    /// Counts the people ever created and does not fall when one leaves; the limit goes by the list
    /// instead.
    /// </summary>
    public int count_pedestrian { get; private set; }

    public int count_vehicle { get; private set; }

    public PointsComponent PedestrianTransitPoint => pointer_environment.Environment_PedestrianTransit();

    public PointsComponent VehicleTransitPoint => pointer_environment.Environment_VehicleTransit();

    public void SetHumanExitPoint(HumanComponent human) => human.SetExitPosition(Get.Any(PedestrianTransitPoint.Points).Position);

    void IUpdater<IUpdate>.OnUpdate()
    {
        // With a limit of 10, the tenth person switches the generator off, and the first to leave
        // lets it on again at the next update.
        generator_pedestrian.Enabled = pointer_environment.Exists() && list_pedestrians.Count < limit_pedestrian;
        generator_vehicles.Enabled = pointer_environment.Exists() && list_vehicle.Count < limit_vehicle;
    }

    void IUpdater<ILazyUpdate>.OnUpdate()
    {
        // Runs backwards because HumanBehaviour may remove the current person, and a forward loop
        // would then skip the one after.
        for (int i = list_pedestrians.Count - 1; i >= 0; i--)
            HumanBehaviour(list_pedestrians[i]);
    }

    protected override void OnCreate()
    {
        generator_pedestrian.onCreate += CreatePedestrian;
        generator_vehicles.onCreate += CreateVehicle;
        p_map.Get<WorldManager>(EPointerMap.WorldManager).OnChangeEnvironment += OnChangeEnvironment;
    }

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<ILazyUpdate>(condition);
    }

    private void OnChangeEnvironment(Pointer environment)
    {
        pointer_environment = environment;
        generator_pedestrian.SetPoints(PedestrianTransitPoint);
        generator_vehicles.SetPoints(VehicleTransitPoint);
    }

    private void CreatePedestrian(Node node)
    {
        HumanComponent human = node.Get<HumanComponent>()!;
        list_pedestrians.Add(human);
        count_pedestrian++;
        // Not waited for: the person is placed and sent off below while the models are still being
        // made.
        StartRoutine(p_map.Get<HumanManager>(EPointerMap.HumanManager).GenerateHumanModelsIn(human));

        Node[] points = PedestrianTransitPoint.Points;
        int start = Get.ZeroMax(points.Length);
        human.Warp(points[start]);
        // The exit differs from the start, or the person would have arrived before taking a step.
        human.SetExitPosition(points[Know.DifferentIndex(points.Length, start)].Position);
        human.Exit();
    }

    private void HumanBehaviour(HumanComponent human)
    {
        if (!human.ReachDestiny)
            return;

        list_pedestrians.Remove(human);
        human.Node.Destroy();
    }

    private void CreateVehicle(Node node)
    {
        VehicleComponent car = node.Get<VehicleComponent>()!;
        list_vehicle.Add(car);
        car.SetAnimation(VehicleComponent.Animation.Idle);
        count_vehicle++;

        PointsComponent lane = Get.Any(VehicleTransitPoint.PointsWithPoints);
        VehicleManager.SetVehicleMesh(car);
        (node.Position, node.Rotation) = (lane.First.Position, lane.First.Rotation);
        car.comp_movement.Set(lane.Points);
        // Off the list before the node is destroyed, so the limit does not go on counting a car
        // that is gone.
        car.comp_movement.OnReachFinalPoint += () =>
        {
            list_vehicle.Remove(car);
            node.Destroy();
        };
    }
}
