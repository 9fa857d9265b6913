/*
 * Checks that the quest list can be played in order. One table holds the quests of all worlds, and
 * QuestsOf cuts out a world's share by the last index each world allows. The second test walks
 * each share, counts the departments built so far, and asks IsPossible whether each quest fits
 * that count and the world's limits.
 */
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class QuestTableTests
{
    private static LocalData Tables => Service.Local.Get;

    [Fact]
    public void The_first_world_teaches_every_kind_and_leaves_the_second_department_to_the_vip()
    {
        using var game = Play.Showing(Stage.Early);
        QuestStateDataBase[] first = QuestsOf(0);

        Assert.Equal(36, first.Length);
        // Index 10 is the eleventh quest, the first that builds a department.
        Assert.Equal(10, Array.FindIndex(first, quest => quest is Manager_Add_QuestState));
        // The first world's quests and the opening quest of the second must together cover each
        // QuestType.
        Assert.Equal(Enum.GetValues<QuestData.QuestType>(), first.Append(QuestsOf(1)[0]).Select(quest => quest.Type).Distinct().Order());
        Assert.True(Tables.quest.List_quests.Count >= 180);
        Assert.Equal(Tables.quest.List_quests.Count - 1, Tables.data_worlds[^1].LimitQuestsAvailable);
    }

    [Fact]
    public void Every_quest_can_be_done_with_what_the_quests_before_it_have_built()
    {
        using var game = Play.Showing(Stage.Early);
        foreach ((int world, WorldData data) in Tables.data_worlds.Index())
        {
            Service.Data.Get.CurrentWorld = world;
            int built = 0;
            foreach ((int index, QuestStateDataBase quest) in QuestsOf(world).Index())
            {
                Assert.True(IsPossible(quest, data, built) && quest.Reward >= 1, $"World {world}, quest {index}: {quest.Type}");
                // Counted after the check, so a build quest is judged by what stood before it.
                built += quest is Manager_Add_QuestState ? 1 : 0;
            }
        }
    }

    private static QuestStateDataBase[] QuestsOf(int world)
    {
        // The limit is an inclusive index. With 36 quests the first world's limit is 35, so the
        // second world starts at 36.
        int first = world == 0 ? 0 : Tables.data_worlds[world - 1].LimitQuestsAvailable + 1;
        return [.. Tables.quest.List_quests.Take(first..(Tables.data_worlds[world].LimitQuestsAvailable + 1))];
    }

    private static bool IsPossible(QuestStateDataBase quest, WorldData world, int built)
    {
        int desks = Service.Reception.LocalData.workers.Count(desk => Stands(desk.departmentRequiredToBuy));
        // A build must be the next in line: with built at 0, only department 1 passes, and only if
        // MaxLevel is above 0.
        return quest switch
        {
            Manager_Add_QuestState build => (int)build.departmentToReach == built + 1 && built < world.MaxLevel,
            Department_Attended_QuestState treat => Stands(treat.department),
            Department_Add_QuestState hire =>
                Stands(hire.department) && hire.qty_addWorker <= Service.Department.MaxWorkers(hire.department),
            Department_Boost_QuestState pay => Stands(pay.department) && pay.qty_boost <= DepartmentData.MAX_BOOST_WORKER_LEVELS,
            Department_LevelUpTier_QuestState climb =>
                Stands(climb.department) && climb.tier < climb.Get_DeartmentData.departmentTiers.Length,
            Reception_Add_QuestState hire => hire.qtyToAdd <= desks,
            Reception_Boost_QuestState train => train.qty_workers <= desks && train.qty_boost <= Service.Reception.MaxLevelWorkers + 1,
            Parking_LevelUp_QuestState expand => expand.qty_levelUp <= world.parking.GetMaxParkingLevel,
            Parking_Boost_QuestState promote => promote.qty_boost <= ParkingData.MaxBoost + 1,
            World_NextWorld_QuestState move => move.level_world <= Math.Min((int)world.type + 1, GeneralScriptableData.MaxWorlds - 1),
            _ => quest.GetMax > 0,
        };

        // Department 0 stands from the start, as does a type of -1.
        bool Stands(DepartmentData.Type department) => (int)department <= built;
    }
}
