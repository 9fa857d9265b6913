/*
 * Plays the tutorial through a scripted game while the world departs from what a lesson counts on:
 * no car, a patient who leaves, a player who has already bought the thing taught. A test builds a
 * Play, fresh or from a Stage, makes its disturbance, drives on with WaitForPrompt and
 * FollowTutorial, then checks the save. Where the disturbance must be in place before play begins,
 * the test signs in, waits for the map, changes the managers and only then calls Start. Game state
 * is static, reached through Service and Play.Manager, and AssertLearnt from TutorialTests gives
 * several tests their common ending.
 */
using Mendwell.Playtest;
using static Mendwell.ETutorialStep;
using static Mendwell.Game.Tests.TutorialTests;

namespace Mendwell.Game.Tests;

/// <summary>The world does not do what a script expects of it.</summary>
public sealed class TutorialMishapTests
{
    /// <summary>
    /// Returned by reference, so an assignment such as Saved.tutorialStep = VIP writes into the
    /// live save instead of a copy. It is looked up at each use, so after a Relaunch it reads
    /// whatever the data service holds then.
    /// </summary>
    private static ref SavedData Saved => ref Service.Data.Get;

    [Fact]
    public void With_no_car_to_be_had_the_first_patient_comes_on_foot()
    {
        using Play game = new Play().SignIn().WaitForScene(SceneData.MAP).WaitUntil(() => Play.Manager<WorldManager>().ExistParking);
        // This has to fall between the loading of the map, which brings the manager, and Start,
        // after which a car could already be on its way.
        Play.Manager<VehicleManager>().comp_generator.SetPoints(null);
        game.Start().FollowTutorial(4).WaitForPrompt();

        // The empty list proves that the disturbance held; had a car come after all, the rest
        // would pass without testing anything.
        Assert.Empty(Play.Manager<VehicleManager>().list_vehicles);
        Assert.True(Saved.GetCurrencyAmount > 0);
        AssertLearnt(game.FollowTutorial(), Init);
    }

    [Fact]
    public void A_first_car_that_has_let_its_patient_out_already_is_not_waited_for()
    {
        using Play game = Play.From(Stage.Early).Start();
        // The list pattern fails quietly on an empty list, so the wait simply goes on until a
        // first car exists and has that status. The step is set only afterwards, which makes the
        // lesson begin too late to see the car arrive.
        game.WaitUntil(() => Play.Manager<VehicleManager>().list_vehicles is [{ CurrentStatus: VehicleComponent.Status.WaitingHuman }, ..]);
        Saved.tutorialStep = Init;
        AssertLearnt(game.FollowTutorial(), Init);
    }

    [Theory]
    [InlineData(1, "leaves angry")]
    [InlineData(2, "leaves angry")]
    [InlineData(1, "goes through it all")]
    [InlineData(2, "goes through it all")]
    [InlineData(1, "never moves")]
    public void The_lesson_goes_on_whatever_the_first_patient_does_during_a_chat(int taps, string mishap)
    {
        using Play game = new Play().Start().FollowTutorial(taps);
        // The patient is taken from the camera's target, so a prompt must be up first: by then the
        // lesson has turned the camera to the patient.
        game.WaitForPrompt();
        HumanComponent patient = CameraManager.TargetCamera!.Get<HumanComponent>()!;
        if (mishap == "leaves angry")
            patient.CurrentStatus = HumanComponent.Status.WantExit;
        else if (mishap == "never moves")
            patient.SetSpeed(0);
        else
            game.Do(_ => Utils.TimeActivity(true)).WaitUntil(() => !patient.IsAlive, 60);

        // The clock is read after the mishap, so the wait of up to 60 for a patient to finish the
        // visit does not count against the lesson.
        double began = GameTime.Real;
        // The two runs of taps add up to five whatever the case: 1 and then 4, or 2 and then 3.
        // Each case therefore reaches the same prompt and can expect the same step.
        game.FollowTutorial(5 - taps).WaitForPrompt();
        Assert.Equal(UpgradeDepartment, Saved.tutorialStep);
        // A patient who stands still gets the wide limit of 130, since the lesson has to give up
        // waiting by itself; the other mishaps must cost 15 at most.
        Assert.InRange(GameTime.Real - began, 0, mishap == "never moves" ? 130 : 15);
    }

