using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    private static QuestStateDataBase[] City =>
    [
        MoveTo(2).Gems(2.5),
        CarPark(4).Money(78),
        Build(Department_1).Gems(1.25),
        Ambulances(2).Money(230),
        Salary(Department_1, 10).Money(1200),
        Build(Department_2).Gems(1.25),
        Adverts(20).Money(11000),
        Serve(25).Money(13000),
        Tier(Department_1, 3).Gems(1),
        Desks(3).Money(50000),
        Train(1, 15).Money(1.4e5),
        Trees(3).Money(1.6e5),
        Build(Department_3).Gems(1.25),
        Tier(Department_2, 3).Money(1.2e6),
        Doctors(Department_3, 3).Money(7.5e6),
        Treat(Department_3, 20).Money(8.6e6),
        CarPark(11).Money(1.4e7),
        Build(Department_4).Gems(1.25),
        Salary(Department_3, 20).Money(5e7),
        Ambulances(3).Money(5.7e7),
        Adverts(35).Money(1.1e8),
        Train(3, 15).Money(1.9e9),
        Build(Department_5).Gems(1.25),
        Serve(55).Money(2.3e9),
        Tier(Department_5, 1).Money(2.6e9),
        Doctors(Department_4, 4).Money(6.2e9),
        Salary(Department_5, 10).Gems(1),
        Trees(5).Money(1.3e10),
        CarPark(15).Money(1.3e10),
        Adverts(45).Money(5.3e10),
        Build(Department_6).Gems(1.25),
        Treat(Department_6, 30).Money(2.3e11),
        Tier(Department_6, 1).Money(2.6e11),
        Tier(Department_4, 4).Money(1.4e12),
        Train(4, 10).Money(1.9e12),
        Ambulances(5).Money(2.2e12),
        CarPark(18).Gems(1),
    ];
}
