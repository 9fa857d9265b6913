/*
 * Builds the room models of a department, with the tier's prefab at staffed work points and a
 * locked one at the others. Only one load runs at a time; a request made meanwhile is remembered
 * and served by another pass. Each pass reads the record afresh and skips loading if neither tier
 * nor staffing has changed.
 */
namespace Mendwell;

public sealed partial class DepartmentComponent
{
    private bool want_load_departmentTier;
    private bool is_loading_departmentTier;
    private string __last_key_tier = "";
    /// <summary>
    /// With one worker the last staffed index is 0, so -1 makes the first pass load.
    /// </summary>
    private int __last__levelAddWorkers = -1;

    public void SetLoading(bool status)
    {
        for (int i = 0; i < WorkPoints.Length; i++)
            Change.ActiveParticle(RoomPoint(i).Get<ParticleEmitter>(EPointerRoomPoint.PARTICLE_WORKER_LOADING), status);
    }

    private IEnumerator LoadTierDepartmentAsync()
    {
        if (is_loading_departmentTier)
        {
            // A flag and not a queue: three requests during a load lead to one more pass.
            want_load_departmentTier = true;
            yield break;
        }

        is_loading_departmentTier = true;
        string key = Data_Addressables.Department.Prefab_Tier((int)Type, data.GetTierIndex(Record.level));
        int lastStaffed = Record.workerLevels.Length - 1;
        if (key != __last_key_tier || lastStaffed != __last__levelAddWorkers)
        {
            (__last_key_tier, __last__levelAddWorkers) = (key, lastStaffed);
            yield return LoadRooms(key, lastStaffed);
        }

        // Cleared before the restart, or the new routine would only set the flag again and stop.
        is_loading_departmentTier = false;
        if (want_load_departmentTier)
        {
            want_load_departmentTier = false;
            StartRoutine(LoadTierDepartmentAsync());
        }
    }

    private IEnumerator LoadRooms(string key, int lastStaffed)
    {
        SetLoading(true);
        // Loops over a copy, as unloading can change the children.
        foreach (Node room in tr_parent_departmentRooms.Children.ToArray())
            Service.Addressables.UnloadGameObject((room.Name, room));

        string locked = Data_Addressables.Department.Prefab_Tier_Locked((int)Type);
        for (int i = 0; i < WorkPoints.Length; i++)
        {
            Node point = WorkPoints[i];
            yield return Service.Addressables
                .LoadGameObject(i <= lastStaffed ? key : locked, tr_parent_departmentRooms, point.Position, point.Rotation)
                .ToCoroutine();
        }

        SetLoading(false);
    }
}
