/*
 * Wraps Wait_Reach for fixed places and for a department's zone, which is looked up from its type.
 */
namespace Service;

public static partial class Camera
{
    public static IEnumerator Wait_Reach_Parking() => Wait_Reach(Parking.Totem);

    public static IEnumerator Wait_Reach_Reception() => Wait_Reach(Reception.Reception_Zone);

    public static IEnumerator Wait_Reach_Department(DepartmentData.Type type) => Wait_Reach(Department.Zone(type));
}
