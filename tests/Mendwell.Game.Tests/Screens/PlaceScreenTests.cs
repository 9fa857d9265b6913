using Mendwell.Playtest;
using Service;

namespace Mendwell.Tests;

public sealed class PlaceScreenTests
{
    [Theory]
    [InlineData(SceneData.DepartmentModal)]
    [InlineData(SceneData.ReceptionModal)]
    [InlineData(SceneData.ParkingModal)]
    public void APlacesScreenMakesWayForEverythingButItsWait(string screen)
    {
        using Play game = Play.From(Stage.Early).Start();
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
            BlockTime.OpenUI(Data_BlockTime.Type.new_parking).Coroutine();
            Assert.True(game.Tap("Dismiss").Wait(1).HasScene(screen));

            close();

            Assert.False(game.Wait(1).HasScene(screen));
            if (game.HasScene(SceneData.Modal_Settings))
                game.Back().Wait(1);
            Assert.True(CameraManager.Enabled);
        }

        static void SaveDuringAMilestone()
        {
            Data.Get.tutorialStep = ETutorialStep.NewDepartment;
            Data.Save();
            Data.Get.tutorialStep = ETutorialStep.None;
        }
    }

    [Fact]
    public void DesksAreHiredInTurnAndTrained()
    {
        using Play game = Play.From(Stage.Early, money: 56).Start().TapReception();
        ReceptionModalManager screen = game.Find<ReceptionModalManager>()!;
        Assert.Equal("BUYED, BUYABLE, UN-BUYABLE, UN-DISPLAYABLE, UN-DISPLAYABLE", States(screen));

        game.Tap(screen.Tutorial_AddWorker.RectNode).Tap("TRAIN").Frames(2);

        Assert.Equal([1, 0], Reception.SavedData.workerLevels);
        Assert.Equal((1, "2/5", "2"), (Data.Get.GetCurrencyAmount, game.Label("Staff/Value"), game.Label("Hired/Level")));
        Assert.Equal("BUYED, BUYED, REQUIRED DEPARTMENT, UN-BUYABLE, UN-DISPLAYABLE", States(screen));
        Assert.True(game.Sees("Build Eye Clinic to open this desk"));
        Assert.False(game.CanTap("TRAIN") || game.CanTap("HIRE"));
    }

    [Fact]
    public void ADeskThatCannotBePaidIsLockedAndAFullyTrainedOneIsTicked()
    {
        using Play game = Play.From(Stage.Mid, money: 1e11).Start().TapReception();

        Assert.Equal("BUYED, BUYED, BUYED, BUYABLE CANT, UN-BUYABLE", States(game.Find<ReceptionModalManager>()!));
        Assert.True(game.Sees("[0]: BUYED/Check") && !game.Sees("[0]: BUYED/Buy"));
        Assert.True(game.Sees("[1]: BUYED/Buy") && !game.Sees("[1]: BUYED/Check"));
    }

    [Fact]
    public void TheCarParkGrowsAndDrawsMoreCars()
    {
        using Play game = Play.From(Stage.Early, money: 1000).Start().TapParking();
        double prices = Parking.Price_Level + Parking.Price_Boost;
        string arrivals = game.Label("Arrivals/Value");

        game.Tap("Spaces/Buy").Tap("Boost/Buy").Frames(2);

        Assert.Equal((1, 1, "2", "Lv 2"), (Parking.Level, Parking.Boost, game.Label("ParkingLevel"), game.Label("Boost/Level")));
        Assert.Equal(1000 - prices, Data.Get.GetCurrencyAmount, 0.01);
        Assert.NotEqual(arrivals, game.Label("Arrivals/Value"));

        Key.OnParkingUsageUI.DispatchState(75);
        Key.Vehicle_OnIntervalChange.DispatchState(new Vector2(3, 5));
        Assert.Equal(("75%", "15.00/min"), (game.Label("Usage/Value"), game.Label("Arrivals/Value")));

        Data.Get.__SetCurrency(Math.Floor(Parking.Price_Level));
        Data.Save();
        Assert.False(game.Frames().CanTap("Spaces/Buy"));
    }

    [Fact]
    public void AFinishedCarParkSellsNothing()
    {
        using Play game = Play.From(Stage.Full).Start().TapParking();

        Assert.All(["Spaces", "Boost"], row => Assert.True(game.Sees($"{row}/Check") && !game.Sees($"{row}/Buy")));
    }

    private static string States(ReceptionModalManager screen) =>
        string.Join(", ", screen.tr_parent_list.Children.Select(row => row.Name["[0]: ".Length..]));
}
