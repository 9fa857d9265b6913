/*
 * Checks the overview screen, where each place has a row that can be unfolded, built or followed
 * to its own screen, with a hint above that leads to the place most in need. Most tests enter
 * through Open, which starts a game and taps Overview, and then act by label path such as
 * DepartmentRow1/Build. Row reaches the same rows by their index in the list, and SetMoney fixes
 * the balance between steps.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class OverviewTests
{
    [Fact]
    public void Building_takes_the_price_unfolds_the_row_and_offers_the_next()
    {
        using var game = Open(Stage.Early, 1e4);
        double price = Service.Manager.PriceToBuild_Department(DepartmentData.Type.Department_1);
        // One short of the price must leave the button dead; the later sum of price + 500 pays for
        // it.
        SetMoney(price - 1);
        Assert.False(game.Frames().CanTap("DepartmentRow1/Build"));
        Assert.Equal("Build the one above first", game.Label("DepartmentRow2/Description"));
        game.Tap("DepartmentRow1/Header").Wait(0.5);
        Assert.False(Row(game, 3).IsBodyDisplayed);

        SetMoney(price + 500);
        game.Tap("DepartmentRow1/Build").Wait(1);

        Assert.Equal(1, Service.Data.Get.CurrentLevel);
        // The purchase leaves 500, and the range allows for up to 200 of income while the second
        // passes.
        Assert.InRange(Service.Data.Get.GetCurrencyAmount, 500, 700);
        Assert.Equal("Doctors: 1/4", game.Label("DepartmentRow1/Description"));
        Assert.True(Row(game, 3).IsBodyDisplayed);
        SetMoney(1e30);
        // With 1e30 in hand money is no obstacle, so the second button is dead only because the
        // department above it is not built yet.
        Assert.Equal([true, false], new[] { 4, 5 }.Select(row => Row(game, row).Header.Buttons.Purchase.Button.Interactable));
    }

    [Theory]
    [InlineData("ParkingRow", "Modal_Parking")]
    [InlineData("ReceptionRow", "Modal_Reception")]
    [InlineData("DepartmentRow4", "Modal_Department")]
    public void A_row_leads_to_its_place_and_the_camera_is_free_afterwards(string row, string screen)
    {
        using var game = Open(Stage.Mid, 0);
        game.Tap($"{row}/Header").Tap($"{row}/SeeMore").WaitForScene(screen);
        // The overview is still open when the place's screen arrives and leaves only afterwards,
        // so both exist for a moment.
        Assert.True(game.HasScene("Modal_Manager"));

        game.WaitForSceneToGo("Modal_Manager").Wait(0.5);
        // Type_UI is compared only in the department case; parking and reception pass here without
        // a check.
        Assert.True(screen != "Modal_Department" || Service.Department.Type_UI == DepartmentData.Type.Department_4);
        game.Back().WaitForSceneToGo(screen).Frames(2);
        Assert.True(CameraManager.Enabled);
    }

    [Fact]
    public void A_full_car_park_marks_the_button_and_the_row_and_its_hint_leads_there()
    {
        using var game = Play.From(Stage.Early.With((ref saved) => saved.CurrentParkingBoost = 60)).Start();
        // The raised parking boost fills the car park through play, not by a dispatched state,
        // hence the long limit of 120.
        game.WaitUntil(() => game.Find<HintManager>().CurrentHint == "parking", 120);
        Assert.True(game.Find<HUD_CenterOfControl>().img_alert.Enabled);

        game.Tap("Overview").WaitFor("Go");
        Assert.Same(Service.Local.UI.sprite_header_status_alert, Row(game, 0).Header.Background.Sprite);
        game.Tap("Go").WaitForScene("Modal_Parking");
    }

    [Fact]
    public void A_screen_left_open_fails_a_walk_through_the_world_with_the_step_and_the_screen_named()
    {
        using var game = Open(Stage.Early, 0);

        // The open overview keeps the world from being dragged, so the walk must throw and not
        // time out silently. Its message has to carry the reason, the step and the screen.
        string failure = Assert.Throws<PlayException>(() => game.LookAt(new Vector3(400, 0, 400))).Message;

        Assert.Contains("the world cannot be dragged", failure);
        Assert.Contains("while this step: look at", failure);
        Assert.Contains("Modal_Manager", failure);
    }

    [Fact]
    public void Closing_on_the_way_to_a_place_ends_the_journey()
    {
        using var game = Open(Stage.Mid, 0);
        // Back is pressed while the journey is still running. The four seconds leave time for a
        // screen that was still to come to show itself.
        game.Tap("ParkingRow/Header").Tap("ParkingRow/SeeMore").Back().Wait(4);

        Assert.Equal(0, Service.Scene.CountOf("Modal_"));
        Assert.Null(CameraManager.TargetCamera);
        Assert.True(CameraManager.Enabled);
    }

    [Fact]
    public void A_finished_hospital_is_praised_and_has_nothing_to_build()
    {
        using var game = Open(Stage.Full, 1e40);

        Assert.Equal("Every department is at its very best. Well done!", game.Label("HintText"));
        Assert.False(game.Sees("Go"));
        // Parking and reception come first, then the eleven departments from 0 to 10, which makes
        // 13 rows.
        Assert.Equal(13, game.Find<ManagerModalManager>().tr_parent_container.Children.Count);
        Assert.DoesNotContain(game.Find<ManagerModalManager>().Node.FindAll<PurchaseButton>(), button => button.IsRunning);
    }

    [Fact]
    public void A_hospital_with_one_ward_left_to_improve_is_led_to_that_ward()
    {
        // Only Department_10 has anything left to buy, so the hint has to name it although nothing
        // was queued there by the test.
        using var game = Play.From(Stage.Full.With((ref saved) =>
            saved.ChangesOnDepartment(DepartmentData.Type.Department_10, ward => ward with { level = 0 })), 1e40).Start();
        game.Tap("Overview").Wait(0.6);

        Assert.Equal("Surgery", game.Label("HintTitle"));
        Assert.True(game.Find<Manager_UI_Hint>().Icon_Alert.Enabled);
        game.Tap("Go").WaitForScene(SceneData.DepartmentModal);
        Assert.Equal(DepartmentData.Type.Department_10, Service.Department.Type_UI);
    }

    [Fact]
    public void The_tutorials_scroll_brings_the_second_department_to_the_top()
    {
        using var game = Open(Stage.Early, 1e6);
        Service.Manager.Tutorial_MoveTo_Department_1!.Coroutine();
        game.Wait(1.2);

        // The sum is 4 + 480 + 32 = 516, accepted within 0.5 once the scroll has had 1.2 seconds
        // to finish.
        Assert.Equal(4 + 3 * 160 + 2 * 16, game.Find<ManagerModalManager>().tr_parent_container.AnchoredPosition.Y, 0.5);
        Service.Manager.Tutorial_Buy_Department_1!.Press();
        Service.Manager.Tutorial_ExitButton!.Press();
        game.WaitForSceneToGo("Modal_Manager");
        Assert.Equal(1, Service.Data.Get.CurrentLevel);
        // The reference must not outlive the screen, or the tutorial would hold a button that is
        // gone.
        Assert.Null(Service.Manager.Tutorial_ExitButton);
    }

    private static Play Open(Stage stage, double money) => Play.From(stage, money).Start().Tap("Overview").Wait(0.6);

    /// <summary>
    /// The index counts children of the list, not departments: parking is 0 and Department_1 is 3,
    /// so a department's row is its number plus 2.
    /// </summary>
    private static Manager_UI_Item Row(Play game, int index) =>
        game.Find<ManagerModalManager>().tr_parent_container.Children[index].Get<Manager_UI_Item>()!;

    /// <summary>
    /// Replaces the balance instead of adding to it, so earlier income cannot disturb the sum that
    /// the next check starts from.
    /// </summary>
    private static void SetMoney(double money)
    {
        Service.Data.Get.__SetCurrency(money);
        Service.Data.Save();
    }
}
