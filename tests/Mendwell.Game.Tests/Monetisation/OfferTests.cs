/*
 * Tests the offers that arrive during play: the VIP who pays, the bus that brings patients, and
 * the boosts for workers. AdsManager runs the VIP and the boosts, BussManager the bus, and a VIP
 * visit calls the bus whether the player accepts or declines. The tests use the real dialogs and
 * publish on Middleware to fix the VIP's payment or open an offer. The last one opens the dialog
 * directly and checks that each way of leaving it gives a single answer.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Looked up on each use, because the tests each start a game of their own and a stored manager
    /// would belong to an earlier one.
    /// </summary>
    private static AdsManager Ads => Service.Ads.Manager;

    private static BussManager Buss => Service.Buss.Manager;

    [Fact]
    public void The_vip_comes_after_seven_quests_pays_and_calls_the_bus_whose_patients_come_in()
    {
        using Play game = Play.From(Stage.Early).Start();
        // The generator stays off at 8 and works from 9, the value set next.
        Service.Data.Get.quest.LastQuestAssigned = 8;
        Assert.False(game.Frames(2).Find<AdsManager>().generator_vip.Enabled);

        Service.Data.Get.quest.LastQuestAssigned = 9;
        game.WaitUntil(() => Ads.IsVIPReady, 200);
        // Fixes the payment at a million, far above what the clinic earns meanwhile, so the
        // payment can be told from ordinary income.
        Middleware<MoneyData>.Invoke_Publish(Key.Tutorial_FixMoneyVIP, new MoneyData(1e6));
        game.TapProp(Ads.vehicle_vip!.comp_interactable!).Tap("Accept");
        // Accepts a second time. The upper limit of 1.1 million below would be broken by a second
        // payment.
        Ads.HUD_OnPositive_VIP();
        game.WaitUntil(() => Service.Data.Get.GetCurrencyAmount >= 1e6).WaitUntil(() => Buss.IsBussReady, 150);
        Assert.InRange(Service.Data.Get.GetCurrencyAmount, 1e6, 1.1e6);

        game.Tap("BusOffer").Tap("Accept").Wait(2);
        // Copied to an array, so the check on spending below still covers these passengers if the
        // manager's list changes.
        HumanComponent[] passengers = [.. game.Find<HumanManager>().list_human.Where(human => human.IsBuss)];
        Assert.InRange(passengers.Length, 25, 59);
        Assert.Equal(Buss.humansToGenerate, passengers.Length);
        game.WaitUntil(() => !Buss.ExistBuss && passengers.Any(human => human.SpendedMoney.Amount > 0), 120);
    }

    [Theory]
    [InlineData(0, 150, 150)]
    [InlineData(10000, 3000, 5700)]
    public void The_vip_pays_three_times_a_drawn_share_of_a_minute(double perMinute, double least, double most)
    {
        using Play game = Play.From(Stage.Early).Start();
        Service.Data.Get.currencyPerMin = new MoneyData(perMinute);
        // The entry with 0 is never drawn. The other gives whole percents from 10 to 19, its upper
        // end excluded: 10000 × 10 % × 3 = 3000 and 10000 × 19 % × 3 = 5700. With no income the
        // payment is 150.
        Ads.list_ads_range_priority_VIP = [new(0, (90, 99)), new(1, (10, 20))];
        // Two hundred draws make it very unlikely that either end of the range is missed.
        double[] draws = [.. Enumerable.Range(0, 200).Select(_ => Math.Round(Ads.Get_VIP_Income()))];
        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    [Fact]
    public void A_vip_who_is_turned_away_leaves_unpaid_and_still_calls_the_bus()
    {
        using Play game = Play.From(Stage.Early).Start();
        VehicleComponent car = Ads.Tutorial_Handle_VIP();
        Middleware<MoneyData>.Invoke_Publish(Key.Tutorial_FixMoneyVIP, new MoneyData(1e6));
        game.WaitUntil(() => Ads.IsVIPReady, 60).TapProp(car.comp_interactable!).Tap("Decline").WaitUntil(() => !Ads.ExistVIP, 60);
        Assert.True(BussManager.WANT_GEN_BUSS);
        Assert.True(Service.Data.Get.GetCurrencyAmount < 1e6);
    }

    [Theory]
    [InlineData(AskAdType.reception_boost, "2m", 119)]
    [InlineData(AskAdType.departments_boost, "1m 30s", 89)]
    public void A_boost_speeds_its_own_workers_and_ends(AskAdType type, string promised, double seconds)
    {
        using Play game = Play.From(Stage.Mid).Start();
        DepartmentsManager all = game.Find<DepartmentsManager>();
        bool atDesks = type == AskAdType.reception_boost;
        (bool, bool, bool, bool) State() =>
            (Ads.IsBoostReceptionWithoutDelay, IsInstant(-1), Ads.IsBoostDepartmentWithoutDelay, IsInstant(0) && IsInstant(5));
        bool IsInstant(int index) => all[(DepartmentData.Type)index].workers.All(worker => worker.comp_wait.IsInstantWait);

        Middleware<AskAdType>.Invoke_Publish(Key.HUD_OpenTemporalScene, type);
        Assert.Equal(promised, game.Wait(1).Label("Bonus").Trim());
        // The state is read one second before the given time and again one second after it, for
        // example at 118 and 120 seconds.
        game.Tap("Accept").Wait(seconds - 1);
        Assert.Equal((atDesks, atDesks, !atDesks, !atDesks), State());
        game.Wait(2);
        Assert.Equal((false, false, false, false), State());
    }

    [Theory]
    [InlineData("Accept", "yes")]
    [InlineData("Decline", "no")]
    [InlineData("Close", "no")]
    [InlineData("back", "no")]
    [InlineData("back at once", "no")]
    [InlineData("closed by the game", "no")]
    public void Every_way_out_of_the_dialog_answers_once(string way, string expected)
    {
        using Play game = Play.From(Stage.Early).Start();
        List<string> answers = [];
        Service.Scene.Add(SceneData.AskForAdsModal).Coroutine();
        var dialog = game.WaitForScene(SceneData.AskForAdsModal).Find<AskForAdsModalManager>();
        dialog.InitModal(AskAdType.buss, () => answers.Add("yes"), () => answers.Add("no"));

        // "back at once" presses back as soon as the scene exists, "back" a second later. The
        // remaining names are labels of buttons.
        _ = way switch
        {
            "back at once" => game.Back(),
            "back" => game.Wait(1).Back(),
            "closed by the game" => game.Wait(1).Do(_ => dialog.PressExit()),
            _ => game.Tap(way),
        };
        // One more back press must not bring a second answer from a dialog that is already
        // closing.
        game.Back().WaitForSceneToGo(SceneData.AskForAdsModal, 1);
        Assert.Equal([expected], answers);
    }
}
