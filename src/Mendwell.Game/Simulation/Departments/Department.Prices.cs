/*
 * Prices a department's three upgrades: a level, a worker and a salary raise. Each Results_ method
 * hands the recorded state and the cash balance to the department's data and gets a BuyCheck back,
 * and the maximum, payable and cost members read their part of it. Nothing is cached, so an answer
 * holds only until the record or the balance changes. The raise alone is priced in two steps,
 * because its BuyCheck comes before the subsidy.
 */
using Kind = Mendwell.DepartmentData.Type;

namespace Service;

public static partial class Department
{
    private static double Balance => Data.Get.GetCurrencyAmount;

    public static BuyCheck Results_LevelUp(Kind type) => LocalData(type).Check_Buy_LevelUp(CurrentLevel(type), Balance);

    public static bool IsMaxLevel(Kind type) => Results_LevelUp(type).isMax;

    public static bool CanLevelUp(Kind type) => !IsMaxLevel(type);

    public static bool CanPay_LevelUp(Kind type) => Results_LevelUp(type).canBuy;

    public static double Cost_LevelUp(Kind type) => Results_LevelUp(type).cost;

    public static string Visual_Cost_LevelUp(Kind type) => Money(Cost_LevelUp(type));

    public static BuyCheck Results_AddWorker(Kind type) => LocalData(type).Check_Buy_AddWorker(Current_Workers(type), Balance);

    public static bool IsMaxWorkerLevel(Kind type) => Results_AddWorker(type).isMax;

    public static bool CanAddWorker(Kind type) => !IsMaxWorkerLevel(type);

    public static bool CanPay_AddWorker(Kind type) => Results_AddWorker(type).canBuy;

    public static double Cost_AddWorker(Kind type) => Results_AddWorker(type).cost;

    public static string Visual_Cost_AddWorker(Kind type) => Money(Cost_AddWorker(type));

    /// <summary>
    /// Counts against the length of the workers table, whereas IsMaxWorkerLevel asks the BuyCheck.
    /// </summary>
    public static bool IsMaxWorkers(Kind type) => Current_Workers(type) >= LocalData(type).workers_department.Length;

    public static Data_BlockTime.Type BlockTime_NewWorker(Kind type) => LocalData(type).BlockTime_New_Worker;

    public static bool IsBlockTime_NewWorker(Kind type) => BlockTime.Exist(BlockTime_NewWorker(type));

    public static bool CanDisplay_BlockTime(Kind type) => IsBlockTime_NewWorker(type);

    /// <summary>
    /// The button and the timer exclude each other: while a new worker's block time exists, the
    /// button stays hidden even if another worker could be hired.
    /// </summary>
    public static bool CanDisplay_Button_AddWorker(Kind type) => CanAddWorker(type) && !IsBlockTime_NewWorker(type);

    /// <summary>Before the labour subsidy.</summary>
    public static BuyCheck Results_BoostWorker(Kind type) => LocalData(type).Check_Buy_Boost(BoostWorkerLevel(type), Balance);

    public static bool IsMaxWorkerSalary(Kind type) => Results_BoostWorker(type).isMax;

    public static bool IsMaxBoostWorkerLevel(Kind type) => IsMaxWorkerSalary(type);

    public static bool CanBoostWorker(Kind type) => !IsMaxWorkerSalary(type);

    /// <summary>Against the price that is shown and charged.</summary>
    public static bool CanPay_BoostWorker(Kind type) => BuyCheck.Of(Cost_BoostWorker(type), IsMaxWorkerSalary(type), Balance).canBuy;

    /// <summary>
    /// A raw cost of 200 with a factor of 0.75 gives 150. CanPay_BoostWorker builds a second
    /// BuyCheck from this figure, since the first one judged the full 200.
    /// </summary>
    public static double Cost_BoostWorker(Kind type) => Results_BoostWorker(type).cost * PriceFactor_Subsidy;

    public static string Visual_Cost_BoostWorker(Kind type) => Money(Cost_BoostWorker(type));

    public static bool IsMaxAllWorkersAndSalary(Kind type) => IsMaxWorkerLevel(type) && IsMaxWorkerSalary(type);

    public static bool IsFullyMaxed(Kind type) => IsMaxAllWorkersAndSalary(type) && IsMaxLevel(type);
}
