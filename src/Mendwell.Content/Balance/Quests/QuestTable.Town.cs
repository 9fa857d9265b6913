using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    private static QuestStateDataBase[] Town =>
    [
        Doctors(Department_0, 2).Money(9),
        CarPark(4).Money(18),
        Treat(Department_0, 5).Money(24),
        Salary(Department_0, 10).Money(63),
        Adverts(10).Money(120),
        Build(Department_1).Gems(1),
        Tier(Department_1, 2).Gems(1),
        Ambulances(1).Money(1800),
        Train(1, 10).Money(3400),
        Build(Department_2).Gems(1),
        Tier(Department_1, 3).Money(29_000),
        Desks(3).Money(36_000),
        Serve(10).Money(48_000),
        Doctors(Department_0, 4).Money(60_000),
        CarPark(10).Gems(2),
        Trees(6).Money(250_000),
        Build(Department_3).Gems(2.5),
        Salary(Department_3, 5).Money(1.7e6),
        Treat(Department_3, 25).Money(840_000),
        Tier(Department_3, 2).Money(3.3e6),
        Adverts(25).Money(4e6),
        Ambulances(4).Money(2e6),
        Train(3, 10).Money(1.4e7),
        Tier(Department_3, 3).Gems(2),
        Serve(130).Money(3.7e7),
        CarPark(13).Money(8.4e7),
        Build(Department_4).Gems(2.5),
        Trees(8).Money(4.5e7),
        Doctors(Department_4, 2).Money(1.1e8),
        Salary(Department_3, 20).Money(1.9e8),
        Treat(Department_4, 45).Money(9.4e7),
        Salary(Department_4, 10).Money(4.8e8),
        Tier(Department_2, 4).Gems(2),
        Ambulances(5).Money(2.5e8),
        Train(3, 15).Money(1.3e9),
        Tier(Department_4, 3).Money(5.5e9),
        Serve(170).Money(2.8e9),
        Build(Department_5).Gems(2.5),
        Doctors(Department_5, 2).Money(8.6e9),
        Trees(10).Money(4.3e9),
        Desks(4).Money(1.1e10),
        MoveTo(2).Gems(2.5),
    ];
}
