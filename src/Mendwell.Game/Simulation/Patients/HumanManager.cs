/*
 * Makes patients at a car, the underground lift or the bus point, and keeps the list of those
 * present. The generator's callback, OnGenerate, lists each new patient, starts the routine that
 * gives it a body, and sends it to the entry. From there HumanBehaviour takes over, stepped by the
 * update or, at the start of a game, by Initialize_HumansOfVehicles. The published count follows
 * each change to the list. Destinations depend on the level, which arrives through OnChangeLevel.
 */
using System.Globalization;
using EPointer.Level;
using EPointer.Park;

namespace Mendwell;

/// <summary>Creates the patients and leads each one from its car, through the hospital, and back.</summary>
public sealed partial class HumanManager : Module, IUpdater<IUpdate_3>, IDoorChecker
{
    private const float TutorialStepsInside = 5;

    public readonly List<HumanComponent> list_human = [];
    public required Pointer p_map;
    public required GeneratorComponent generator;
    public Vector2 rangeSpeedMovement;

    /// <summary>Half the size of the box round the entry point in which patients come and go.</summary>
    public Vector3 linearPosEntry;

    /// <summary>Seconds of patience.</summary>
    public float human_timer = 5;
    public float human_MaxSpeed = 10;

    private Template[] pref_humans = [];
    private Pointer? pointer_level;

    public ActionSuscriber<string> OnClientsBuyingUI { get; } = new("0");

    /// <summary>
    /// Without a level there is no entry point and the result is zero. OnChangeLevel later moves
    /// patients who were sent there.
    /// </summary>
    public Vector3 RandomLineEntry =>
        pointer_level.Exists() ? Utils.GetRandomLinearPos(pointer_level.Level_EntryPoint().Position, linearPosEntry) : Vector3.Zero;

    public Node __GetClientsParentTransform => generator.parentInstances;

    private DepartmentsManager Departments => p_map.Get(EPointerMap.DepartmentsManager, out DepartmentsManager _);

    private WorldManager World => p_map.Get(EPointerMap.WorldManager, out WorldManager _);

    public void GenerateHumanByVehicle(VehicleComponent vehicle, Node target, bool isParkingUnderground)
    {
        vehicle.AddHuman(Generate(target));
        // Passengers from the underground go back to the lift where they appeared, the others to
        // the car's own exit position.
        vehicle.SetExitPos(isParkingUnderground ? target.Position : vehicle.DefaultExitPos);
        vehicle.StartHumanPos();
    }

    public void GenerateHumanByBuss(VehicleComponent vehicle)
    {
        // A car park without a bus point gets no bus patients.
        if (World.last_pointer_parking!.Park_BussPoint() is not { } point)
            return;

        HumanComponent human = Generate(point);
        human.IsBuss = true;
        // Replaces the exit position that OnGenerate took from the spawn point.
        p_map.Get<TransitManager>(EPointerMap.TransitManager).SetHumanExitPoint(human);
    }

    /// <summary>Gives a patient or a passer-by a body and a pace.</summary>
    public IEnumerator GenerateHumanModelsIn(HumanComponent human)
    {
        // Hidden until the body is complete. The last line of the routine restores the true
        // visibility.
        human.ParentRender.Active = false;
        Get.Any(pref_humans).Create(human.tr_parent_human);
        // Searches under tr_parent_human for the animator and mesh, so the body has to be created
        // first.
        human.Initialize();
        human.SetUnlitMaterial_SkinnedMesh(false);
        yield return null;
        // The patient may have been destroyed during the frame just waited.
        if (!human.IsAlive)
            yield break;

        float haste = 1 + Service.Data.Get.EpicBuffFraction(EpicBuffData.EpicBuffID.Compulsive_Customers);
        // With a buff of 0.2 and a drawn pace of 6 the speed is 7.2. A drawn 9 would give 10.8 and
        // is held to the default maximum of 10.
        human.SetSpeed(Math.Min(haste * Get.Range(rangeSpeedMovement), human_MaxSpeed));
        human.OnVisibility(human.onVisibilityComponent.isVisible);
    }

    /// <summary>Hurries the passengers of the first cars inside, so that the game opens on a busy hospital.</summary>
    public IEnumerator Initialize_HumansOfVehicles(IEnumerable<VehicleComponent> vehicles)
    {
        // Copied to an array because the work is spread over frames, in which the cars' own lists
        // may change.
        foreach (HumanComponent human in vehicles.SelectMany(vehicle => vehicle.list_humans).ToArray())
        {
            // Up to three arrivals: at the entry, at a department, and at the next stop if that
            // one was skipped. Contains ends it for a patient who has left the list.
            for (int leap = 0; leap < 3 && list_human.Contains(human); leap++)
            {
                human.Warp(human.Destination);
                // The warp has made ReachDestiny true, so this step acts as if the patient had
                // walked there.
                HumanBehaviour(human);
            }

            yield return null;
        }
    }

    public void Tutorial_WarpHuman_Entry(HumanComponent human) => human.Warp(RandomLineEntry + Vector3.UnitZ * TutorialStepsInside);

    public bool CheckIfAnyIsNear(Vector3 position, float distanceExpected) =>
        Utils.CheckIfAnyIsNear(list_human, position, distanceExpected);

    protected override void OnCreate() => pref_humans = Service.Local.Get.prefabs.pref_humans;

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(ref World.OnChangeLevel, OnChangeLevel);
        condition.Subscribe(ref generator.onCreateWithReference, OnGenerate);
        this.Subscribe(condition);
    }

    private HumanComponent Generate(Node point) => generator.GenerateAt(point).Get<HumanComponent>()!;

    private void OnGenerate(Node node, Node spawn)
    {
        HumanComponent human = node.Get<HumanComponent>()!;
        list_human.Add(human);
        StartRoutine(GenerateHumanModelsIn(human));
        human.Wait.timer = human_timer;
        human.Wait.IsWaiting = false;
        // By default a patient leaves by the place where it appeared. The bus replaces this
        // afterwards.
        human.SetExitPosition(spawn.Position);
        // The status is still Entry, the enum's first value, so arriving at this point starts the
        // visit.
        human.SetPosition(RandomLineEntry);
        PublishCount();
    }

    private void OnChangeLevel(Pointer level)
    {
        pointer_level = level;
        // Only patients on their way in are aiming at the old entry. Warping them puts them at the
        // new one, and the next step gives them a route.
        foreach (HumanComponent human in list_human.Where(human => human.CurrentStatus == HumanComponent.Status.Entry))
            human.Warp(RandomLineEntry);
    }

    /// <summary>
    /// Has to follow each change to list_human, since the display holds a text and does not watch
    /// the list.
    /// </summary>
    private void PublishCount() => OnClientsBuyingUI.Invoke(list_human.Count.ToString(CultureInfo.InvariantCulture));
}
