using Department = Mendwell.DepartmentData.Type;

namespace Mendwell.Content;

/// <summary>
/// Every quest, world by world, in the order of play. A reward is written before its world's multiplier:
/// gems double with each world, and money grows by the sum of the worlds' profits.
/// </summary>
public static partial class QuestTable
{
    private static QuestStateDataBase[][] Worlds => field ??= [Suburb, Town, City, Madrid, NewYork, Paris];

    public static QuestData All() => new() { List_quests = [.. Worlds.SelectMany(quests => quests)] };

    /// <summary>The index of a world's last quest.</summary>
    public static int LimitOf(WorldData.Type world) => Worlds[..((int)world + 1)].Sum(quests => quests.Length) - 1;

    private static Ambulance_Interact_QuestState Ambulances(int taps) => new() { qty_interaction = taps };

    private static InteractableMoney_Interact_QuestState Trees(int taps) => new() { qty_interactions = taps };

    private static Manager_Add_QuestState Build(Department department) => new() { departmentToReach = department };

    private static Department_Add_QuestState Doctors(Department of, int count) => new() { department = of, qty_addWorker = count };

    private static Department_Attended_QuestState Treat(Department of, int patients) => new() { department = of, qty_attend = patients };

    private static Department_Boost_QuestState Salary(Department of, int level) => new() { department = of, qty_boost = level };

    private static Department_LevelUpTier_QuestState Tier(Department of, int tier) => new() { department = of, tier = tier };

    private static Parking_Boost_QuestState Adverts(int level) => new() { qty_boost = level };

    private static Parking_LevelUp_QuestState CarPark(int level) => new() { qty_levelUp = level };

    private static Reception_Add_QuestState Desks(int count) => new() { qtyToAdd = count };

    private static Reception_Attended_QuestState Serve(int patients) => new() { qty_attend = patients };

    private static Reception_Boost_QuestState Train(int desks, int level) => new() { qty_workers = desks, qty_boost = level };

    /// <summary>
    /// A move drops every unfinished quest, so this one is paid as the first of the world that it names.
    /// Its twin at the end of the world before shows the goal, with the same reward.
    /// </summary>
    private static World_NextWorld_QuestState MoveTo(int world) => new() { level_world = world };

    private static QuestStateDataBase Money(this QuestStateDataBase quest, double amount) =>
        quest.Paying(QuestStateDataBase.RewardType.MONEY, amount);

    private static QuestStateDataBase Gems(this QuestStateDataBase quest, double amount) =>
        quest.Paying(QuestStateDataBase.RewardType.GEM, amount);

    private static QuestStateDataBase Paying(this QuestStateDataBase quest, QuestStateDataBase.RewardType currency, double amount)
    {
        (quest.type, quest.fixed_reward_qty) = (currency, amount);
        return quest;
    }
}
