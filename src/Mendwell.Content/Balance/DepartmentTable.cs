using IdleMath;

namespace Mendwell.Content;

/// <summary>
/// The eleven departments. They cost the same in every world, and each costs more, against what it earns, than the one before:
/// a hospital slows down until the next world's profits carry it a department or two further.
/// </summary>
public static class DepartmentTable
{
    private const double LevelPriceGrowth = 1.13;
    private const double IncomeShareALevel = 0.25;
    private const float SalaryPriceGrowth = 0.32f;

    /// <summary>Shown to the player as levels 1, 10, 25, 50 and 100.</summary>
    private static readonly (int Level, int Multiplier)[] Tiers = [(0, 1), (9, 2), (24, 2), (49, 3), (99, 3)];

    private static readonly Row[] Rows =
    [
        new(0, 4, 10, 6, 25, [150, 6000, 400_000]), // Dermatology
        new(8000, 70, 15, 320, 1000, [6400, 120_000, 2e6]), // General Practice
        new(400_000, 1400, 16, 16_000, 50_000, [320_000, 6e6, 1e8]), // Eye Clinic
        new(2e7, 24_000, 17, 800_000, 2.5e6, [1.6e7, 3e8, 5e9]), // Psychology
        new(1e9, 500_000, 18, 4e7, 1.2e8, [8e8, 1.5e10, 2.5e11]), // Dentistry
        new(8e10, 8e6, 18, 3.2e9, 1e10, [6.4e10, 1.2e12, 2e13]), // Laboratory
        new(8e12, 1.3e8, 19, 3.2e11, 1e12, [6.4e12, 1.2e14, 2e15]), // Radiology
        new(1e15, 2e9, 19, 4e13, 1.2e14, [8e14, 1.5e16, 2.5e17]), // Cardiology
        new(1.5e17, 3.2e10, 20, 6e15, 1.9e16, [1.2e17, 2.2e18, 3.8e19]), // Pharmacy
        new(2.5e19, 5e11, 20, 1e18, 3.1e18, [2e19, 3.8e20, 6.2e21]), // Neurology
        new(8e21, 8e12, 21, 3.2e20, 1e21, [6.4e21, 1.2e23, 2e24]), // Surgery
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
