/*
 * Holds the workers of one department or the reception and brings them in line with the save
 * record. Init runs once and sets the data; OnChangeLevel then places the department, creates
 * missing workers and starts loading its rooms. An upgrade takes the same path: OnPressedUpgrade
 * changes the record, saves it and calls OnChangeLevel with the current place. Workers are added
 * this way but not removed.
 */
using EPointer.DepartmentInfo;

namespace Mendwell;

/// <summary>One department or the reception: its workers, its seats and its rooms, kept in step with the save record.</summary>
public sealed partial class DepartmentComponent : Module, IUpdater<IUpdate_2>, IUpdater<ILazyUpdate>
{
    public required Node tr_parent_departmentStatus;
    public required Node tr_parent_departmentRooms;
    public required IconBalloonComponent comp_iconBalloon;
    public Action<HumanComponent>? OnFinishActivity;
    public Action<WorkerComponent>? OnGeneratedWorker;
    public Action<DepartmentData.Type>? OnWorkerAvailable;

    private bool inited;
    /// <summary>
    /// Gives each worker its number in order of creation.
    /// </summary>
    private int countIndex;

    public WorkerComponent[] workers { get; private set; } = [];

    public Pointer pointer_departmentInfo { get; private set; } = null!;

    public DepartmentData data { get; private set; } = null!;

    public DepartmentData.Type Type => data.type;

    public int WorkersQty => workers.Length;

    public int WorkersLimit => Service.Department.MaxWorkers(Type);

    private bool IsReception => Type == DepartmentData.Type.Department_Reception;

    /// <summary>
    /// Fetched on each use, so code that runs after an upgrade sees the changed record.
    /// </summary>
    private SavedData.Department Record => Service.Data.Get[Type];

    private Node[] WorkPoints => pointer_departmentInfo.DepartmentInfo_PointsWorker().Points;

    public void Init(Pointer place, DepartmentData departmentData)
    {
        if (inited)
            return;

        (inited, pointer_departmentInfo, data) = (true, place, departmentData);
        // Type reads data, so the fields above must be set first.
        Node.Name = $"Department: {Type}";
        // The icons must be there before OnSaved decides which of them to show.
        AddBalloonIcons();
        OnSaved();
    }

    /// <summary>Moves into its place in a building, and catches up with the record.</summary>
    public void OnChangeLevel(Pointer place)
    {
        // Set first, because the work points and rooms used below are looked up through it.
        pointer_departmentInfo = place;
        RefreshSeats(place);
        Node.Position = place.Node.Position;
        tr_parent_departmentStatus.Position = place.DepartmentInfo_TransformDepInfo().Position;
        RefreshWorkers();
        // The reception has no tier rooms to load.
        if (!IsReception)
            StartRoutine(LoadTierDepartmentAsync());
        // Comes after RefreshWorkers so that new workers are included. Worker and room share an
        // index.
        for (int i = 0; i < workers.Length; i++)
            workers[i].OnChangeLevel(RoomPoint(i));
    }

    public void OnPressedUpgrade(DepartmentData.Upgrades upgrade)
    {
        // The order matters: OnChangeLevel creates workers and picks rooms from the record, so the
        // record must be changed before it.
        Service.Data.Get.ChangesOnDepartment(Type, record => Upgraded(record, upgrade));
        Service.Data.Save();
        OnChangeLevel(pointer_departmentInfo);
    }

    public void RefreshWorkers()
    {
        foreach (WorkerComponent worker in workers)
            worker.RefreshBoosterWorker();
        // Counted once before the loop: 4 on record and 2 present means two calls. It still ends
        // if AddWorker refuses at the limit.
        for (int missing = Record.workerLevels.Length - workers.Length; missing > 0; missing--)
            AddWorker();
    }

    public void AddWorker()
    {
        if (workers.Length >= WorkPoints.Length)
        {
            Supply.Print($"ERROR en {Node.Name}: Se ha intentado crear un nuevo worker cuando se ha llegado al limite...", "red");
            return;
        }

        // Before the array grows, its length is the index of the first room without a worker.
        Pointer room = RoomPoint(workers.Length);
        Node post = room.Transform(EPointerRoomPoint.TRANSFORM_WORKER);
        WorkerComponent worker = data.prefab_worker.Create(Node, post.Position, post.Rotation).Get<WorkerComponent>()!;
        // Joins the array before CheckProduceManager, which loops over it to hand out the buff.
        workers = [.. workers, worker];
        // Adds the handlers known at this moment. One subscribed to OnFinishActivity later would
        // not reach this worker, so subscribe before workers are created.
        worker.OnFinishWork += OnFinishActivity;
        worker.Init(this, data, room, countIndex++);

        // Without this a manager's bonus would wait for the next save.
        CheckProduceManager();
        OnGeneratedWorker?.Invoke(worker);
    }

    public double GetIncome() => Service.Department.GetIncome(Type);

    /// <summary>
    /// What the workers could earn with patients always at hand, with every perk owned. The ads' boosts and double income are left
    /// out: they pass, and time away is paid by this figure.
    /// </summary>
    public double GetIncomePerMinute()
    {
        if (data.departmentTiers.Length == 0)
        {
            Log.Warning($"{data} has no tiers, so it earns nothing.");
            return 0;
        }

        return Service.Department.BenefitPerMin(Type);
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(ref Service.Data.OnSave, OnSaved);
        this.Subscribe<ILazyUpdate>(condition);
        this.Subscribe<IUpdate_2>(condition);
    }

    private Pointer RoomPoint(int index) => WorkPoints[index].Get<Pointer>()!;

    /// <summary>
    /// Returns a changed copy for ChangesOnDepartment. In a department all workers share one level:
    /// from 3, 3 a hire gives 3, 3, 3 and a raise gives 4, 4. In the reception a hire joins at 0,
    /// so 3, 1 becomes 3, 1, 0. There, a level or a raise throws.
    /// </summary>
    private SavedData.Department Upgraded(SavedData.Department record, DepartmentData.Upgrades upgrade)
    {
        int[] levels = record.workerLevels;
        return (IsReception, upgrade) switch
        {
            (true, DepartmentData.Upgrades.AddWorker) => record with { workerLevels = [.. levels, 0] },
            (false, DepartmentData.Upgrades.LevelUp) => record with { level = record.level + 1 },
            (false, DepartmentData.Upgrades.AddWorker) => record with { workerLevels = Set.FillWith(levels.Length + 1, levels[0]) },
            (false, DepartmentData.Upgrades.BoostWorker) => record with { workerLevels = Set.FillWith(levels.Length, levels[0] + 1) },
            _ => throw new NotSupportedException("no such upgrade supported"),
        };
    }
}
