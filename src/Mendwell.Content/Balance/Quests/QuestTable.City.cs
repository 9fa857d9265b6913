/*
 * Lists the 44 quests of the world at index 2. A helper sets each quest's goal, then Money or Gems
 * writes the reward into that same object and returns it. Worlds puts this array after Suburb and
 * Town, so its quests take places 80 to 123 in All.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    /// <summary>
    /// Each read builds new quest objects; Worlds keeps the first set, which All and LimitOf then
    /// share. Adding or removing a quest here shifts LimitOf for this world and the later ones. A
    /// department's Build stands before the other quests that name it, as with Department_4 before
    /// its Treat.
    /// </summary>
    private static QuestStateDataBase[] City =>
    [
        CarPark(4).Money(13),
        Salary(Department_0, 15).Money(170),
        Ambulances(1).Money(230),
        Build(Department_1).Gems(0.5),
        Adverts(15).Money(910),
        Train(2, 10).Money(11_000),
        Build(Department_2).Gems(0.5),
        Serve(10).Money(16_000),
        Tier(Department_1, 3).Money(15_000),
        Desks(3).Money(18_000),
        Tier(Department_2, 3).Money(550_000),
        Build(Department_3).Gems(0.5),
        Trees(2).Money(800_000),
        Doctors(Department_2, 4).Money(3e6),
        CarPark(11).Gems(0.5),
        Build(Department_4).Gems(1.25),
        Salary(Department_3, 20).Money(9.4e7),
        Treat(Department_4, 25).Money(4.7e7),
        Tier(Department_2, 4).Money(2.5e8),
        Adverts(35).Money(3.4e8),
        Ambulances(4).Money(1.7e8),
        Train(3, 15).Money(6.7e8),
        Build(Department_5).Gems(1.25),
        Serve(130).Money(1.8e9),
        Tier(Department_5, 1).Money(4.7e9),
        CarPark(15).Money(1.1e10),
        Trees(8).Money(5.5e9),
        Doctors(Department_4, 4).Money(1.1e10),
        Salary(Department_5, 10).Money(1.9e10),
        Treat(Department_5, 45).Money(9.4e9),
        Salary(Department_5, 15).Money(1e11),
        Adverts(45).Gems(1),
        Ambulances(5).Money(1e11),
        Tier(Department_5, 3).Money(2.2e11),
        Build(Department_6).Gems(1.25),
        Serve(170).Money(1.8e11),
        Tier(Department_6, 1).Money(4.7e11),
        Doctors(Department_5, 4).Money(9e11),
        Trees(10).Money(4.5e11),
        Tier(Department_6, 2).Money(9.9e11),
        Salary(Department_6, 10).Gems(1),
        Treat(Department_6, 55).Money(9.4e11),
        CarPark(18).Money(3e12),
        MoveTo(3).Gems(1.25),
    ];
}
