using IdleMath;

namespace Mendwell;

/// <summary>The reception, whose desks are each hired and trained on their own.</summary>
public sealed class ReceptionDepartmentData : DepartmentData
{
    public required Worker[] workers;

    /// <summary>How many levels a desk has. They count from 0.</summary>
    public required int maxLevelWorkers;

    public override int MaxDepartmentWorkers => workers.Length;

    /// <summary>The highest desk index.</summary>
    public int MaxWorkers => workers.Length - 1;

    /// <summary>The price of hiring the desk, or of training it once it is hired, before any discount.</summary>
    public double Get_Reception_Worker_CostType(int[] workersLevels, int workerIndex)
    {
        Worker desk = workers[workerIndex];
        return workerIndex >= workersLevels.Length
            ? desk.addWorkerPrice
            : IdleMathUtils.__General_LinearCost(workersLevels[workerIndex], desk.base_LevelUp_price, desk.rateGrowth_LevelUp_price);
    }

    /// <summary>What is charged for the desk: its cost less the provider's discount.</summary>
    public double Get_Reception_Worker_Price(int[] workersLevels, int workerIndex) =>
        Get_Reception_Worker_CostType(workersLevels, workerIndex)
        * Service.Data.Get.EpicBuffPriceFactor(EpicBuffData.EpicBuffID.Provider_Agreement);

    public float Get_Reception_Delay(int workerIndex, int workerLevel) =>
        IdleMathUtils.General_Duration(workerLevel, workers[workerIndex].baseSpeed, workers[workerIndex].baseSpeedPercent);

    public float Get_Reception_Worker_AttendedPerMinute(int workerIndex, int workerLevel) =>
        IdleMathUtils.General_ClientsServedPerMinute(0, Get_Reception_Delay(workerIndex, workerLevel));

    public BuyCheck Check_Buy_Add_ReceptionWorkerOf(int currentDepartmentLevel, int[] workersLevels, double currentCurrency)
    {
        Worker next = workers[Math.Min(workersLevels.Length, MaxWorkers)];
        BuyCheck check = BuyCheck.Of(next.addWorkerPrice, workersLevels.Length > MaxWorkers, currentCurrency);
        return check with { canBuy = check.canBuy && currentDepartmentLevel >= (int)next.departmentRequiredToBuy };
    }

    /// <summary>Whether the reception screen would have a training button to press.</summary>
    public bool Check_Reception_CanBoostAnyWorker(int[] workersLevels, double currentCurrency)
    {
        for (int desk = 0; desk < Math.Min(workersLevels.Length, workers.Length); desk++)
        {
            if (workersLevels[desk] < maxLevelWorkers - 1 && Get_Reception_Worker_Price(workersLevels, desk) <= currentCurrency)
                return true;
        }

        return false;
    }

    public struct Worker
    {
        public Sprite? icon;

        /// <summary>The icon in grey.</summary>
        public Sprite? icon_b_n;
        public Template pref_worker;
        public Type departmentRequiredToBuy;
        public double addWorkerPrice;
        public double base_LevelUp_price;

        /// <summary>The whole factor from one level's price to the next.</summary>
        public float rateGrowth_LevelUp_price;

        /// <summary>Seconds a patient at level 0.</summary>
        public float baseSpeed;

        /// <summary>Speed gained a level.</summary>
        public float baseSpeedPercent;
    }
}
