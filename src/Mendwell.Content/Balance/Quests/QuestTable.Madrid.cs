/*
 * Lists the 38 quests of the world at index 3, which take places 124 to 161 in QuestTable's joined
 * list. It opens with the move into this world and ends by building Department_8.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

public static partial class QuestTable
{
    /// <summary>
    /// Train quests must wait for the department that unlocks their last desk in ReceptionTable.
    /// The third desk needs Department_2, so Train(3, 5) follows its Build; the fourth needs
    /// Department_5, so Train(4, 5) follows that one.
    /// </summary>
    private static QuestStateDataBase[] Madrid =>
    [
        MoveTo(3).Gems(1.25),
        Build(Department_1).Gems(0.75),
        Salary(Department_0, 20).Money(270),
        Serve(30).Money(310),
        Adverts(20).Money(2000),
        Build(Department_2).Gems(0.75),
        Tier(Department_2, 2).Money(29000),
        Trees(3).Money(34000),
        Train(3, 5).Gems(0.625),
        Build(Department_3).Gems(0.75),
        Doctors(Department_2, 4).Money(1.3e6),
        Treat(Department_3, 10).Money(1.5e6),
        Tier(Department_1, 4).Money(6e6),
        Build(Department_4).Gems(0.75),
        Doctors(Department_3, 4).Money(6.7e7),
        Ambulances(3).Money(7.7e7),
        CarPark(12).Money(1.6e8),
        Build(Department_5).Gems(0.75),
        Salary(Department_4, 20).Money(1.3e9),
        Serve(45).Money(1.5e9),
        Adverts(45).Money(2.3e9),
        Train(4, 5).Money(1.1e10),
        Build(Department_6).Gems(0.75),
        Trees(5).Money(1.2e11),
        Tier(Department_5, 3).Money(1.3e11),
        Doctors(Department_5, 4).Money(2.7e11),
        CarPark(17).Gems(0.625),
        Treat(Department_6, 30).Money(1.4e12),
        Adverts(60).Money(1e13),
        Salary(Department_6, 20).Money(1.1e13),
        Build(Department_7).Gems(0.75),
        Ambulances(4).Money(1.5e13),
        Tier(Department_5, 4).Money(6e13),
        Train(4, 15).Money(1e14),
        CarPark(20).Money(2.7e14),
        Serve(75).Money(3.1e14),
        Tier(Department_7, 3).Gems(0.625),
        Build(Department_8).Gems(0.75),
    ];
}
