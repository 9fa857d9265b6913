/*
 * Lists the 40 quests of the world at index 4, which take places 162 to 201 in QuestTable's joined
 * list. Builds pay gems and set the pace, with goals for the departments already open placed
 * between them.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    /// <summary>
    /// Gem amounts are fractions because they double with each world. Counting Suburb as 1, this
    /// world is 16, so 0.4375 becomes 7 gems, 0.375 becomes 6 and 0.625 becomes 10. Train(5, 5)
    /// comes after Build(Department_8), which the fifth desk requires.
    /// </summary>
    private static QuestStateDataBase[] NewYork =>
    [
        MoveTo(4).Gems(0.625),
        Build(Department_1).Gems(0.4375),
        Adverts(20).Money(620),
        Trees(3).Money(710),
        Build(Department_2).Gems(0.4375),
        Tier(Department_1, 3).Money(7500),
        Train(3, 5).Money(59000),
        Treat(Department_2, 10).Money(68000),
        Build(Department_3).Gems(0.4375),
        Salary(Department_3, 10).Money(9e5),
        Build(Department_4).Gems(0.4375),
        Ambulances(2).Money(8.7e6),
        Tier(Department_4, 1).Money(9.9e6),
        Doctors(Department_4, 3).Money(1.1e8),
        CarPark(12).Money(4.8e8),
        Serve(50).Money(5.5e8),
        Build(Department_5).Gems(0.4375),
        Salary(Department_5, 10).Gems(0.375),
        Adverts(50).Money(5.1e9),
        Trees(4).Money(5.8e9),
        Build(Department_6).Gems(0.4375),
        Tier(Department_4, 4).Money(4.2e11),
        Train(4, 10).Money(5.8e11),
        Treat(Department_6, 30).Money(6.6e11),
        Build(Department_7).Gems(0.4375),
        Doctors(Department_7, 2).Money(9.1e12),
        CarPark(18).Gems(0.375),
        Ambulances(4).Money(4.5e13),
        Salary(Department_7, 10).Money(4.3e13),
        Adverts(70).Money(2.1e14),
        Build(Department_8).Gems(0.4375),
        Serve(65).Money(1.3e15),
        Tier(Department_8, 1).Money(1.5e15),
        Train(5, 5).Money(8.9e15),
        Adverts(80).Money(4.2e16),
        Trees(6).Money(4.7e16),
        Tier(Department_8, 3).Gems(0.375),
        Build(Department_9).Gems(0.4375),
        Doctors(Department_8, 4).Money(2.9e17),
        Treat(Department_9, 40).Money(3.3e17),
    ];
}
