/*
 * Lists the 44 quests of the world at index 1, which take places 36 to 79 in QuestTable's joined
 * list. It opens with the move into this world and closes with the move to the next.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    /// <summary>
    /// MoveTo(1) has to stay first, since it pays for the move just made, and MoveTo(2) last, as
    /// the goal that ends the world. Desks(3) follows Build(Department_2) and Desks(4) follows
    /// Build(Department_5), because ReceptionTable opens those desks only with these departments.
    /// Gems count double here, so 2.5 becomes 5.
    /// </summary>
    private static QuestStateDataBase[] Town =>
    [
        MoveTo(1).Gems(5),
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
        Train(3, 10).Money(1.4e7),
        Ambulances(4).Money(6.9e6),
        CarPark(12).Money(1.5e7),
        Tier(Department_3, 3).Gems(2),
        Serve(130).Money(3.7e7),
        Build(Department_4).Gems(2.5),
        Doctors(Department_4, 2).Money(1.1e8),
        Trees(8).Money(5.4e7),
        CarPark(14).Money(4.6e8),
        Salary(Department_4, 10).Money(4.8e8),
        Treat(Department_4, 45).Money(2.4e8),
        Adverts(35).Money(4.1e9),
        Tier(Department_4, 3).Gems(2),
        Ambulances(5).Money(2.8e9),
        Build(Department_5).Gems(2.5),
        Tier(Department_5, 1).Money(9.4e9),
        Serve(170).Money(4.7e9),
        Desks(4).Money(1.1e10),
        Tier(Department_5, 2).Money(2e10),
        Trees(10).Money(9.9e9),
        Doctors(Department_4, 4).Money(2.3e10),
        Serve(150).Money(9.6e9),
        MoveTo(2).Gems(5),
    ];
}
