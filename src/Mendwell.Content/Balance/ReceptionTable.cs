/*
 * Describes the reception as a department with five desks. Reception sets what the desks share and
 * calls Desk for each one's prices, speed and required department; Configuration puts the result
 * ahead of the other departments.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

/// <summary>The five desks, slow enough for a queue to form before the next can be hired.</summary>
public static class ReceptionTable
{
    /// <summary>
    /// The Train quests ask for level 15 at most, which must stay within maxLevelWorkers.
    /// Seats_perWorker has one entry for each desk.
    /// </summary>
    public static ReceptionDepartmentData Reception() => new()
    {
        type = Department_Reception,
        BlockTime_New_Worker = Data_BlockTime.Type.new_worker_reception,
        maxLevelWorkers = 20,
        prefab_worker = Staffing.Worker,
        prefab_seats = Seats.In(Palette.Teal),
        seats_perWorker = [2, 3, 5, 8, 12],
        workers =
        [
            Desk(0, Department_0, hire: 0, training: 15, seconds: 12),
            Desk(1, Department_0, hire: 40, training: 100, seconds: 12),
            Desk(2, Department_2, hire: 600_000, training: 60_000, seconds: 13),
            Desk(3, Department_5, hire: 1e11, training: 1e10, seconds: 13),
            Desk(4, Department_8, hire: 1e17, training: 1e16, seconds: 12),
        ],
        spr_mainIcon = Icons.Desk,
        subUI = new DepartmentData.SubUI(Icons.Up, Icons.Receptionist, Icons.Training),
    };

    /// <summary>
    /// The index picks the receptionist and both icons, so it must match the desk's place in the
    /// list. Price growth and speed percentage are the same for all desks.
    /// </summary>
    private static ReceptionDepartmentData.Worker Desk(
        int index, DepartmentData.Type needs, double hire, double training, float seconds) => new()
        {
            pref_worker = Cast.Receptionist(index),
            departmentRequiredToBuy = needs,
            addWorkerPrice = hire,
            base_LevelUp_price = training,
            rateGrowth_LevelUp_price = 2.5f,
            baseSpeed = seconds,
            baseSpeedPercent = 5,
            icon = Icons.DeskWorker(index),
            icon_b_n = Icons.DeskWorker(index, inGreys: true),
        };
}
