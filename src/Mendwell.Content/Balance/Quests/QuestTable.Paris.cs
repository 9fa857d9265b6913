/*
 * Lists the 41 quests of the world at index 5, the last in Worlds, which take places 202 to 242 of
 * the joined list. It opens with the move into this world and, with no world after it, ends on a
 * hiring goal.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    /// <summary>
    /// Counting Suburb as 1, gems here are multiplied by 32, so amounts are written in
    /// thirty-seconds to come out whole: 0.25 becomes 8, 0.21875 becomes 7 and 0.3125 becomes 10.
    /// Quests added at the end move only this world's LimitOf, now 242.
    /// </summary>
    private static QuestStateDataBase[] Paris =>
    [
        MoveTo(5).Gems(0.3125),
        Build(Department_1).Gems(0.25),
        Tier(Department_1, 2).Money(200),
        Treat(Department_1, 10).Money(230),
        Build(Department_2).Gems(0.25),
        Train(1, 15).Money(26000),
        Build(Department_3).Gems(0.25),
        Ambulances(2).Money(1.1e5),
        Doctors(Department_2, 4).Gems(0.21875),
        Build(Department_4).Gems(0.25),
        Tier(Department_4, 1).Money(6e6),
        Serve(40).Money(6.8e6),
        Doctors(Department_4, 3).Money(6.9e7),
        Build(Department_5).Gems(0.25),
        CarPark(12).Money(2.1e9),
        Trees(4).Money(2.4e9),
        Salary(Department_5, 10).Money(2.2e9),
        Build(Department_6).Gems(0.25),
        Adverts(60).Money(1e11),
        Treat(Department_6, 20).Money(1.2e11),
        Train(4, 10).Money(3.5e11),
        Tier(Department_6, 3).Money(4.5e12),
        Build(Department_7).Gems(0.25),
        Ambulances(4).Money(5.3e12),
        Doctors(Department_7, 3).Money(6.9e13),
        CarPark(18).Money(3.7e14),
        Build(Department_8).Gems(0.25),
        Serve(70).Money(7.9e14),
        Salary(Department_8, 5).Money(9.7e14),
        Adverts(85).Money(2.8e16),
        Tier(Department_8, 3).Money(8.5e16),
        Trees(5).Money(9.7e16),
        Build(Department_9).Gems(0.25),
        Train(5, 10).Money(5.3e17),
        Adverts(95).Money(4.2e18),
        Treat(Department_9, 40).Money(4.8e18),
        Tier(Department_9, 3).Gems(0.21875),
        Build(Department_10).Gems(0.25),
        Doctors(Department_10, 2).Money(4.4e19),
        Ambulances(5).Money(5.1e19),
        Doctors(Department_10, 3).Money(5.5e20),
    ];
}
