using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    private static QuestStateDataBase[] Town =>
    [
        MoveTo(1).Gems(5),
        CarPark(5).Money(290),
        Doctors(Department_0, 3).Money(350),
        Treat(Department_0, 10).Money(400),
        Build(Department_1).Gems(2),
        Salary(Department_0, 20).Money(1200),
        Adverts(15).Money(3800),
        Ambulances(2).Money(4400),
        Train(2, 10).Gems(1.5),
        Build(Department_2).Gems(2),
        Tier(Department_2, 1).Money(30000),
        Serve(20).Money(35000),
        Desks(3).Money(1.2e5),
        Tier(Department_2, 2).Money(1.3e5),
        Doctors(Department_2, 3).Money(3.5e5),
        Trees(4).Money(4e5),
        CarPark(10).Money(9.1e5),
        Build(Department_3).Gems(2),
        Salary(Department_2, 20).Money(2.3e6),
        Treat(Department_3, 20).Money(2.7e6),
        Adverts(25).Money(3.9e6),
        Tier(Department_1, 4).Money(2.6e7),
        Train(3, 10).Money(4.5e7),
        Ambulances(4).Money(5.1e7),
        Build(Department_4).Gems(2),
        Doctors(Department_4, 2).Money(7e7),
        CarPark(13).Gems(1.5),
        Serve(50).Money(1.3e8),
        Salary(Department_4, 10).Money(3.3e8),
        Tier(Department_2, 4).Money(1.3e9),
        Adverts(35).Money(4e9),
        Trees(5).Money(4.6e9),
        Train(3, 15).Money(4.3e9),
        Build(Department_5).Gems(2),
        Tier(Department_4, 3).Money(7.1e9),
        Treat(Department_5, 40).Money(8.2e9),
    ];
}
