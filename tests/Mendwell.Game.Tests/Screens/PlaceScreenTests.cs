/*
 * Checks the screens of the three kinds of place: how they close, what they sell and what their
 * rows show. Each test opens a screen by tapping its place in the world, sets the balance through
 * Data.Get followed by Data.Save, and then reads labels, row states and saved values. Reception's
 * rows are compared as one line of text, which States builds from the names of the nodes.
 */
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

public sealed class PlaceScreenTests
{
    [Theory]
    [InlineData(SceneData.DepartmentModal)]
    [InlineData(SceneData.ReceptionModal)]
    [InlineData(SceneData.ParkingModal)]
    public void A_places_screen_makes_way_for_everything_but_its_wait(string screen)
    {
        using Play game = Play.From(Stage.Early).Start();
        // These only run inside the loop, one for each fresh opening of the screen. They cover
        // closing it directly, tapping outside it, opening another screen, following a quest and
        // saving at a tutorial milestone.
        Action[] ways =
        [
            () => game.Tap("Close"),
            () => game.Back(),
            () => game.Tap(App.ScreenSize * new Vector2(0.5f, 0.62f)),
            () => Scene.Add(SceneData.Modal_Settings).Coroutine(),
            () => Key.Quest_Ambulance_OnLetsGo.Dispatch(),
            () => Key.Quest_ReceptionAttended_OnLetsGo.Dispatch(),
            SaveDuringAMilestone,
        ];
        foreach (Action close in ways)
        {
            _ = screen switch
            {
                SceneData.DepartmentModal => game.TapDepartment(0),
                SceneData.ReceptionModal => game.TapReception(),
                _ => game.TapParking(),
            };
            // The wait offer is the one exception: it opens on top, and the place's screen must
            // still be there after it is dismissed.
            BlockTime.OpenUI(Data_BlockTime.Type.new_parking).Coroutine();
            Assert.True(game.Tap("Dismiss").Wait(1).HasScene(screen));

            close();

            Assert.False(game.Wait(1).HasScene(screen));
            // Only the way through Settings leaves a screen behind. It has to be closed before the
            // camera can be free and the next round can tap the world.
            if (game.HasScene(SceneData.Modal_Settings))
                game.Back().Wait(1);
            Assert.True(CameraManager.Enabled);
        }

        // The save has to happen while the step is set, as that is what closes the screen. The
        // step is then put back to None so that no tutorial state carries over into the checks.
        static void SaveDuringAMilestone()
        {
            Data.Get.tutorialStep = ETutorialStep.NewDepartment;
            Data.Save();
            Data.Get.tutorialStep = ETutorialStep.None;
        }
    }

    [Fact]
    public void Desks_are_hired_in_turn_and_trained()
    {
        using Play game = Play.From(Stage.Early).Start().TapReception();
        // Enough for exactly one training of desk 0 and the hire of desk 1, with 1 left over,
        // which is the balance expected below.
        Data.Get.__SetCurrency(Reception.Get_Item_Price(0) + Reception.Get_Item_Price(1) + 1);
        Data.Save();
        ReceptionModalManager screen = game.Find<ReceptionModalManager>()!;
        Assert.Equal("BUYED, BUYABLE, UN-BUYABLE, UN-DISPLAYABLE, UN-DISPLAYABLE", States(screen));

        game.Tap(screen.Tutorial_AddWorker.RectNode).Tap("TRAIN").Frames(2);

        Assert.Equal([1, 0], Reception.SavedData.workerLevels);
        // Levels are saved from 0 and shown from 1, so the saved level 1 of the first desk reads
        // "2".
        Assert.Equal((1, "2/5", "2"), (Math.Round(Data.Get.GetCurrencyAmount), game.Label("Staff/Value"), game.Label("Hired/Level")));
        // Hiring the second desk moves the sequence on by one: the third now names the department
        // it needs, and the fourth comes into view.
        Assert.Equal("BUYED, BUYED, REQUIRED DEPARTMENT, UN-BUYABLE, UN-DISPLAYABLE", States(screen));
        Assert.True(game.Sees("Build Eye Clinic to open this desk"));
        Assert.False(game.CanTap("TRAIN") || game.CanTap("HIRE"));
    }

    [Fact]
    public void A_desk_that_cannot_be_paid_is_locked_and_a_fully_trained_one_is_ticked()
    {
        using Play game = Play.From(Stage.Mid, money: 0).Start().TapReception();
        ReceptionModalManager screen = game.Find<ReceptionModalManager>()!;

        // Money 0 turns the next desk from BUYABLE into BUYABLE CANT. Of the first two desks, one
        // is fully trained and shows a tick without a price button, the other the reverse.
        Assert.Equal("BUYED, BUYED, BUYED, BUYABLE CANT, UN-BUYABLE", States(screen));
        Assert.Equal(
            [(true, false), (false, true)],
            screen.Node.FindAll<Reception_UI_Item_Buyed>().Take(2).Select(desk => (desk.Check.IsShowing, desk.Purchase.Button.IsRunning)));
    }

    [Fact]
    public void The_car_park_grows_and_draws_more_cars()
    {
        using Play game = Play.From(Stage.Early, money: 1000).Start().TapParking();
        // Read before buying, since these are the sums that the balance must fall by.
        double prices = Parking.Price_Level + Parking.Price_Boost;
        string arrivals = game.Label("Arrivals/Value");

        game.Tap("Spaces/Buy").Tap("Boost/Buy").Frames(2);

        Assert.Equal((1, 1, "2", "Lv 2"), (Parking.Level, Parking.Boost, game.Label("ParkingLevel"), game.Label("Boost/Level")));
        Assert.Equal(1000 - prices, Data.Get.GetCurrencyAmount, 0.01);
        Assert.NotEqual(arrivals, game.Label("Arrivals/Value"));

        Key.OnParkingUsageUI.DispatchState(75);
        // The interval runs from 3 to 5 seconds, 4 on average, and 60 / 4 gives the 15.0 a minute
        // expected below.
        Key.Vehicle_OnIntervalChange.DispatchState(new Vector2(3, 5));
        Assert.Equal(("75%", "15.0/min"), (game.Label("Usage/Value"), game.Label("Arrivals/Value")));

        // Rounding down leaves the balance short by the cents alone, so the check depends on this
        // price having a fraction.
        Data.Get.__SetCurrency(Math.Floor(Parking.Price_Level));
        Data.Save();
        Assert.False(game.Frames().CanTap("Spaces/Buy"));
    }

    [Fact]
    public void A_finished_car_park_sells_nothing()
    {
        using Play game = Play.From(Stage.Full).Start().TapParking();
        ParkingModalManager screen = game.Find<ParkingModalManager>()!;

        Assert.All([screen.item_level, screen.item_boost], row => Assert.True(row.Check.IsShowing && !row.Purchase.Button.IsRunning));
    }

    /// <summary>
    /// Cuts a fixed five characters from each name, so "[2]: BUYED" gives "BUYED". This holds while
    /// the index in brackets has one digit.
    /// </summary>
    private static string States(ReceptionModalManager screen) =>
        string.Join(", ", screen.tr_parent_list.Children.Select(row => row.Name["[0]: ".Length..]));
}
