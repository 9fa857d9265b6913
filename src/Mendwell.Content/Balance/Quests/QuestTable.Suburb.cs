using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    // The VIP comes when the tenth is handed out, and the second department follows the VIP.
    // Handing out the last one starts the move, so it asks for what the player already has.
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
        Treat(Department_1, 6).Money(1200),
        Tier(Department_1, 1).Money(2000),
        Doctors(Department_1, 2).Gems(2),
        Train(2, 7).Money(8000),
        Tier(Department_1, 2).Money(12_000),
        CarPark(8).Money(20_000),
        Doctors(Department_1, 3).Gems(3),
        Build(Department_2).Gems(5),
        Treat(Department_2, 12).Money(100_000),
        Tier(Department_2, 1).Money(120_000),
        Desks(3).Gems(3),
        Adverts(19).Money(400_000),
        Tier(Department_2, 2).Money(800_000),
        Serve(60).Money(1e6),
        Salary(Department_2, 10).Gems(3),
        Ambulances(4).Money(1.5e6),
        CarPark(11).Money(2e6),
        Doctors(Department_2, 3).Money(3e6),
        Trees(8).Money(3e6),
        Tier(Department_2, 3).Gems(3),
        Build(Department_3).Gems(5),
        Doctors(Department_3, 2).Money(1e7),
        Treat(Department_3, 25).Money(1.5e7),
        Tier(Department_3, 2).Gems(5),
        Tier(Department_0, 3).Gems(5),
    ];
}
