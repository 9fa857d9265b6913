/*
 * Compares what the balloons offer with what the balance can buy, and checks that a tap on one
 * opens the matching screen. Each test starts the game from a ready-made stage and picks the
 * balloon through EPointer, at the last parking or the last level reached. The first test works
 * out the price from the same tables as the game and places the balance just around it, so a
 * change of prices needs no change here.
 */
using Mendwell.Playtest;
using static Mendwell.UIData.IconType;

namespace Mendwell.Game.Tests;

/// <summary>The car park's and the control centre's balloons, which offer what can be bought there.</summary>
public sealed class UpgradeBalloonTests
{
    /// <summary>
    /// In the early stage the number is added to the price, so -0.01, 0 and 0.01 probe both sides
    /// of the limit. In the other stages it is the whole balance, and 1e30 is more than enough.
    /// Unlike the car park, the control centre sells at exactly its price.
    /// </summary>
    [Theory]
    [InlineData("early", Parking_LevelUp, -0.01, false)]
    [InlineData("early", Parking_LevelUp, 0, false)] // the car park asks for more than its price
    [InlineData("early", Parking_LevelUp, 0.01, true)]
    [InlineData("early", Parking_Boost, -0.01, false)]
    [InlineData("early", Parking_Boost, 0, false)]
    [InlineData("early", Parking_Boost, 0.01, true)]
    [InlineData("early", Manager_LevelUp, -0.01, false)]
    [InlineData("early", Manager_LevelUp, 0, true)]
    [InlineData("mid", Parking_LevelUp, 1e30, true)]
    [InlineData("mid", Parking_Boost, 1e30, true)]
    [InlineData("mid", Manager_LevelUp, 1e30, true)]
    [InlineData("full", Parking_LevelUp, 1e30, false)] // everything bought
    [InlineData("full", Parking_Boost, 1e30, false)]
    [InlineData("full", Manager_LevelUp, 1e30, false)]
    public void A_balloon_shows_an_upgrade_exactly_while_the_money_buys_it(string stage, UIData.IconType upgrade, double beyond, bool shown)
    {
        using var game = Play.From(stage switch { "early" => Stage.Early, "mid" => Stage.Mid, _ => Stage.Full }).Start().Wait(1);
        // Taken by reference, so that the new balance goes into the live record.
        ref SavedData saved = ref Service.Data.Get;
        ParkingData park = Service.Local.Get.CurrentWorld.parking;
        // The next department to build is the one whose type has this number. With none left, as
        // in the finished hospital, the price falls back to 0, and only the balloon's own check
        // can hide the offer.
        int next = saved.CurrentLevel + 1;
        double price = upgrade switch
        {
            Parking_LevelUp => park.Get_Parking_LevelUp_Price(saved.currentParking),
            Parking_Boost => park.Get_Parking_Boost_Price(saved.currentParkingBoost),
            _ => Service.Local.Get.data_departments.FirstOrDefault(data => (int)data.type == next)?.priceToBuild ?? 0,
        };

        // No frame passes, so no patient pays in between.
        saved.__SetCurrency(stage == "early" ? price + beyond : beyond);
        // The balloons must be up to date by the time this returns, since they are read straight
        // afterwards.
        Service.Data.Save();

        IconBalloonComponent balloon = upgrade == Manager_LevelUp
            ? EPointer.Level.Level.Level_IconBalloon(Service.World.Last_Level)
            : EPointer.Park.Park.Level_IconBalloon(Service.World.Last_Parking);
        // Both are needed, as an icon can be switched on beneath a canvas that does not run.
        bool drawn = balloon.canvas.IsRunning && balloon.Get(upgrade)!.Node.ActiveInHierarchy;
        Assert.True(shown == drawn, $"With {saved.GetCurrencyAmount} for a price of {price}, the balloon {(drawn ? "offers" : "hides")} {upgrade}.");
    }

    [Theory]
    [InlineData("car park", SceneData.ParkingModal)]
    [InlineData("control centre", SceneData.ManagerModal)]
    public void A_tap_on_the_balloon_opens_its_place(string place, string screen)
    {
        using var game = Play.From(Stage.Mid, money: 1e30).Start().Wait(1);
        IconBalloonComponent balloon = place == "car park"
            ? EPointer.Park.Park.Level_IconBalloon(Service.World.Last_Parking)
            : EPointer.Level.Level.Level_IconBalloon(Service.World.Last_Level);

        // The camera is brought to the balloon first, so that its rectangle lies in the window
        // when it is tapped. The wait for the screen is the check.
        game.LookAt(balloon.InitalPosition).Wait(1).Tap(balloon.rectTr_iconBalloon).WaitForScene(screen);
    }
}
