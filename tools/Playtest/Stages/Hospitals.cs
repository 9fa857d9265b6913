/*
 * Fills a new save record so that a hospital stands at a chosen point of the game. Stage chains
 * these methods as RecordChange delegates: Early runs first, Mid or Full builds on the record it
 * left, and OneDesk and BusyCarPark then alter one part of a stage. They work on the record passed
 * by reference, with MoveTo and Staff doing the shared steps. Several read the game's clock or
 * tables, so Stage.Write launches a game before it applies them.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Playtest;

/// <summary>What each <see cref="Stage"/> changes in a new record.</summary>
internal static class Hospitals
{
    private static LocalData Tables => Service.Local.Get;

    public static void Early(ref SavedData saved)
    {
        saved.tutorialStep = ETutorialStep.None;
        saved.tutorial_steps = [.. Enum.GetValues<ETutorialStep>().Where(step => step != ETutorialStep.None)];
        saved.CurrencyGems = SavedData.GEMS_INIT;
        saved.DaylyRewardAt = GameTime.Now.AddDays(1);
        saved.DaylyRewardCount = 2;
    }

    public static void Mid(ref SavedData saved)
    {
        MoveTo(ref saved, world: 2, money: 5e11, gems: 150);
        (saved.CurrentLevel, saved.CurrentParking, saved.CurrentParkingBoost) = (5, 12, 34);
        Staff(saved, Department_Reception, level: 0, [19, 18, 11]);
        (int Level, int Workers, int Salary)[] built = [(99, 4, 40), (99, 4, 40), (90, 4, 36), (70, 4, 27), (40, 3, 20), (15, 2, 7)];
        foreach ((int index, (int level, int workers, int salary)) in built.Index())
            Staff(saved, (DepartmentData.Type)index, level, Enumerable.Repeat(salary, workers));

        saved.AddEpicBuff(EpicBuffData.EpicBuffID.Compulsive_Customers, 2);
        saved.AddEpicBuff(EpicBuffData.EpicBuffID.Express_Delivery, 1);
    }

    public static void OneDesk(ref SavedData saved) => Staff(saved, Department_Reception, level: 0, [0]);

    public static void BusyCarPark(ref SavedData saved) => (saved.CurrentParking, saved.CurrentParkingBoost) = (7, 60);

    public static void Full(ref SavedData saved)
    {
        // The level and car park limits below are read from CurrentWorld, so the move comes first.
        MoveTo(ref saved, world: GeneralScriptableData.MaxWorlds - 1, money: 1e24, gems: 2500);
        saved.CurrentLevel = Tables.CurrentWorld.MaxLevel;
        saved.CurrentParking = Tables.CurrentWorld.parking.GetMaxParkingLevel - 1;
        saved.CurrentParkingBoost = ParkingData.MaxBoost;
        foreach (DepartmentData data in Tables.data_departments)
        {
            (int level, int salary) = data is ReceptionDepartmentData reception
                ? (0, reception.maxLevelWorkers - 1)
                : (data.departmentTiers[^1].tier.minOwner, DepartmentData.MAX_BOOST_WORKER_LEVELS);
            Staff(saved, data.type, level, Enumerable.Repeat(salary, data.MaxDepartmentWorkers));
        }

        foreach (var (_, id, buff) in Tables.epicBuff.listEnum_epicBuffSlot.list.Where(entry => entry.value.displayInEpicBuffModal))
            saved.AddEpicBuff(id, buff.max_levels);
    }

    /// <summary>
    /// The world counts from zero and must be at least 1, because the last quest is taken from the
    /// world before it: world 2 reads data_worlds[1].
    /// </summary>
    private static void MoveTo(ref SavedData saved, int world, double money, long gems)
    {
        saved.CurrentWorld = saved.quest.QuestWorldIndex = world;
        saved.quest.LastQuestAssigned = Tables.data_worlds[world - 1].LimitQuestsAvailable;
        saved.__SetCurrency(money);
        saved.CurrencyGems = gems;
    }

    /// <summary>
    /// Replaces the whole list of workers, one number for each, so OneDesk leaves a single
    /// receptionist where Mid had put three.
    /// </summary>
    private static void Staff(in SavedData saved, DepartmentData.Type type, int level, IEnumerable<int> workerLevels) =>
        saved.ChangesOnDepartment(type, department => department with { level = level, workerLevels = [.. workerLevels] });
}
