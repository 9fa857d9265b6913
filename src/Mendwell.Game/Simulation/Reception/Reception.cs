/*
 * Answers questions about the desks by comparing the saved levels with the configured slots. The
 * saved array has one entry per hired desk, so its length is both the number of workers and the
 * index of the next slot to hire. Nothing is cached, so each answer follows the saved data at
 * once. Handle_StatusItem combines the single tests into one state per slot, and
 * Description_Unbuyable_Worker turns that state into text.
 */
using EPointer.Level;
using Kind = Mendwell.DepartmentData.Type;

namespace Service;

/// <summary>The rules of the reception desks. A slot is a desk's place, hired or not, counted from 0.</summary>
public static partial class Reception
{
    public static Node Reception_Zone => World.Last_Level.Level_Reception().Node;

    public static DepartmentComponent Component => Key.ReceptionComponent.Dispatch<DepartmentComponent>()!;

    public static ReceptionDepartmentData LocalData => (ReceptionDepartmentData)Local.Get.Department(Kind.Department_Reception);

    public static SavedData.Department SavedData => Data.Get[Kind.Department_Reception];

    public static int WorkersCount => SavedData.workerLevels.Length;

    /// <summary>
    /// One less than the number of workers: 3 desks give 2, and none gives -1.
    /// </summary>
    public static int Level => WorkersCount - 1;

    /// <summary>The number of slots.</summary>
    public static int MaxLevel => LocalData.workers.Length;

    /// <summary>The highest level of a desk.</summary>
    public static int MaxLevelWorkers => LocalData.maxLevelWorkers - 1;

    public static bool IsMaxWorker => WorkersCount >= MaxLevel;

    /// <summary>
    /// Also true with no workers at all, since TrueForAll accepts an empty array;
    /// IsMaxWorkersAndLevel therefore tests the number of workers too.
    /// </summary>
    public static bool IsAllCurrentWorkers_MaxLeveled => Array.TrueForAll(SavedData.workerLevels, static level => level >= MaxLevelWorkers);

    public static bool IsMaxWorkersAndLevel => IsMaxWorker && IsAllCurrentWorkers_MaxLeveled;

    /// <summary>
    /// The smaller of the two counts keeps the index inside both the saved levels and the
    /// configured slots.
    /// </summary>
    public static float AttendedPerMin => Enumerable.Range(0, Math.Min(WorkersCount, MaxLevel)).Sum(GetAttendedPerMin);

    public static string Visual_AttendedPerMin => Utils.RoundVisual(AttendedPerMin, 1, Mendwell.LocalData.PER_MIN);

    public static int WorkerLevel(int i) => SavedData.workerLevels[i];

    /// <summary>
    /// Levels count from 0, so a maxLevelWorkers of 10 makes 9 the top level.
    /// </summary>
    public static bool IsWorker_MaxLevel(int i) => WorkerLevel(i) >= MaxLevelWorkers;

    public static bool IsWorker_Not_MaxLevel(int i) => !IsWorker_MaxLevel(i);

    public static float GetAttendedPerMin(int i) => IdleMath.IdleMathUtils.General_ClientsServedPerMinute(0, DeskSeconds(i));

    /// <summary>A payment at desk i, which the robot shortens as it does at the desk itself.</summary>
    public static float DeskSeconds(int i) => IdleMath.IdleMathUtils.General_SpeedUp(
        LocalData.Get_Reception_Delay(i, WorkerLevel(i)), Department.EpicBuff_Manager(Kind.Department_Reception));

    /// <summary>
    /// Shows one slot beyond the next to hire. With 2 workers, slots 0 and 1 are hired, 2 can be
    /// next, 3 is shown but locked, and 4 is hidden.
    /// </summary>
    public static bool Is_Item_Displayed(int i) => i <= WorkersCount + 1;

    public static bool Is_Item_Buyed(int i) => i < WorkersCount;

    public static bool Is_Item_Buyable(int i) => i <= WorkersCount;

    /// <summary>
    /// Compares the department's enum number with the current level, so the order of the enum's
    /// members matters.
    /// </summary>
    public static bool Is_Item_DepartmentRequirement(int i) => Data.Get.CurrentLevel >= (int)LocalData.workers[i].departmentRequiredToBuy;

    public static bool Is_ItemButton_Buyable(int i) => Is_Item_Buyable(i) && Is_Item_DepartmentRequirement(i);

    public static Sprite? Icon_Worker(int i) => LocalData.workers[i].icon;

    public static Sprite? Icon_Worker_B_N(int i) => LocalData.workers[i].icon_b_n;

    public static void Handle_StatusItem(
        int i,
        Action? OnBuyed = null,
        Action? OnBuyable = null,
        Action? OnBuyable_Cant = null,
        Action? OnRequiredDepartment = null,
        Action? OnUnbuyable = null,
        Action? OnUnDisplayable = null)
    {
        // The first match wins, and the order matters: Is_Item_Buyable is also true for hired
        // slots, so Is_Item_Buyed must come before it. Exactly one state is chosen, and a null
        // callback for it does nothing.
        Action? fitting = !Is_Item_Displayed(i) ? OnUnDisplayable
            : Is_Item_Buyed(i) ? OnBuyed
            : !Is_Item_Buyable(i) ? OnUnbuyable
            : !Is_Item_DepartmentRequirement(i) ? OnRequiredDepartment
            : IsWorker_HireButton_Enable(i) ? OnBuyable
            : OnBuyable_Cant;
        fitting?.Invoke();
    }

    /// <summary>Why the slot cannot be hired now; null when it can be, has been, or is not shown.</summary>
    public static string? Description_Unbuyable_Worker(int i)
    {
        // Only the three blocked states set the text. A stored wait counts as OnBuyable even
        // without enough money, so it leaves null.
        string? text = null;
        Handle_StatusItem(
            i,
            OnBuyable_Cant: () => text = Translate.Text("reception_sub_contract_description"),
            OnRequiredDepartment: () => text = Translate.Text(
                "reception_sub_contract_description_block_department",
                Utils.ToBold(Department.Title(LocalData.workers[i].departmentRequiredToBuy))),
            OnUnbuyable: () => text = Translate.Text("reception_sub_contract_description_block_last"));
        return text;
    }
}