    [Fact]
    public void Prices_that_each_round_up_are_all_affordable()
    {
        // The boosts cost 2.25, 3.375 and 5.0625 and the level 10.006: paid one by one that is 20.70, but their sum rounds to 20.69.
        using Play game = Play.From(Stage.AtTutorial(Parking), money: 0).SignIn().WaitForScene(SceneData.MAP);
        // A base of 1.5 gives the three boost prices as its powers 2, 3 and 4. Rounded singly the
        // prices are 2.25, 3.38, 5.06 and 10.01, which make the 20.70 expected below.
        ParkingData prices = Service.Parking.ParkingData;
        (prices.boost, prices.stat_level) = (prices.boost with { baseCost = 1.5 }, new ParkingData.Stat(10.006, 1));
        Service.Local.Get.tutorial.list[Parking] = new ParkingTutorialBehaviourData { levelToUpgradeParking = 1, levelToBoostParking = 3 };
        Play.Manager<HumanManager>().Enabled = false;

        game.Start().WaitForPrompt();
        // The game began with no money, so this balance is what the lesson granted. The 0 at the
        // end then shows that the grant was neither short nor over.
        Assert.Equal(20.70, Saved.GetCurrencyAmount);
        game.FollowTutorial(8).WaitForPrompt();
        Assert.Equal((1, 3, 0), (Saved.CurrentParking, Saved.CurrentParkingBoost, Saved.GetCurrencyAmount));
    }

    // The car park's lesson pays for two levels, 20 and 78, and three boosts, 4, 8 and 16: 126 in all. The second desk is hired for 40,
    // and six levels of Dermatology, 6 at level 1 and 13 % more each, cost 5.31, 6, 6.78, 7.66, 8.66 and 9.78: 44.19.
    [Theory]
    [InlineData(UpgradeDepartment, 0, 44.19)]
    [InlineData(UpgradeDepartment, 210.47, 210.47)]
    [InlineData(Parking, 0, 126)]
    [InlineData(Parking, 1_000_000, 1_000_000)]
    [InlineData(Reception, 0, 40)]
    [InlineData(Reception, 145.5, 145.5)]
    public void A_lesson_makes_sure_of_its_price_and_keeps_what_the_player_earned(ETutorialStep step, double money, double balance)
    {
        using Play game = Quiet(Stage.AtTutorial(step), money).Start();
        Assert.True(game.WaitForPrompt());
        // In these cases the balance is the larger of money and price: 0 against 126 becomes 126,
        // while 145.5 against 40 stays as it was.
        Assert.Equal(balance, Saved.GetCurrencyAmount);
    }

    [Fact]
    public void A_lesson_played_again_after_a_quit_keeps_the_balance_it_left()
    {
        // The first level of the car park costs 20, and the lesson played again takes that level back with its price: the 258 earned
        // cover the lesson's 126.
        using Play game = Quiet(Stage.AtTutorial(Parking), money: 258).Start().FollowTutorial(3);
        // Closing as soon as the level is bought catches the save halfway through the lesson, with
        // one price gone: 258 - 20 = 238.
        game.WaitUntil(() => Saved.CurrentParking == 1).Close();
        Assert.Equal(238, Service.Data.Get.GetCurrencyAmount);

        game.Relaunch().Start().WaitForPrompt();
        Assert.Equal((0, 258), (Saved.CurrentParking, Saved.GetCurrencyAmount));
    }

    [Fact]
    public void The_first_upgrade_played_again_after_a_quit_gives_back_the_levels_it_takes()
    {
        // Dermatology's first level up costs 5.31: 210.47 earned leave 205.16, and the lesson played again takes the level and gives
        // back its price.
        using Play game = Quiet(Stage.AtTutorial(UpgradeDepartment), money: 210.47).Start().FollowTutorial(3);
        game.WaitUntil(() => Saved[DepartmentData.Type.Department_0].level == 1).Close();
        // Doubles do not hold these decimals exactly, so six places are compared. The tuple
        // further down takes no tolerance, which is why the balance there is rounded first.
        Assert.Equal(205.16, Service.Data.Get.GetCurrencyAmount, 6);

        game.Relaunch().Start().WaitForPrompt();
        Assert.Equal((0, 210.47), (Saved[DepartmentData.Type.Department_0].level, Math.Round(Saved.GetCurrencyAmount, 6)));
    }

