/*
 * Checks the waits that follow a purchase: how long they last, how ads and gems shorten them, and
 * what is handed over at the end. The first tests call the arithmetic of BlockTimeMathUtils
 * directly, while the others run a wait through BlockTime and then read the save file back, so a
 * change that was never written fails too. A wait must be set or created before it can be reduced,
 * paid or finished.
 */
using Service;
using static Mendwell.Data_BlockTime.Type;

namespace Mendwell.Game.Tests;

public sealed class PurchaseWaitTests : SaveTest
{
    /// <summary>
    /// Units are minutes, hours or days by size: 100 s is cut to 1.5 minutes, 5000 s to one hour
    /// and 100,000 s to one day. Below a minute nothing is cut, so 45 stays 45.
    /// </summary>
    [Fact]
    public void Lengths_round_down_to_half_units() => Assert.Equal(
        [0, 45, 90, 150, 3600, 5400, 86_400, 129_600],
        new float[] { 0, 45, 100, 150, 5000, 5400, 100_000, 129_600 }.Select(BlockTimeMathUtils.GetSecondsCap));

    [Fact]
    public void Waits_are_short_for_a_new_player_and_take_no_more_ads_than_the_worlds_number()
    {
        var item = new BlockTimeItemData(Base_Wait: 100, Multiplier_Wait: 2, Added_Wait: 100, Seconds_Per_Ad: 60);
        var data = new BlockTimeData { Min_Ads = 1, Max_Ads = 5 };
        Assert.Equal(5, BlockTimeMathUtils.Get_DurationSeconds(item, 2));

        // The same item at the same level waited 5 s above. With time gone by and a later world it
        // takes its full 600 s.
        Game.GoAway(5);
        Saved.CurrentWorld = 2;
        Assert.Equal(600, BlockTimeMathUtils.Get_DurationSeconds(item, 2));
        // 600 s at 60 s an ad would ask for ten ads and the data allows five, but world index 2 is
        // the third world and allows three. Each then takes off 600 / 3 = 200 s.
        Assert.Equal(3, BlockTimeMathUtils.Get_Ads_Per_Second(data, item, 600));
        Assert.Equal(200, BlockTimeMathUtils.Get_Ads_Reductor(data, item, 2, 3));
    }

    [Fact]
    public void Ads_shorten_a_wait_and_gems_finish_it()
    {
        // A kind with no wait recorded counts as done, and there is nothing to pay for.
        Assert.True(BlockTime.IsDoneBlockTime(new_parking));
        Assert.False(BlockTime.TryPayBlockTimeWithGems(new_parking));

        BlockTime.Set(new_parking, GameTime.Now, GameTime.Now.AddSeconds(900), 0, 0);
        Assert.False(BlockTime.IsDoneBlockTime(new_parking) || BlockTime.TryPayBlockTimeWithGems(new_parking));

        // The gems held do not cover 900 s but do cover the 400 s left, and paying for those uses
        // up the last of them.
        BlockTime.Reduce(new_parking, 500);
        Assert.True(BlockTime.TryPayBlockTimeWithGems(new_parking) && BlockTime.IsDoneBlockTime(new_parking));
        BlockTimeItemModel paid = Assert.Single(RecordIn(SaveFile).blockTime.Items!);
        Assert.Equal((0, "1_1", 1), (Saved.CurrencyGems, paid.TimeWaitInfo(), paid.Progress));
        Assert.Equal(0, BlockTime.GetCurrentGemsFinalizer(new_parking));
    }

    [Theory]
    [InlineData(new_worker_reception, "OnReceptionAddWorker Department_Reception")]
    [InlineData(new_worker_department_10, "added Department_10")]
    public void Finishing_hands_over_the_purchase_and_forgets_its_wait(Data_BlockTime.Type kind, string unlock)
    {
        // Holds objects because names and department types arrive in one list, which keeps the
        // order of the calls: the purchase first, the inauguration last.
        List<object> heard = [];
        Middleware<DepartmentData.Type>.Subscribe_Publish(true, "OnDepartment_Add", _ => heard.Add("added"));
        Middleware<DepartmentData.Type>.Subscribe_Publish(true, "DM.AddWorker", type => heard.Add(type));
        foreach (string key in new[] { "OnReceptionAddWorker", "OnInaguration" })
            Middleware.Subscribe_Publish(true, key, () => heard.Add(key));

        BlockTime._Create_ItemModel(kind);
        BlockTime.FinishBlockTime(kind);
        Assert.Equal($"{unlock} OnInaguration", string.Join(' ', heard));
        Assert.Empty(RecordIn(SaveFile).blockTime.Items!);
    }
}
