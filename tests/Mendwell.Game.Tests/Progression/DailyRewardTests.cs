/*
 * Plays the daily reward from the modal to the save: ordinary days, the box on each seventh day,
 * doubling by an ad, and games killed halfway. OnDay starts a game with the reward due and no
 * gems, so a balance can be read as what was paid; ComeBack relaunches it after some hours and
 * clears the welcome window. Several tests listen to Data.OnSaved, because a kill keeps what was
 * last written and the order of writes is what they check.
 */
using Mendwell.Playtest;
using Service;
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Game.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void Four_weeks_of_visits_give_every_pack_and_the_perks_that_gems_cannot_buy_and_then_start_over()
    {
        using Play game = OnDay(0);
        // Taken from the game's own reward data, so a changed pack needs no change here, but the
        // count of 28 must hold.
        long[] expected = [.. Local.Get.daylyReward.Cycles.SelectMany(week => week.Packs).Select(pack => pack.GemsToGain)];
        Assert.Equal(28, expected.Length);
        // Runs 29 visits: the last, day 28, must pay expected[0] again and show the first cell as
        // today.
        for (int day = 0; day <= 28; day++)
        {
            long before = Data.Get.CurrencyGems;
            Assert.True(game.Wait(1).Sees($"Day{day % 7 + 1}/Today"));
            Assert.Equal(day % 7, Enumerable.Range(1, 7).Count(cell => game.Sees($"Day{cell}/Claimed")));
            game.Tap("Collect").WaitForSceneToGo(SceneData.Modal_DaylyReward);
            // The seventh day of a week, day 6, 13, 20 or 27, gives a box that has to be opened
            // and collected by itself.
            if (day % 7 == 6)
                game.Tap("Open").Tap("Collect");

            game.Wait(1);
            Assert.Equal((expected[day % 28], true), (Data.Get.CurrencyGems - before, CameraManager.Enabled));
            ComeBack(game, hours: 24);
        }

        Assert.All([Seal_Of_Quality, General_Manager, No_More_Ads, No_More_Waiting], id => Assert.True(EpicBuff.IsEnable(id)));
    }

    [Fact]
    public void Closing_claims_once_and_the_next_reward_is_a_whole_day_later()
    {
        using Play game = OnDay(0).Wait(1).Back().Back().Wait(1);
        // The second Back must not claim again: 25 gems once. The counter goes from 0 to 2, as a
        // count of 0 is played as day one.
        Assert.Equal((25, 2), (Data.Get.CurrencyGems, Data.Get.DaylyRewardCount));
        // 23.9 hours and then 0.1 more make the whole day. The first return must not offer the
        // reward, nor push it further off.
        Assert.False(ComeBack(game, hours: 23.9).HasScene(SceneData.Modal_DaylyReward));
        Assert.True(ComeBack(game, hours: 0.1).HasScene(SceneData.Modal_DaylyReward));
    }

    [Fact]
    public void An_ad_doubles_the_pack_and_one_closed_early_leaves_the_choice_open()
    {
        using Play game = OnDay(1).Tap("Double").Wait(1).Back().Wait(1);
        Assert.Equal((0, true), (Data.Get.CurrencyGems, game.CanTap("Collect")));

        // Seven seconds outlast the ad: 25 gems twice over are 50.
        game.Tap("Double").Wait(7);
        Assert.Equal((50, 2, false), (Data.Get.CurrencyGems, Data.Get.DaylyRewardCount, game.HasScene(SceneData.Modal_DaylyReward)));
    }

    [Fact]
    public void The_box_cannot_be_left_and_stays_due_until_it_is_collected()
    {
        using Play game = OnDay(7).Tap("Close").Tap("Open").Wait(2).Back().Wait(1);
        Assert.Equal((0, true), (Data.Get.CurrencyGems, game.HasScene(SceneData.Reward_Modal)));

        // The box was opened but not collected, so after a kill the same day is offered again,
        // this time doubled.
        game.Kill().Relaunch().Start().Tap("Double").Wait(7).Tap("OpenArea").Wait(2);
        PopUpRewardModal box = game.Find<PopUpRewardModal>();
        IEnumerable<bool> badges = box.Node.FindAll<PopUpRewardItem>().Select(card => card.obj_accumulation.Active);
        // The doubled box has six cards, with the badge on the first and the fourth.
        Assert.Equal([true, false, false, true, false, false], badges);

        box.btn_collect.Press();
        // Pressed again with no frame between, it must still pay once: two boxes of 100 gems are
        // 200, and the counter moves by one.
        box.btn_collect.Press();
        game.Wait(1);
        Assert.Equal((200, 10, 8), (Data.Get.CurrencyGems, EpicBuff.CurrentLevel(Seal_Of_Quality), Data.Get.DaylyRewardCount));
    }

    // The first week's box grants a perk that raises the takings, and then hours of the takings, which its cards showed before.
    [Theory]
    [InlineData("Collect", 1)]
    [InlineData("Double", 2)]
    public void The_box_pays_the_hours_of_takings_that_its_cards_show(string button, int boxes)
    {
        using Play game = OnDay(7).Tap(button).Wait(button == "Double" ? 7 : 1).Tap("Open").WaitFor("Collect");
        // The cards of takings are told apart by their icon; inactive ones are left out. They are
        // read before collecting, while the box is on screen.
        string[] shown = [.. game.Find<PopUpRewardModal>().Node.FindAll<PopUpRewardItem>()
            .Where(card => card.Node.ActiveInHierarchy && card.img_icon.Sprite == Local.Get.ui.spr_time_warp)
            .Select(card => card.text_normal_benefit_money.PlainText)];
        Assert.Equal(boxes, shown.Length);

        (double before, double? paid) = (Data.Get.GetCurrencyAmount, null);
        // Gems start at 0, so the first save that holds some is the one that pays the box. Its
        // balance less that of the save before is the payment, free of income from earlier saves,
        // and ??= keeps later ones from replacing it.
        Data.OnSaved.Subscribe(true, saved =>
        {
            if (saved.CurrencyGems > 0)
                paid ??= saved.GetCurrencyAmount - before;
            before = saved.GetCurrencyAmount;
        });
        game.Tap("Collect").Wait(1);

        // Each card drops the cents.
        Assert.Equal(shown.Sum(Whole), paid!.Value, boxes * 1.0);
    }

    [Fact]
    public void A_game_that_ends_as_the_box_goes_keeps_its_gems_once_and_is_not_offered_the_box_again()
    {
        using Play game = OnDay(7).Tap("Collect").WaitForScene(SceneData.Reward_Modal).Tap("Open").WaitFor("Collect");
        // Pressed directly and followed by a kill with no wait, so gems and counter must be
        // written by the press itself, while the box is still on screen.
        game.Find<PopUpRewardModal>().btn_collect.Press();
        Assert.True(game.HasScene(SceneData.Reward_Modal));

        game.Kill().Relaunch().Start();
        Assert.Equal((100, 8), (Data.Get.CurrencyGems, Data.Get.DaylyRewardCount));
        Assert.False(game.HasScene(SceneData.Modal_DaylyReward), "The box is offered again.");
    }

    // A day's 25 gems, twice over for the poster, and the next day due: whichever write a kill follows holds all or none of it.
    [Theory]
    [InlineData("Collect", 25)]
    [InlineData("Double", 50)]
    public void A_day_is_granted_and_claimed_in_the_same_save(string button, long gems)
    {
        using Play game = OnDay(1);
        // Notes gems and counter at each save, from before the tap on, so that a half-done write
        // in the middle shows up as well as the last one.
        List<(long Gems, int Count)> saves = [];
        Data.OnSaved.Subscribe(true, saved => saves.Add((saved.CurrencyGems, saved.DaylyRewardCount)));
        game.Tap(button).WaitForSceneToGo(SceneData.Modal_DaylyReward);

        Assert.Equal((gems, 2), saves[^1]);
        Assert.All(saves, save => Assert.Contains(save, new[] { (0L, 1), (gems, 2) }));
    }

    // Money shows a dot between thousands.
    private static double Whole(string text) =>
        double.Parse(text.Replace(".", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A default date lies far in the past, so the reward is due at once. The count is the day's
    /// number from 1: 7 is the first week's box, and claiming it leaves 8.
    /// </summary>
    private static Play OnDay(int count) =>
        Play.From(Stage.Early.With((ref saved) => (saved.DaylyRewardCount, saved.DaylyRewardAt) = (count, default)), gems: 0).Start();

    /// <summary>
    /// Needs an absence that brings up the welcome window, whose Collect it taps. After the second
    /// Start a daily reward that is due is already showing, which the callers rely on.
    /// </summary>
    private static Play ComeBack(Play game, double hours) =>
        game.Relaunch(hours * 60).Start().Tap("Collect").WaitForSceneToGo(SceneData.WelcomeModal).Start();
}
