using IdleMath;

namespace Mendwell;

/// <summary>The tuning and the looks of one department.</summary>
public partial class DepartmentData
{
    public const int BoostWorkerPercent = 5;
    public const int MaxBoostWorkerPercent = 200;
    public const int MAX_BOOST_WORKER_LEVELS = MaxBoostWorkerPercent / BoostWorkerPercent;

    /// <summary>Entry i is the price of going from i workers to i + 1.</summary>
    public WorkerDep[] workers_department = [];
    public required Type type;
    public double priceToBuild;
    public Sprite? spr_mainIcon;

    /// <summary>The camera's smallest and largest size while this is the newest department.</summary>
    public Vector2 camera_zoom;
    public SubUI subUI;
    public Template prefab_worker = null!;
    public Template prefab_workerModel = null!;
    public Template prefab_seats = null!;

    /// <summary>Entry n - 1 holds with n workers.</summary>
    public int[] seats_perWorker = [];
    public Idle_Stats stat = new();

    /// <summary>In rising order. The last one begins at the highest level.</summary>
    public Tier[] departmentTiers = [];

    public Data_BlockTime.Type BlockTime_New_Worker { get; init; }

    public virtual int MaxDepartmentWorkers => workers_department.Length;

    public Sprite? GetMainSprite => spr_mainIcon;

    public SubUI GetSubUI => subUI;

    public double GetPriceToBuild => priceToBuild;

    public Template GetWorker => prefab_worker;

    public Template GetWorkerModel => prefab_workerModel;

    public int GetTierIndex(int owner) => IdleMathUtils.General_TierIndex(owner, departmentTiers);

    public int GetLevelByTier(int tier) => departmentTiers[tier].tier.minOwner;

    public void HandleTier(int owner, Action<Tier, int>? callback)
    {
        int index = GetTierIndex(owner);
        callback?.Invoke(departmentTiers[index], index);
    }

    /// <summary>After the department's research discount.</summary>
    public double Get_Cost_LevelUp(int level) =>
        IdleMathUtils.General_ExponentialCost(stat.base_Cost, stat.rateGrowth_Exponential_Cost, level)
        * Service.Department.PriceFactor_R_and_D(type);

    public double Get_Cost_AddWorker(int workersLenght) => IdleMathUtils.General_WorkerPrice(workersLenght, workers_department);

    /// <summary>Before the labour subsidy.</summary>
    public double Get_Cost_Boost(int level_boost) =>
        IdleMathUtils.General_LinearCost(level_boost, stat.base_Cost_Boost, stat.rateGrowth_Linear_Cost_Boost);

    /// <summary>Seconds a patient at this salary level.</summary>
    public float Get_Worker_Delay(int level) => IdleMathUtils.General_Duration(level, stat.base_Duration_Boost, BoostWorkerPercent);

    public float Get_Level_Boost_Percent(int level) => level * BoostWorkerPercent;

    public BuyCheck Check_Buy_LevelUp(int level, double currentCurrency) =>
        BuyCheck.Of(Get_Cost_LevelUp(level), GetTierIndex(level) == departmentTiers.Length - 1, currentCurrency);

    public BuyCheck Check_Buy_AddWorker(int level_worker, double currentCurrency) =>
        BuyCheck.Of(Get_Cost_AddWorker(level_worker), level_worker >= MaxDepartmentWorkers, currentCurrency);

    public BuyCheck Check_Buy_Boost(int level_boost, double currentCurrency) =>
        BuyCheck.Of(Get_Cost_Boost(level_boost), level_boost >= MAX_BOOST_WORKER_LEVELS, currentCurrency);

    public override string ToString() => type.ToString();
}
