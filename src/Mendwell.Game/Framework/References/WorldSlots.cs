namespace Mendwell;

/// <summary>The world's managers, on the root of the map scene.</summary>
public enum EPointerMap
{
    ParkingManager,
    VehicleManager,
    HumanManager,
    DepartmentsManager,
    WorldManager,
    LevelManager,
    AdsManager,
    TextMeshManager,
    UIEffectManager,
    AmbulanceManager,
    InteractableMoneyManager,
    QuestManager,
    TransitManager,
    BussManager,
}

/// <summary>A vehicle's way in, its way out and its spaces.</summary>
public enum EPointerRoute : sbyte
{
    POINTS_PARK_ENTRY,
    POINTS_PARK_EXIT,
    POINTS_PARKS,
}

/// <summary>The town around the hospital.</summary>
public enum EPointerEnvironment
{
    POINTS_AMBULANCE_SPAWNPOINT,
    POINTER_ROUTE_AMBULANCE,
    POINTS_BUSS_SPAWNPOINT,
    POINTER_ROUTE_BUSS,
    POINTER_ROUTE_TRASH_TRUCK,
    POINTS_PEDESTRIAN_TRANSIT,
    POINTS_VEHICLE_TRANSIT,
    TRANSFORM_PARENT_INTERACTABLES_MONEY,
}

/// <summary>A department's place in the building.</summary>
public enum EPointerDepartmentInfo
{
    POINTS_SEAT,
    POINTS_WORKER,
    POINTS_WAIT_AREA,
    INTERACTABLE_DEPARTMENT,
    TRANSFORM_DEPARTMENT_INFO,
    TRANSFORM_BLOCKTIME,
    TRANSFORM_ICON_BALLOON,
}

/// <summary>A worker's post in a room.</summary>
public enum EPointerRoomPoint : byte
{
    TRANSFORM_WORKER,
    TRANSFORM_CLIENT_ATTENDED,
    TRANSFORM_BLOCK_TIME_new_worker,
    TRANSFORM_ICON_BALLOON,
    PARTICLE_WORKER_LOADING,
}

/// <summary>The car park.</summary>
public enum EPointerPark
{
    POINTS_VEHICLE_SPAWNPOINT,
    POINTS_WAIT,
    POINTS_ENTRY,
    POINTS_ROUTE,
    POINTS_EXIT,
    POINTER_ROUTE_UNDERGROUND,
    POINTER_ROUTE_VIP,
    INTERACTABLE_PANEL_PARK,
    TEXT_MESH_PANEL_PARK,
    TRANSFORM_PARENT_DOORS,
    TRANSFORM_UNDERGROUND_HUMAN_ELEVATOR,
    TRANSFORM_BUSS_POINT,
    TRANSFORM_PARENT_INTERACTABLES_MONEY,
    ICON_BALLOON,
    TRANSFORM_BLOCKTIME,
}

/// <summary>The hospital building.</summary>
public enum EPointerLevel
{
    TRANSFORM_PARENT_INTERACTABLES_MANAGER,
    TRANSFORM_ENTRY_POINT,
    POINTS_DEPARTMENTS,
    POINTER_RECEPTION_DEPARTMENT_INFO,
    TRANSFORM_PARENT_DOORS,
    TRANSFORM_PARENT_TVS,
    TRANSFORM_PARENT_INTERACTABLES_MONEY,
    ICON_BALLOON,
    OBJECT_MODEL_LEVEL_CURRENT,
    OBJECT_MODEL_LEVEL_NEXT,
}
