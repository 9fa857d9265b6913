namespace Mendwell;

/// <summary>Saved by number, which is why the retired steps keep their places.</summary>
public enum ETutorialStep
{
    None = -1,
    Init,
    UpgradeDepartment,
    Parking,
    Reception,
    __Old_Ambulance,
    __Old_InteractableMoney,
    Quest,
    VIP,
    NewDepartment,
    NewHospital,
}
