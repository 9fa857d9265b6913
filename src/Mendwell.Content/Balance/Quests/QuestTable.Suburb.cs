using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    // The VIP comes when the tenth is handed out, and the second department follows the VIP.
    private static QuestStateDataBase[] Suburb =>
    [
        Serve(3).Money(40),
        Tier(Department_0, 1).Money(80),
        Trees(1).Gems(2),
        Ambulances(1).Money(120),
        Doctors(Department_0, 2).Money(150),
        Adverts(6).Money(120),
        Salary(Department_0, 3).Gems(2),
        Treat(Department_0, 8).Money(250),
        Train(1, 3).Money(200),
        CarPark(4).Money(400),
        Build(Department_1).Gems(5),
        Tier(Department_0, 2).Money(600),
        Trees(3).Money(800),
        Treat(Department_1, 6).Money(1500),
        Tier(Department_1, 1).Money(2000),
        Ambulances(2).Gems(2),
        Adverts(11).Money(2000),
        Doctors(Department_1, 2).Money(4000),
        Train(2, 4).Money(2500),
        Salary(Department_1, 5).Money(3000),
        CarPark(6).Gems(3),
        Serve(25).Money(8000),
        Tier(Department_1, 2).Money(15_000),
        Doctors(Department_0, 3).Money(8000),
        Tier(Department_0, 3).Gems(3),
        Trees(5).Money(30_000),
        Build(Department_2).Gems(5),
        CarPark(7).Money(60_000),
        Treat(Department_2, 10).Money(100_000),
        Tier(Department_2, 1).Money(120_000),
        Ambulances(3).Money(150_000),
        Doctors(Department_2, 2).Gems(3),
        Desks(3).Money(600_000),
        Tier(Department_2, 2).Money(800_000),
        Serve(40).Money(1e6),
        Salary(Department_2, 5).Gems(5),
    ];
}
