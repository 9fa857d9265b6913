using System.Collections.Immutable;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell.Playtest;

/// <summary>A rough idea of what a hospital takes, good enough to choose between purchases. Rates are a minute's.</summary>
internal sealed record Forecast(ImmutableArray<Forecast.Ward> Wards, double Desks, double Places, double Arrivals)
{
    private const double SecondsToCallIn = 2;
    private const double SecondsInAndOut = 45;
    private const double SecondsBetweenWards = 10;

    /// <summary>Time away pays by the income shown, whether or not there are patients for it.</summary>
    public double Worth
    {
        get
        {
            double flow = Arrivals;
            for (int i = 0; i < 4; i++)
                flow = (flow + Narrower(Arrivals, Places * 60 / Stay(flow))) / 2;

            double billed = Wards.Sum(ward => ward.Income * Narrower(flow, ward.Capacity));
            return 0.75 * billed * Narrower(flow, Desks) / flow + 0.25 * Wards.Sum(ward => ward.Income * ward.Doctors * 60 / ward.Seconds);
        }
    }

    public static Forecast Now() => new(
        [.. Enumerable.Range(0, Service.Data.Get.CurrentLevel + 1).Select(index => WardOf((Kind)index))],
        Service.Reception.SavedData.workerLevels.Select((level, desk) => DeskRate(desk, level)).Sum(),
        PlacesAt(Service.Parking.Level),
        Service.Parking.ParkingData.boost.baseDuration + Service.Parking.ParkingData.boost.rateGrowthDuration * Service.Parking.Boost);

    public static double DeskRate(int desk, int level) => Service.Reception.LocalData.Get_Reception_Worker_AttendedPerMinute(desk, level);

    public static int PlacesAt(int level)
    {
        ParkingData parking = Service.Parking.ParkingData;
        return 4 + 2 * Math.Min(level, parking.Lenght - 1) + parking.GetUndergroundSlotsQty(level);
    }

    public static double IncomeAt(DepartmentData data, int level)
    {
        int world = Service.Data.Get.CurrentWorld;
        return IdleMath.IdleMathUtils.General_Income(level, data.departmentTiers, data.stat, world, Service.Local.Get.data_worlds)
            * (world == 0 ? 2 : 1);
    }

    public Forecast With(int index, Ward ward) => this with { Wards = Wards.SetItem(index, ward) };

    private static Ward WardOf(Kind type) =>
        new(Service.Department.Income(type), Service.Department.Current_Workers(type), Service.Department.WorkerWaitSeconds(type));

    // Queues form before a limit is reached, so two limits together let through a little less than the lower.
    private static double Narrower(double a, double b) => Math.Pow(Math.Pow(a, -5) + Math.Pow(b, -5), -0.2);

    private double Stay(double flow) => SecondsInAndOut + Wards.Sum(ward =>
    {
        double served = Narrower(flow, ward.Capacity);
        double present = served / ward.Capacity * (ward.Doctors + (ward.Doctors + 1) * Math.Pow(served / ward.Capacity, 3));
        return SecondsBetweenWards + 60 * present / flow;
    });

    /// <summary>Income and seconds are for one patient.</summary>
    public sealed record Ward(double Income, int Doctors, double Seconds)
    {
        public double Capacity => Doctors * 60 / (Seconds + SecondsToCallIn);
    }
}
