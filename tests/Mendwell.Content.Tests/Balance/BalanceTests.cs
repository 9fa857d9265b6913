/*
 * Checks the configuration tables against the enums and floor plan constants they are looked up
 * by, and checks that each prepared stage starts at rest. The first test reads the tables alone;
 * the second starts a game for each stage and inspects its save.
 */
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void The_tables_hold_all_that_the_rules_and_the_building_look_up()
    {
        LocalData local = Configuration.Root().local;
        // Enum.GetValues sorts by unsigned value and would put a negative member last. Order puts
        // -1 first, the value that DepartmentOf gives for new_worker_reception (2 - 3).
        Assert.Equal(Enum.GetValues<DepartmentData.Type>().Order(), local.data_departments.Select(department => department.type));
        Assert.All(local.data_departments, department =>
        {
            Assert.Equal(department.MaxDepartmentWorkers, department.seats_perWorker.Length);
            Assert.Equal(department.type, Data_BlockTime.DepartmentOf(department.BlockTime_New_Worker));
            Assert.NotNull(local.blockTime.Items.Get(department.BlockTime_New_Worker));
        });
        Assert.All(local.data_departments[1..], department =>
        {
            Assert.Equal(FloorPlan.RoomsPerWard, department.MaxDepartmentWorkers);
            // Looking up each tier's minimum must give back the tier's own index, for exactly five
            // tiers.
            Assert.Equal([0, 1, 2, 3, 4], department.departmentTiers.Select(tier => department.GetTierIndex(tier.tier.minOwner)));
        });
        Assert.Equal(Enumerable.Range(0, GeneralScriptableData.MaxWorlds), local.data_worlds.Select(world => (int)world.type));
        Assert.Equal(
            Enum.GetValues<EpicBuffData.EpicBuffID>(), local.epicBuff.listEnum_epicBuffSlot.list.Select(buff => buff.enumme).Order());

        // What gems cannot buy must be in a daily pack, or nobody could own it.
        var given = local.daylyReward.Cycles.SelectMany(week => week.Packs).SelectMany(pack => pack.BenefitsOfType<AddEpicBuff_Benefit>());
        Assert.All(
            local.epicBuff.listEnum_epicBuffSlot.list.Where(buff => buff.value.price_type == EpicBuffData.EpicBuffPriceType.RealMoney),
            buff => Assert.Contains(given, benefit => benefit.EpicBuff == buff.enumme));
    }

    [Fact]
    public void Every_stage_loads_with_nothing_due()
    {
        foreach (Stage stage in Stage.All)
        {
            // Disposed at the end of each pass, so one game is gone before the next stage starts.
            using var game = Play.Showing(stage);
            SavedData saved = Service.Data.Get;
            Assert.Equal((ETutorialStep.None, GameTime.Now), (saved.tutorialStep, saved.offlineAt));
            Assert.True(saved.DaylyRewardAt > GameTime.Now);
            // Only the full stage may have its parking at the top level.
            Assert.Equal(stage == Stage.Full, Service.Local.Get.CurrentWorld.parking.Check_Buy_LevelUp(saved.CurrentParking, 0).isMax);
        }
    }
}
