using IdleMath;

namespace Mendwell.Content;

/// <summary>
/// The eleven departments. They cost the same in every world, and each costs more, against what it earns, than the one before:
/// a hospital slows down until the next world's profits carry it a department or two further.
/// Treatments are long and the last doctors dear, so that the best department stays busy and takings stay near the income shown.
/// </summary>
public static class DepartmentTable
{
    private const double LevelPriceGrowth = 1.13;
    private const double IncomeShareALevel = 0.25;
    private const float SalaryPriceGrowth = 0.4f;

    /// <summary>Shown to the player as levels 1, 10, 25, 50 and 100.</summary>
    private static readonly (int Level, int Multiplier)[] Tiers = [(0, 1), (9, 2), (24, 2), (49, 3), (99, 3)];

    private static readonly Row[] Rows =
    [
        new(0, 5, 12, 6, 25, [150, 20_000, 1e6]), // Dermatology
        new(8000, 85, 18, 320, 1000, [6400, 120_000, 2e6]), // General Practice
        new(400_000, 1700, 20, 12_000, 50_000, [320_000, 6e6, 1e8]), // Eye Clinic
        new(2e7, 36_000, 22, 800_000, 2.5e6, [1.6e7, 3e8, 5e9]), // Psychology
        new(1.5e9, 700_000, 24, 6e7, 1.9e8, [1.2e9, 2.2e10, 3.8e11]), // Dentistry
        new(1.2e11, 1.4e7, 24, 4.8e9, 1.5e10, [9.6e10, 1.8e12, 3e13]), // Laboratory
        new(1.2e13, 2.6e8, 25, 4.8e11, 1.5e12, [9.6e12, 1.8e14, 3e15]), // Radiology
        new(1e15, 5e9, 26, 4e13, 1.2e14, [8e14, 1.5e16, 2.5e17]), // Cardiology
        new(1e17, 1e11, 26, 4e15, 1.2e16, [8e16, 1.5e18, 2.5e19]), // Pharmacy
        new(1e19, 2e12, 28, 4e17, 1.2e18, [8e18, 1.5e20, 2.5e21]), // Neurology
        new(1.5e21, 5e13, 30, 6e19, 1.9e20, [1.2e21, 2.2e22, 3.7e23]), // Surgery
    ];

    public static IEnumerable<DepartmentData> All() => Rows.Select(Department);

    private static DepartmentData Department(Row row, int index) => new()
    {
        type = (DepartmentData.Type)index,
        priceToBuild = row.Build,
        workers_department = [new(0), .. row.Hires.Select(price => new DepartmentData.WorkerDep(price))],
        BlockTime_New_Worker = Data_BlockTime.NewWorkerOf((DepartmentData.Type)index),
        prefab_worker = Staffing.Worker,
        prefab_workerModel = Cast.Doctor(index),
        prefab_seats = Seats.In(Palette.Departments[index]),
        seats_perWorker = [2, 3, 4, 6],
        camera_zoom = new Vector2(12, Math.Min(70 + 5 * index, 90)),
        stat = new Idle_Stats
        {
            base_Income = row.Income,
            rateGrowth_Linear_Income = row.Income * IncomeShareALevel,
            base_Cost = row.LevelPrice,
            rateGrowth_Exponential_Cost = LevelPriceGrowth,
            base_Cost_Boost = row.SalaryPrice,
            rateGrowth_Linear_Cost_Boost = SalaryPriceGrowth,
            base_Duration_Boost = row.Seconds,
        },
        departmentTiers = [.. Tiers.Select((tier, rank) => Tier(tier.Level, tier.Multiplier, Icons.Tier(index, rank)))],
        spr_mainIcon = Icons.Department(index),
        subUI = new DepartmentData.SubUI(Icons.Up, Icons.Doctor, Icons.Salary),
    };

    private static DepartmentData.Tier Tier(int level, int multiplier, Sprite icon) =>
        new(new Idle_Tier { minOwner = level, multiplier = multiplier }, icon);

    /// <summary>Income and seconds are for one patient; the hires are the second, third and fourth worker.</summary>
    private sealed record Row(double Build, double Income, float Seconds, double LevelPrice, double SalaryPrice, double[] Hires);
}
