/*
 * Builds the map's root node and an array of slots on it, then creates the managers one by one.
 * Slot puts a manager under the root and files it in the array, Group adds a plain child to hold
 * other nodes, and Spawner adds a group with a generator on it. Most managers receive the array as
 * p_map, while some are handed another manager directly, which therefore has to be created
 * earlier.
 */
namespace Mendwell.Content;

/// <summary>The scene of the world's managers, which find each other through the slots of its root.</summary>
public static class MapScene
{
    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.MAP, Build);

    private static Node Build()
    {
        var map = new Node(SceneData.MAP);
        // The enum's numeric value is the index, so the values must run from zero without gaps, or
        // the highest would fall outside the array. An entry that no Slot call fills stays null.
        var slots = map.Add(new Pointer(new SceneObject[Enum.GetValues<EPointerMap>().Length]));
        // Kept in a local because the level, bus and decoration managers below take it directly.
        // The Group calls run before Slot does, so the three groups join the map ahead of the
        // manager's own node.
        WorldManager world = Slot(EPointerMap.WorldManager, new WorldManager
        {
            tr_parent_environment = Group("Town"),
            tr_parent_parking = Group("CarPark"),
            tr_parent_levels = Group("Building"),
        });

        Slot(EPointerMap.ParkingManager, new ParkingManager { p_map = slots });
        Slot(EPointerMap.VehicleManager, new VehicleManager { p_map = slots, comp_generator = Spawner("Cars", Vehicles.Customer, 1, 2) });
        // Its generator is given no interval, so both ends are zero. The bus manager further down
        // takes this manager directly.
        HumanManager humans = Slot(EPointerMap.HumanManager, new HumanManager
        {
            p_map = slots,
            generator = Spawner("Patients", Visitors.Patient),
            rangeSpeedMovement = new Vector2(6.4f, 7.6f),
            human_MaxSpeed = 14,
            human_timer = 40,
            linearPosEntry = new Vector3(3, 0, 1),
        });
        Slot(EPointerMap.DepartmentsManager, new DepartmentsManager
        {
            p_map = slots,
            pref_department = Staffing.Department,
            tr_parent_department = Group("Departments"),
            tr_parent_workers = Group("Workers"),
        });
        Slot(EPointerMap.LevelManager, new LevelManager { manager_world = world });
        // The three VIP ranges join end to end, 30 to 50, 50 to 80 and 80 to 120, and the number
        // paired with them falls from 6 to 1.
        AdsManager ads = Slot(EPointerMap.AdsManager, new AdsManager
        {
            p_map = slots,
            generator_vip = Spawner("Vip", Vehicles.Vip, 100, 160),
            list_ads_range_priority_VIP = [new(6, (30, 50)), new(3, (50, 80)), new(1, (80, 120))],

            // The offers add a second, and so announce two minutes and a minute and a half.
            timer_boostWithoutDelay_reception = 119,
            timer_boostWithoutDelay_departments = 89,
        });
        Slot(EPointerMap.TextMeshManager, EffectScenes.FloatingTexts());
        Slot(EPointerMap.UIEffectManager, new UIEffectManager());
        Slot(EPointerMap.AmbulanceManager, new AmbulanceManager
        {
            p_map = slots,
            generator = Spawner("Ambulances", Vehicles.Ambulance, 35, 60),
            v2_percent_income = (15, 31),
            exitSpeedAddition = 12,
        });
        Slot(EPointerMap.InteractableMoneyManager, new InteractableMoneyManager
        {
            p_map = slots,
            range_requiredDuration = new Vector2(1.5f, 3),
            value_interactable_min = 10,
        });
        // Slot has given the manager a node by the time it returns, so the progress manager can
        // share that node. It has no slot of its own.
        Slot(EPointerMap.QuestManager, new QuestManager { p_map = slots }).Node.Add<QuestProgressManager>();
        Slot(EPointerMap.TransitManager, new TransitManager
        {
            p_map = slots,
            generator_pedestrian = Spawner("PassersBy", Visitors.Patient, 1, 4),
            generator_vehicles = Spawner("Traffic", Vehicles.Passing, 2, 5),
        });
        // Takes its three managers directly and gets no p_map. Both ends of its interval are 60,
        // so there is no spread.
        Slot(EPointerMap.BussManager, new BussManager
        {
            manager_world = world,
            manager_human = humans,
            manager_ads = ads,
            generator = Spawner("Bus", Vehicles.Bus, 60, 60),
        });

        // Neither this manager nor the next is filed in the slots, so the array does not lead to
        // them.
        Group("Tutorial").Add<TutorialManager>();
        Group("Waits").Add(new BlockTimeManager { pref_blockTime = WaitWidgets.Balloon });
        // Sits on the root itself, not on a child, and has no slot either.
        return map.With(new DecorationManager
        {
            manager_world = world,
            pref_vehicle_trashTruck = Vehicles.TrashTruck,
            tr_parent_decorations = Group("Decorations"),
        });

        // Each call adds a new child, even for a name already used.
        Node Group(string name) => map.AddChild(new Node(name));

        GeneratorComponent Spawner(string name, Template template, float shortest = 0, float longest = 0)
        {
            // The generator sits on the same node that it is given as the parent for its
            // instances.
            Node group = Group(name);
            return group.Add(new GeneratorComponent { prefab = template, parentInstances = group, interval = new(shortest, longest) });
        }

        // A manager that brings no node of its own is given one.
        T Slot<T>(EPointerMap slot, T manager) where T : Component
        {
            // The new node is named after the enum value, so the ParkingManager slot gives a node
            // called ParkingManager.
            map.AddChild(manager.Node ?? new Node(slot.ToString()).With(manager));
            // A second call for the same slot would replace the entry, yet leave both nodes under
            // the map.
            slots[(int)slot] = manager;
            return manager;
        }
    }
}
