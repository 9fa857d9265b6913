/*
 * Checks the dialog of a timed wait, for a building or a new worker, and the ways to end one:
 * gems, an ad, or time running out. Stages are prepared with a wait of a given number of seconds,
 * and the tests open the dialog from the wait's balloon, from the reception's countdown or by a
 * direct call. What the labels say is compared with the stored wait and with the level or worker
 * it leads to.
 */
using Mendwell.Playtest;
using Service;
using static Mendwell.Data_BlockTime.Type;

namespace Mendwell.Game.Tests;

public sealed class WaitScreenTests
{
    [Fact]
    public void Gems_end_a_stored_wait_and_the_button_hands_the_purchase_over()
    {
        // The square root of about 420 seconds is 20 gems.
        using Play game = Play.From(Stage.Early.Waiting(new_parking, 440), gems: 19).Start().LookAtWait(new_parking).Tap("Wait").Wait(1);
        Assert.Equal("20", game.Label("Gems/Cost"));
        // 19 gems are one short of the cost, so the button must refuse.
        Assert.False(game.CanTap("Gems"));

        Data.Get.CurrencyGems = 25;
        game.Tap("Gems").Frames(2);
        // Paying takes 20 of the 25 gems and makes the wait ready, but the parking keeps its level
        // until Accept is tapped.
        Assert.Equal((5, 0, "Ready!"), (Data.Get.CurrencyGems, Parking.Level, game.Label("Remaining")));

        game.Tap("Accept").WaitForSceneToGo(SceneData.Modal_BlockTime);
        Assert.Equal((1, false, false), (Parking.Level, BlockTime.Exist(new_parking), game.Sees("Wait")));
    }

    [Fact]
    public void Ads_shorten_a_wait_until_its_allowance_is_used()
    {
        using Play game = Play.From(Stage.Early.Waiting(new_worker_reception, 600), money: 0).Start().TapReception();
        Assert.False(game.Sees("Vacant/Buy"));
        game.Tap("Countdown").Wait(1);
        Assert.Equal("Ads left: 1 of 1", game.Label("VideosLeft"));
        BlockTime.TryGet(new_worker_reception, out BlockTimeItemModel before);

        game.Tap("Video").Wait(7);

        BlockTime.TryGet(new_worker_reception, out BlockTimeItemModel after);
        // The stored ends are compared, not the time remaining, so the seconds spent watching do
        // not count: one ad takes exactly 30 seconds off.
        Assert.Equal((30, "Ads left: 0 of 1"), ((before.End - after.End).TotalSeconds, game.Label("VideosLeft")));
        Assert.False(game.CanTap("Video"));
    }

    [Fact]
    public void A_wait_that_is_not_stored_has_no_ad_left_and_only_a_way_out()
    {
        using Play game = Play.From(Stage.Early).Start().Do(_ => BlockTime.OpenUI(new_worker_reception).Coroutine());
        // Opened by a direct call, since a wait that is not stored has no balloon to tap.
        game.WaitForScene(SceneData.Modal_BlockTime).Wait(1);

        Assert.Equal(("Nothing to wait for", "Ads left: 0 of 1"), (game.Label("Title"), game.Label("VideosLeft")));
        Assert.Equal((false, true), (game.Sees("Video"), game.CanTap("Dismiss")));
    }

    [Fact]
    public void An_ad_can_finish_a_wait()
    {
        using Play game = Play.From(Stage.Early.Waiting(new_department, 60)).Start().LookAtWait(new_department);

        game.Tap("Wait").Tap("Video").Wait(7).Tap("Accept").Wait(2);

        Assert.Equal(1, Data.Get.CurrentLevel);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(600, 1)]
    public void A_tap_on_the_balloon_of_a_wait_that_is_over_finishes_it(int seconds, int noMoreWaiting)
    {
        // Two ways to be over: a wait of one second has run out by the time of the tap, and one of
        // 600 seconds is ready because the buff is owned once.
        Stage stage = Stage.Early.Waiting(new_worker_department_0, seconds)
            .With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.No_More_Waiting, noMoreWaiting));
        using Play game = Play.From(stage).Start().LookAtWait(new_worker_department_0).Wait(1);
        Assert.Equal("Ready!", game.Label("Wait/Time"));

        game.Tap("Wait").Wait(1);

        Assert.Equal(2, Department.Current_Workers(DepartmentData.Type.Department_0));
        // The tap on a finished wait completes it on the spot, without passing through the dialog.
        Assert.False(game.HasScene(SceneData.Modal_BlockTime) || game.Sees("Wait"));
    }
}
