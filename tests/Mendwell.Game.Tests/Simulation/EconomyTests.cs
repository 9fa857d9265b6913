/*
 * Checks the game's price and income formulas, and the purchase checks built on them, against
 * small tables whose results can be worked out by hand. The ward and reception tables belong to
 * the test class, while perks, balance and world live in the shared `Service` and `Saved` data,
 * which the tests change before they ask for a result. An expected `BuyCheck` gives the price,
 * whether it can be bought, and whether the maximum is reached.
 */
using IdleMath;
using static IdleMath.IdleMathUtils;
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Game.Tests;

public sealed class EconomyTests : SaveTest
{
    private readonly DepartmentData ward = new()
    {
        type = DepartmentData.Type.Department_2,
        workers_department = [new(0), new(50), new(500)],
        stat = new() { base_Income = 10, rateGrowth_Linear_Income = 2, base_Cost = 1000, rateGrowth_Exponential_Cost = 2 },
        departmentTiers = [Tier(0, 2), Tier(10, 3), Tier(25, 5)],
    };

    /// <summary>
    /// Desk levels count from 0, so a `maxLevelWorkers` of 4 makes level 3 the last one.
    /// </summary>
    private readonly ReceptionDepartmentData reception = new()
    {
        type = DepartmentData.Type.Department_Reception,
        maxLevelWorkers = 4,
        workers =
        [
            new() { base_LevelUp_price = 1, rateGrowth_LevelUp_price = 2 },
            new() { base_LevelUp_price = 100, rateGrowth_LevelUp_price = 2, addWorkerPrice = 30 },
            new() { addWorkerPrice = 70, departmentRequiredToBuy = DepartmentData.Type.Department_4 },
        ],
    };

    [Fact]
    public void Formulas_give_the_values_worked_by_hand()
    {
        // Growth compounds and the result is whole: 100 × 1.1 × 1.1 × 1.1 is 133.1, which gives
        // 133.
        Assert.Equal([100, 110, 121, 133], Enumerable.Range(0, 4).Select(level => General_LinearCost(level, 100, 0.1f)));
        // Halves go to the even neighbour, so 100.5 gives 100 but 101.5 gives 102.
        Assert.Equal((100, 102), (General_LinearCost(0, 100.5, 1), General_LinearCost(0, 101.5, 1)));
        // Level 1 costs the base itself, so level 0 lies one step below it: 80 / 4 = 20.
        Assert.Equal((20, 80), (General_ExponentialCost(80, 4, 0), General_ExponentialCost(80, 4, 1)));
        Assert.Equal(27, General_DuplicatedCost(1, 3));
        Assert.Equal((4, 90), (General_Duration(40, 12, 5), General_ClientsServedPerMinute(2, 2)));
        Assert.Equal(15, General_IncrementalDurationSeconds(4, 2, 0.5f));
        // Half of 1000 is 500, while an income of 0 gives the third argument instead of nothing.
        Assert.Equal((7, 500), (General_BasedIncomePercent(0, 50, 7), General_BasedIncomePercent(1000, 50, 10)));
        Assert.Equal((50, 100), (MoveTowards(100, 50, 0.5f), MoveTowards(0, 100, 1)));
        Assert.Equal(20, MoveTowards(0, 100, 0.1f), 4);
    }

    /// <summary>
    /// Base income is 10 + 2 × level, and the tiers reached multiply each other: level 30 gives 70
    /// × (2 × 3 × 5). The first world brings 1 × 1.5 and the second 4 × 1.5 = 6.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 28 * 2 * 1.5)]
    [InlineData(10, 0, 30 * 6 * 1.5)]
    [InlineData(30, 1, 70 * 30 * 1.5 * 6)]
    public void Income_multiplies_every_tier_and_world_so_far_with_the_tax_cut_in_each(int level, int world, double income)
    {
        WorldData[] worlds = Service.Local.Get.data_worlds;
        (worlds[0].profits, worlds[1].profits) = (1, 4);
        Own(Tax_Cuts, percent: 50);
        Assert.Equal(income, General_Income(level, ward.departmentTiers, ward.stat, world, worlds));
    }