    // No patient pays meanwhile.
    private static Play Quiet(Stage stage, double money)
    {
        // The map must be there before its HumanManager can be switched off. Start is left to the
        // caller, who also disposes of the game.
        Play game = Play.From(stage, money).SignIn().WaitForScene(SceneData.MAP);
        Play.Manager<HumanManager>().Enabled = false;
        return game;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waiting_vip_is_used_and_one_whose_offer_has_run_out_is_replaced(bool hasRunOut)
    {
        using Play game = Play.From(Stage.AtTutorial(VIP).With((ref saved) => saved.tutorialStep = None)).Start();
        // The stage was opened with its step set to None, so no lesson runs yet and the test can
        // call the VIP itself.
        AdsManager ads = Service.Ads.Manager;
        VehicleComponent first = ads.Tutorial_Handle_VIP();
        game.WaitUntil(() => ads.IsVIPReady);
        if (hasRunOut)
            game.WaitUntil(() => first.CurrentStatus == VehicleComponent.Status.Exit, 40);

        Saved.tutorialStep = VIP;
        game.WaitUntil(() => game.TutorialPrompt?.Node.Name == "Touch");
        // With the offer still open the lesson must keep the same vehicle object; once the first
        // has left, vehicle_vip must be another one.
        Assert.Equal(hasRunOut, ads.vehicle_vip != first);
        Assert.True(ads.IsVIPReady);
        AssertLearnt(game.FollowTutorial(), VIP);
    }

    [Fact]
    public void A_tap_that_stops_the_overviews_scroll_does_not_leave_the_button_out_of_reach()
    {
        using Play game = Play.From(Stage.AtTutorial(NewDepartment)).Start().FollowTutorial(2).WaitForScene(SceneData.ManagerModal);
        // The loop relies on each Tap letting real time pass. The taps keep landing for 2.5
        // seconds, long enough to cut into the scroll that brings the button into view.
        for (double end = GameTime.Real + 2.5; GameTime.Real < end;)
            game.Tap(new Vector2(5, 700));

        game.WaitForPrompt();
        RectNode button = Service.Manager.Tutorial_Buy_Department_1!.RectNode;
        Assert.True(button.FindAbove<ScrollView>()!.RectNode.ScreenRect.Contains(button.ScreenPoint));
        AssertLearnt(game.FollowTutorial(), NewDepartment);
    }

    // Department 1 costs 8,000: a lesson played again would take it out of the 10,000 a second time.
    [Theory]
    [InlineData(NewDepartment, 0, 1)]
    [InlineData(NewDepartment, 0, 2)]
    [InlineData(NewHospital, 1, 0)]
    public void A_milestone_that_the_player_outran_neither_takes_nor_gives(ETutorialStep step, int world, int building)
    {
        // The save already stands at or past what the step teaches, yet the step is still pending,
        // as when a player buys ahead of the lesson.
        Stage stage = Stage.AtTutorial(step).With((ref saved) => (saved.CurrentWorld, saved.CurrentLevel) = (world, building));
        using Play game = Play.From(stage, money: 10_000).Start();

        Assert.False(game.WaitForPrompt(), "The lesson is played again.");
        Assert.Equal((world, building, 10_000), (Saved.CurrentWorld, Saved.CurrentLevel, Saved.GetCurrencyAmount));
        Assert.Contains(step, Saved.tutorial_steps!);
        AssertPlayable(game);
    }

    [Fact]
    public void Department_1_built_behind_its_falling_due_lesson_is_paid_for_once()
    {
        Stage stage = Stage.AtTutorial(NewDepartment).With((ref saved) => saved.tutorialStep = None);
        // The lesson falls due once the balance passes the 400,000 of the department after; department 1 costs 8,000.
        using Play game = Play.From(stage, money: 0).Start().Tap("Overview").Wait(1);
        // A million passes the 400,000 while the overview is open, so the step is set but its
        // lesson has to wait behind that screen.
        Saved.__SetCurrency(1e6);
        Service.Data.Save();
        Assert.Equal((true, NewDepartment), (game.Wait(1).HasScene(SceneData.ManagerModal), Saved.tutorialStep));

        game.Tap("DepartmentRow1/Build").Wait(1).Back().WaitForSceneToGo(SceneData.ManagerModal);
        Assert.False(game.WaitForPrompt(), "The lesson is played again.");
        Assert.Equal(1, Saved.CurrentLevel);
        // One payment leaves 1,000,000 - 8,000 = 992,000, and the 500 above it allow for income
        // earned meanwhile. A second payment would leave about 984,000.
        Assert.InRange(Saved.GetCurrencyAmount, 992_000, 992_500);
    }

    [Theory]
    [InlineData("Overview")]
    [InlineData("Settings")]
    [InlineData("Shop")]
    [InlineData("car park")]
    [InlineData("back")]
    public void A_milestone_that_falls_due_as_something_opens_is_played_to_its_end(string opener)
    {
        // The step falls due zero to three frames after the press, to catch the tutorial at
        // different moments of the other screen's opening. Each delay gets a new game, closed
        // before the next begins.
        for (int frames = 0; frames < 4; frames++)
        {
            using Play game = Play.From(Stage.AtTutorial(VIP).With((ref saved) => saved.tutorialStep = None)).Start().Wait(1);
            if (opener == "car park")
                game.TapProp(Service.Parking.Totem.Get<InteractableComponent>()!);
            else if (opener == "back")
                game.Back();
            else
                game.Find<HudModalManager>().Node.FindAll<Button>().First(button => button.Node.Name == opener).Press();
            game.Frames(frames);
            Saved.tutorialStep = VIP;

            // Either the other screen came first and the player closes it, or the tutorial has the stage to itself.
            if (!game.Wait(3).HasScene(SceneData.TutorialModal))
                game.Back().WaitForScene(SceneData.TutorialModal);
            // Two modals at once would mean that the tutorial had opened on top of the other
            // screen.
            Assert.Equal(1, Service.Scene.CountOf(SceneData.MODAL));
            if (opener == "back")
                game.Tap("Stay");
            AssertLearnt(game.FollowTutorial(), VIP);
        }
    }
}
