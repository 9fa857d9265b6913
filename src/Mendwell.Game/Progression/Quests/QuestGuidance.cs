namespace Mendwell;

/// <summary>The ways in which a pressed quest leads to its task.</summary>
internal static class QuestGuidance
{
    public static IEnumerator Open(string screen, IEnumerator travel)
    {
        if (Service.Scene.Exist(screen) || Service.Camera.IsTravelling)
            yield break;

        yield return travel;
        yield return Service.Scene.Add(screen);
    }

    public static IEnumerator OpenDepartment(DepartmentData.Type department)
    {
        if (!Service.Manager.IsDepartmentBuyed(department))
        {
            yield return Service.Scene.Add(SceneData.ManagerModal);
            yield break;
        }

        // A department is on record a moment before its wing stands.
        if (Service.Camera.IsTravelling || !Service.Department.Manager.IsDepartmentAvailable(department))
            yield break;

        yield return Service.Camera.Wait_Reach_Department(department);
        if (Service.Scene.Exist(SceneData.DepartmentModal))
        {
            Service.Department.Type_UI = department;
            Service.Data.Save();
        }
        else
        {
            yield return Service.Department.OpenModal(department);
        }
    }

    /// <summary>Tells the open screens to close, and leaves the trip to go on by itself.</summary>
    public static IEnumerator Begin(string closingKey, IEnumerator trip)
    {
        closingKey.Dispatch();
        trip.Coroutine();
        yield return null;
    }

    public static IEnumerator Show(Func<Node> place)
    {
        var trip = new GuidedTrip();
        yield return trip.TravelTo(place());
        yield return trip.End();
    }
}
