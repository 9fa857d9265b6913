/*
 * Keeps a department's signs in step with the save record: which upgrade icons show, where the
 * balloon and the new worker's timer stand, and how much the manager speeds up the workers.
 * OnSaved runs all these checks, once from Init and then as the handler of the data's OnSave. The
 * manager also calls the position and timer checks when a department moves into a building.
 */
using Icon = Mendwell.UIData.IconType;

namespace Mendwell;

public sealed partial class DepartmentComponent
{
    /// <summary>The first room that is not staffed yet, or the last room.</summary>
    private Pointer NextRoom => RoomPoint(Math.Min(Record.workerLevels.Length, WorkersLimit - 1));

    public void OnSaved()
    {
        // Before Init there is no data to read, and the place may no longer exist.
        if (!inited || !pointer_departmentInfo.Exists())
            return;

        RefreshSeats(pointer_departmentInfo);
        CheckMessageToBuyStatus_Department();
        CheckProduceManager();
        CheckBlockTime_New_Worker();
        CheckIconBalloon_Position();
    }

    public void CheckMessageToBuyStatus_Department()
    {
        double money = Service.Data.Get.GetCurrencyAmount;
        int[] levels = Record.workerLevels;
        if (data is ReceptionDepartmentData reception)
        {
            // The reception is judged with the levels of all its workers and the player's current
            // level, whereas a department relies on the prices in Service.Department.
            Show(Icon.Reception_AddWorker, reception.Check_Buy_Add_ReceptionWorkerOf(Service.Data.Get.CurrentLevel, levels, money).canBuy);
            Show(Icon.Reception_Boost, reception.Check_Reception_CanBoostAnyWorker(levels, money));
        }
        else
        {
            Show(Icon.Department_LevelUp, Service.Department.CanPay_LevelUp(Type));
            Show(Icon.Department_AddWorker, Service.Department.CanPay_AddWorker(Type));
            Show(Icon.Department_Boost, Service.Department.CanPay_BoostWorker(Type));
        }
    }

    public void CheckProduceManager()
    {
        float fraction = Service.Department.EpicBuff_Manager(Type);
        foreach (WorkerComponent worker in workers)
            worker.SetDepartmentManagerBuff(fraction);
    }

    /// <summary>
    /// NextRoom counts from 0: with 2 of 5 rooms staffed it is index 2, the third room, and with
    /// all 5 staffed it stays at index 4.
    /// </summary>
    public void CheckBlockTime_New_Worker() =>
        Service.BlockTime.Place(data.BlockTime_New_Worker, NextRoom.Transform(EPointerRoomPoint.TRANSFORM_BLOCK_TIME_new_worker));

    public void CheckBlockTime_Department() => Service.BlockTime.Place(
        Data_BlockTime.Type.new_department, pointer_departmentInfo.Transform(EPointerDepartmentInfo.TRANSFORM_BLOCKTIME));

    public void CheckIconBalloon_Position()
    {
        // The reception has one balloon point for the whole place, while a department's balloon
        // moves on to the next room with each hire.
        Node point = IsReception
            ? pointer_departmentInfo.Transform(EPointerDepartmentInfo.TRANSFORM_ICON_BALLOON)
            : NextRoom.Transform(EPointerRoomPoint.TRANSFORM_ICON_BALLOON);
        comp_iconBalloon.InitalPosition = point.Position;
    }

    private void AddBalloonIcons()
    {
        // Must cover the icons that CheckMessageToBuyStatus_Department switches on and off for the
        // same kind of place.
        Icon[] icons = IsReception
            ? [Icon.Reception_AddWorker, Icon.Reception_Boost]
            : [Icon.Department_LevelUp, Icon.Department_AddWorker, Icon.Department_Boost];
        foreach (Icon icon in icons)
            comp_iconBalloon.Add(icon);
    }

    private void Show(Icon icon, bool shown) => comp_iconBalloon.Display(icon, shown);
}
