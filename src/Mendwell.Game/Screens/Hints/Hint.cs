using Kind = Mendwell.DepartmentData.Type;

namespace Service;

/// <summary>When a place counts as a bottleneck, and what the player is told about it.</summary>
public static class Hint
{
    public const string KEY_NO_HINT = "nothing";
    public const string KEY_PARKING = "parking";
    public const string KEY_RECEPTION = "reception";

    /// <summary>Per cent.</summary>
    public const int ALERT_PARKING_USAGE = 90;
    public const int ALERT_RECEPTION_WAITERS = 1;
    public const int ALERT_DEPARTMENTS_WAITERS = 1;

    public static string UI_Go => Translate.Text("go");

    public static string UI_hint_parking => Translate.Text("hint_parking");

    public static string UI_Title_Parking => Translate.Text("parking_title");

    public static string UI_hint_reception => Translate.Text("hint_reception");

    public static string UI_Title_Reception => Translate.Text("reception_title");

    public static bool IsAllCurrentDepartmetsFullyMaxed
    {
        get
        {
            for (Kind type = 0; Manager.IsDepartmentBuyed(type); type++)
            {
                if (!Department.IsFullyMaxed(type))
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Of the departments that can still be improved, the one with the longest queue, and of several the one that earns least.
    /// One with nothing left to buy is never named, for the player could do nothing there.
    /// </summary>
    public static Kind FindTypeWithMorePatientsWait
    {
        get
        {
            Kind? found = null;
            for (Kind type = Kind.Department_0; Manager.IsDepartmentBuyed(type); type++)
            {
                if (Department.IsFullyMaxed(type))
                    continue;

                int more = found is { } best ? Waiters(type) - Waiters(best) : 1;
                if (more > 0 || (more == 0 && Department.BenefitPerMin(type) < Department.BenefitPerMin(found!.Value)))
                    found = type;
            }

            return found ?? Kind.Department_0;
        }
    }

    public static bool IsParkingInAlert(int percent) => percent >= ALERT_PARKING_USAGE && !Parking.IsDone_Level;

    public static bool IsReceptionInAlert(int waiters) => waiters > ALERT_RECEPTION_WAITERS && !Reception.IsMaxWorkersAndLevel;

    public static bool IsDepartmentInAlert(int waiters, Kind type) =>
        waiters > ALERT_DEPARTMENTS_WAITERS && !Department.IsMaxAllWorkersAndSalary(type);

    public static string UI_hint_department(Kind type) =>
        $"{Translate.Text("hint_department")} {Utils.ToTitleCase(UI_Title_Department(type))}";

    public static string UI_Title_Department(Kind type) => Manager.DepartmentTitle(type);

    public static void Handle_Status(string key, Action? OnParking, Action? OnReception, Action? OnDepartment, Action? OnNothing) =>
        (key switch { KEY_NO_HINT => OnNothing, KEY_PARKING => OnParking, KEY_RECEPTION => OnReception, _ => OnDepartment })?.Invoke();

    private static int Waiters(Kind type) => Relay.GetState((type, Key.GetWaiters), out int waiters) ? waiters : 0;
}
