/*
 * Keeps the treatment departments in a list indexed by their type's number and the reception in a
 * field of its own, and routes patients, taps and upgrade presses to the right one. A patient
 * first gets a shuffled route of list indices, which later calls follow to find the current
 * department. Finished work comes back through the two OnFinishActivity handlers, which tell
 * listeners both by a published key and by an action. Screens open through one method that first
 * moves the camera. Publishing and subscribing are set up together in OnSubscription.
 */
using System.Globalization;

namespace Mendwell;

/// <summary>Owns the departments and the reception: hands them patients, sums their income and opens their screens.</summary>
public sealed partial class DepartmentsManager : Module
{
    public required Pointer p_map;
    public required Template pref_department;
    public required Node tr_parent_department;
    public required Node tr_parent_workers;

    /// <summary>A treatment ended in that department, or a payment at the reception.</summary>
    public Action<DepartmentData.Type>? OnDepartmentAttended;

    /// <summary>
    /// The order matters: a department must sit at the index equal to its type's number, because
    /// the indexer and the patients' routes look it up by position.
    /// </summary>
    private readonly List<DepartmentComponent> list_departments = [];
    private readonly List<WorkerComponent> list_workers = [];
    private DepartmentComponent department_reception = null!;

    public double total_incomePerMinute { get; private set; }

    public int Length => list_departments.Count;

    public bool AnyDepartmentCongested => list_departments.Exists(static department => department.IsCongested);

    /// <summary>
    /// The reception field starts as null, so inited is tested first to let this be asked before
    /// set-up.
    /// </summary>
    public bool ReceptionCongested => inited && department_reception.IsCongested;

    private WorldManager manager_world => p_map.Get(EPointerMap.WorldManager, out WorldManager _);

    private TextMeshManager manager_textMesh => p_map.Get(EPointerMap.TextMeshManager, out TextMeshManager _);

    public DepartmentComponent this[DepartmentData.Type type] =>
        type == DepartmentData.Type.Department_Reception ? department_reception : list_departments[(int)type];

    /// <summary>
    /// Types double as list indices, so a type counts as available once the list is long enough to
    /// hold it.
    /// </summary>
    public bool IsDepartmentAvailable(DepartmentData.Type type) => Know.IsOnBounds((int)type, Length);

    /// <summary>Every department once, in a random order.</summary>
    public void SetHumanDepartmentsRoute(HumanComponent human)
    {
        int[] route = [.. Enumerable.Range(0, Length)];
        for (int i = 0; i < route.Length; i++)
        {
            // Picks only from i onwards, so slots already settled stay put and no department
            // repeats. From [0, 1, 2], a pick of 2 at i = 0 gives [2, 1, 0], and the next step
            // chooses between slots 1 and 2 alone.
            int pick = Rng.Range(i, route.Length);
            (route[i], route[pick]) = (route[pick], route[i]);
        }

        human.IndexDepartments = route;
    }

    /// <summary>
    /// Needs a route from SetHumanDepartmentsRoute and a current index within it. With route [2, 0,
    /// 1] and current index 1, the patient's department is list entry 0.
    /// </summary>
    public DepartmentComponent GetCurrentHumanDepartment(HumanComponent human) =>
        list_departments[human.IndexDepartments[human.CurrentDepartmentIndex]];

    public void AddHumanInCurrentDepartment(HumanComponent human) => GetCurrentHumanDepartment(human).TryAddHuman(human);

    public void AddHumanInReception(HumanComponent human) => department_reception.TryAddHuman(human);

    public void ChangeWaitInstantWorkersOfType(DepartmentData.Type[] types, bool condition)
    {
        foreach (WorkerComponent worker in list_workers.Where(worker => types.Contains(worker.TypeDepartment)))
            worker.comp_wait.IsInstantWait = condition;
    }

    /// <summary>The figure reaches the file with the next save.</summary>
    public void RefreshTotalIncomePerMinute()
    {
        // Adds up the list alone; the reception turns debt into money and is not added here. The
        // saved figure is set before the key is published, so listeners read the new value.
        total_incomePerMinute = list_departments.Sum(static department => department.GetIncomePerMinute());
        Service.Data.Get.currencyPerMin.Amount = total_incomePerMinute;
        Middleware.Invoke_Publish(Key.OnCurrencyPerMinute);
    }

    public void OpenModal(DepartmentComponent department) =>
        Open(Service.Camera.Wait_Reach_Department(department.Type), Service.Department.OpenModal(department.Type));

    public void OpenReceptionModal() => Open(Service.Camera.Wait_Reach_Reception(), Service.Scene.Add(SceneData.ReceptionModal));

    protected override void OnSubscription(bool condition)
    {
        Middleware<DepartmentsManager>.Subscribe_Publish(condition, Key.DepartmentsManager, Self);
        Middleware.Subscribe_Publish(condition, Key.RefreshTotalIncomePerMinute, RefreshTotalIncomePerMinute);
        Middleware<DepartmentData.Type>.Subscribe_Publish(condition, Key.DM_AddWorker, OnPressUpgrade_AddWorker);
        Key.ReceptionComponent.Store(Reception, condition);
        condition.Subscribe(ref manager_world.OnChangeLevel, OnChangeLevel);
    }

    private DepartmentsManager Self() => this;

    private DepartmentComponent Reception() => department_reception;

    private void OnPressUpgrade_AddWorker(DepartmentData.Type type) => this[type].OnPressedUpgrade(DepartmentData.Upgrades.AddWorker);

    private void Open(IEnumerator travel, IEnumerator screen)
    {
        // A second tap during a camera move is dropped whole, without a sound, so two journeys and
        // two screens cannot overlap.
        if (Service.Camera.IsTravelling)
            return;

        Service.Audio.Play(GeneralSounds._1_Abrir_Pantalla);
        StartRoutine(travel.DoNext(screen));
    }

    private void OnInteractReception() => OpenReceptionModal();

    private void OnInteractDepartment(DepartmentComponent department)
    {
        // These tutorial steps block only the tap on a department; a direct call to OpenModal
        // still goes through.
        if (Service.Data.Get.tutorialStep is not (ETutorialStep.VIP or ETutorialStep.NewDepartment or ETutorialStep.NewHospital))
            OpenModal(department);
    }

    private void OnFinishActivityDepartment(DepartmentData.Type type)
    {
        Middleware<DepartmentData.Type>.Invoke_Publish(Key.OnDepartmentAttended, type);
        OnDepartmentAttended?.Invoke(type);
    }

    private void OnFinishActivityReception(HumanComponent human)
    {
        // Set before the listeners are told, so they already see a patient who wants to leave.
        human.CurrentStatus = HumanComponent.Status.WantExit;
        OnFinishActivityDepartment(DepartmentData.Type.Department_Reception);
        // Only shows the amount. The balance itself grows in WorkerComponent.TakePayment, from the
        // same SpendedMoney.
        manager_textMesh.GenerateText(
            Service.Data.Get.GetCurrency_Reception(human.SpendedMoney).VisualAmount, human.Node.Position, Quaternion.Identity);
    }

    private void CallNextNumber(DepartmentData.Type type)
    {
        fakeQueueReceptionText = Rng.Range(0, 100).ToString(CultureInfo.InvariantCulture);
        ShowQueueNumber();
    }
}
