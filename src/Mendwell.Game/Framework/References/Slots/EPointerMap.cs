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
