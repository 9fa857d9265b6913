/*
 * Fits the reception and the departments into a building. OnChangeLevel creates the reception the
 * first time, adds departments until they match the player's level, then moves them all into their
 * places, those from an earlier building included. CreateRoom and the Add methods attach the
 * handlers, and the workers come into being later, in MoveIn. Each new worker is listed here and
 * the total income is refreshed.
 */
using EPointer.DepartmentInfo;
using EPointer.Level;
using static System.FormattableString;

namespace Mendwell;

public sealed partial class DepartmentsManager
{
    private string fakeQueueReceptionText = "";
    private bool inited;
    private Pointer pointer_level = null!;
    private Label[] screens = [];

    public void OnChangeLevel(Pointer level)
    {
        // Set first, since AddReception and PlaceOf look up their places in it.
        pointer_level = level;
        screens = [.. level.Level_ParentTVs().FindAll<Label>()];
        if (!inited)
            AddReception();

        // Counts from 0: at level 2, departments 0, 1 and 2 are built, unless the building has
        // fewer places.
        int built = Service.Data.Get.CurrentLevel;
        Log.Info(Invariant($"Building level {built}, {Length} departments"));

        // The record can be a stage ahead of this building; the load that follows adds the rest.
        while (Length < Math.Min(built + 1, level.Level_Departments().Lenght))
            AddDepartment();
        CameraManager.__SetZoom(list_departments[^1].data.camera_zoom);

        MoveIn(department_reception, level.Level_Reception(), OnInteractReception, OpenReceptionModal);
        foreach (DepartmentComponent department in list_departments)
            MoveIn(department, PlaceOf((int)department.Type), () => OnInteractDepartment(department), () => OpenModal(department));
        // Only the newest department carries the timer for the next one.
        list_departments[^1].CheckBlockTime_Department();
        ShowQueueNumber();
        RefreshTotalIncomePerMinute();
    }

    private static void MoveIn(DepartmentComponent department, Pointer place, Action onTap, Action onBalloon)
    {
        // The place must be taken over first, because the balloon and timer checks below read
        // their points from it.
        department.OnChangeLevel(place);
        // The tap handler is added to the building's place, while the balloon stays with the
        // department, so its handler is replaced.
        place.DepartmentInfo_InteractableDepartment().OnInteraction += onTap;
        department.comp_iconBalloon.OnPressButtonContainer = onBalloon;
        department.CheckIconBalloon_Position();
        department.CheckBlockTime_New_Worker();
    }

    private Pointer PlaceOf(int index) => pointer_level.Level_Departments().Points[index].Get<Pointer>()!;

    private void AddReception()
    {
        inited = true;
        department_reception = CreateRoom();
        // Subscribed before MoveIn creates the workers, as AddWorker passes on only the handlers
        // present by then.
        department_reception.OnWorkerAvailable += CallNextNumber;
        department_reception.OnFinishActivity += OnFinishActivityReception;
        department_reception.Init(pointer_level.Level_Reception(), Service.Local.Get.Department(DepartmentData.Type.Department_Reception));
    }

    private void AddDepartment()
    {
        // Read before the list grows, so the count is the next type: with two departments, number
        // 2.
        DepartmentData data = Service.Local.Get.Department((DepartmentData.Type)Length);
        DepartmentComponent department = CreateRoom();
        list_departments.Add(department);
        // Drops the patient and passes on only which department has finished.
        department.OnFinishActivity += _ => OnFinishActivityDepartment(data.type);
        Log.Info("iniciamos departamento: " + data);
        department.Init(PlaceOf((int)data.type), data);
    }

    private DepartmentComponent CreateRoom()
    {
        DepartmentComponent room = pref_department.Create(tr_parent_department).Get<DepartmentComponent>()!;
        room.OnGeneratedWorker += OnGeneratedWorker;
        return room;
    }

    private void OnGeneratedWorker(WorkerComponent worker)
    {
        list_workers.Add(worker);
        // The worker was created at its post, and keeping the world pose leaves it there under the
        // new parent.
        worker.Node.SetParent(tr_parent_workers, keepWorldPose: true);
        RefreshTotalIncomePerMinute();
    }

    private void ShowQueueNumber()
    {
        foreach (Label screen in screens)
            screen.Text = fakeQueueReceptionText;
    }
}