    [Fact]
    public void A_department_offers_what_exists_and_costs_less_than_the_balance()
    {
        Own(Department_2_R_AND_D, percent: 25);
        // Level 1 costs 1000, or 750 after the 25 % discount, and a balance of exactly 750 is not
        // enough.
        Assert.Equal(new BuyCheck(750, false, false), ward.Check_Buy_LevelUp(1, 750));
        Assert.Equal((true, true), (ward.Check_Buy_LevelUp(24, 1e30).canBuy, ward.Check_Buy_LevelUp(25, 1e30).isMax));
        Assert.Equal(new BuyCheck(500, true, false), ward.Check_Buy_AddWorker(2, 501));
        // With all three doctors hired there is no next price, so the last one, 500, comes back
        // marked as the maximum.
        Assert.Equal(new BuyCheck(500, false, true), ward.Check_Buy_AddWorker(3, 501));
        Assert.Equal((true, true), (ward.Check_Buy_Boost(39, 1).canBuy, ward.Check_Buy_Boost(40, 1).isMax));
    }

    /// <summary>
    /// The length of the array is the number of desks already hired. The third desk is affordable
    /// in both of the first two checks, and only the step from 3 to 4 in the first argument unlocks
    /// it.
    /// </summary>
    [Fact]
    public void A_desk_is_hired_only_once_its_department_stands()
    {
        Assert.Equal(new BuyCheck(70, false, false), reception.Check_Buy_Add_ReceptionWorkerOf(3, [0, 0], 100));
        Assert.Equal(new BuyCheck(70, true, false), reception.Check_Buy_Add_ReceptionWorkerOf(4, [0, 0], 100));
        Assert.Equal(new BuyCheck(70, false, true), reception.Check_Buy_Add_ReceptionWorkerOf(4, [0, 0, 0], 100));
    }

    /// <summary>
    /// A desk at level 3 is fully trained. With 199 the first desk could be paid for but not
    /// trained, and the second, at 100 × 2 = 200, trained but not paid for, so no icon shows; a 25
    /// % discount brings that price to 150.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3 }, 1e9, 0, false)]
    [InlineData(new[] { 3, 1 }, 199, 0, false)]
    [InlineData(new[] { 3, 1 }, 200, 0, true)]
    [InlineData(new[] { 3, 1 }, 150, 25, true)]
    public void The_training_icon_needs_one_desk_that_can_be_both_trained_and_paid_for(int[] desks, double money, int discount, bool shows)
    {
        Own(Provider_Agreement, discount);
        Assert.Equal(shows, reception.Check_Reception_CanBoostAnyWorker(desks, money));
    }

    [Fact]
    public void Underground_places_begin_at_the_last_surface_level()
    {
        // The three entries serve levels 9 to 11, so level 8 has no underground places and level
        // 11 is the last. The price at level 10 is 10 × 2^10 = 10,240.
        var parking = new ParkingData { undergroundSlots = [5, 9, 14], stat_level = new(10, 2) };
        Assert.Equal([0, 5, 9, 14], Enumerable.Range(8, 4).Select(parking.GetUndergroundSlotsQty));
        Assert.Equal(new BuyCheck(10_240, true, false), parking.Check_Buy_LevelUp(10, 1e9));
        Assert.True(parking.Check_Buy_LevelUp(11, 1e9).isMax);
    }

    [Fact]
    public void The_next_world_can_be_had_at_exactly_its_price_until_there_is_none()
    {
        Assert.False(GeneralScriptableData.CanBuyNextWorld);
        Saved.__SetCurrency(Service.Local.Get.data_worlds[1].price);
        Assert.True(GeneralScriptableData.CanBuyNextWorld);

        // World 5 has no successor, so even a huge balance buys none, though its own levels can
        // still be bought up to 10.
        Saved.CurrentWorld = 5;
        Saved.__SetCurrency(1e100);
        Assert.False(GeneralScriptableData.CanBuyNextWorld);
        WorldData last = Service.Local.Get.CurrentWorld;
        Assert.Equal((true, true), (last.Check_Buy_Level(9, 1e100).canBuy, last.Check_Buy_Level(10, 1e100).isMax));
    }

    private static DepartmentData.Tier Tier(int level, int multiplier) =>
        new(new Idle_Tier { minOwner = level, multiplier = multiplier }, null);

    /// <summary>
    /// Sets what one level of the perk is worth and then adds one level, so `percent` is the whole
    /// effect.
    /// </summary>
    private static void Own(EpicBuffData.EpicBuffID buff, int percent)
    {
        Service.Local.Get.epicBuff[buff].base_productivity_boost = percent;
        Saved.AddEpicBuff(buff, 1);
    }
}
