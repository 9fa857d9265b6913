/*
 * Plays the department screen as a player does, by tapping and holding its buttons, and checks
 * both the labels shown and the record behind them. Open prepares a stage with the wanted level,
 * salaries and money, starts it and taps the first department; Ward then reads that department
 * from the live record. Levels are stored from zero but shown from one, so a stored 99 appears as
 * 100. Watch carries the two advertisement tests through one full viewing.
 */
using System.Globalization;
using Mendwell.Playtest;
using Service;
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Game.Tests;

public sealed class DepartmentScreenTests
{
    private static readonly string[] Buttons = ["Improve/Buy", "Hire/Buy", "Salaries/Buy"];
    private static readonly NumberFormatInfo ShownMoney = new() { NumberDecimalSeparator = ".", NumberGroupSeparator = "," };

    /// <summary>
    /// Looked up again on each use, so it shows the state after the latest purchase.
    /// </summary>
    private static SavedData.Department Ward => Data.Get[Department_0];

    [Fact]
    public void Each_purchase_is_paid_and_shown_until_the_money_runs_out()
    {
        using Play game = Open();
        // Each button's price label shares its path, so "Improve/Buy" leads to "Improve/Cost". The
        // prices are read before anything is bought.
        double[] prices = [.. Buttons.Select(button => double.Parse(game.Label(button.Replace("Buy", "Cost")), ShownMoney))];
        // One unit above the sum leaves exactly 1 if each purchase takes the price shown, too
        // little for any further one.
        Data.Get.__SetCurrency(prices.Sum() + 1);
        Data.Save();
        Assert.Equal(("1", "Lv 0"), (game.Label("DepartmentLevel"), game.Label("Salaries/Level")));

        game.Tap("Improve/Buy").Tap("Hire/Buy").Tap("Salaries/Buy").Frames(2);

        Assert.Equal(("2", "Lv 1"), (game.Label("DepartmentLevel"), game.Label("Salaries/Level")));
        Assert.Equal([1, 1], Ward.workerLevels);
        Assert.Equal(1, Data.Get.GetCurrencyAmount);
        Assert.All(Buttons, button => Assert.True(game.Sees(button) && !game.CanTap(button)));

        // Calls the purchase directly, past the disabled button, to show that the lack of money
        // stops it there as well.
        Department.Modal!.Tutorial_PressButtonLevelUp();
        Assert.Equal((1, 1), (Ward.level, Data.Get.GetCurrencyAmount));
    }

    [Fact]
    public void A_purchase_buys_for_the_department_on_the_screen_when_another_has_been_named_to_show_next()
    {
        Stage stage = Stage.Mid.With((ref saved) => saved.ChangesOnDepartment(Department_0, ward => ward with { workerLevels = [0] }));
        using Play game = Play.From(stage, money: 1e9).Start().TapDepartment(0);
        double shown = double.Parse(game.Label("Salaries/Cost"), ShownMoney);

        // A tap on another department, or a quest's guidance, names it while the camera is still on its way there.
        Department.Type_UI = Department_1;
        // The price was read for the first department, so both the money taken and the salary
        // raised must still belong to it.
        game.Tap("Salaries/Buy").Frames(2);

        Assert.Equal(1e9 - shown, Data.Get.GetCurrencyAmount, 2);
        Assert.Equal([1], Ward.workerLevels);
    }

    [Fact]
    public void Holding_the_button_buys_levels_up_to_the_last_and_no_further()
    {
        using Play game = Open(money: 1e12, salaries: [39, 39, 39]);
        // Two seconds of holding must buy many levels, not one. The range allows for the exact
        // pace of the repeat.
        game.Hold("Improve/Buy", 2);
        Assert.InRange(Ward.level, 10, 25);
        Assert.True(Department.Modal!.blockLevelUpSound);

        // The long hold runs into the last level. One hire and one raise then take three workers
        // at 39 to four at 40, which completes all three rows.
        game.Hold("Improve/Buy", 10).Tap("Hire/Buy").Tap("Salaries/Buy").Wait(3);

        Assert.Equal("100", game.Label("DepartmentLevel"));
        Assert.Equal([40, 40, 40, 40], Ward.workerLevels);
        Assert.DoesNotContain(Buttons, game.Sees);
        Assert.Equal(3, Department.Modal.Node.FindAll<Department_UI_Item>().Count(row => row.Check.IsShowing));
        Assert.False(game.Sees("Improve/Progress") || Department.Modal.blockLevelUpSound);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(24, 2)]
    [InlineData(99, 4)]
    public void The_tier_list_marks_the_tiers_left_behind(int level, int marks)
    {
        using Play game = Open(level: level).Tap("Tiers").Frames(2);
        Node list = Department.Modal!.popup_tier.tr_parent_items;

        Assert.Equal(
            ["1 x1", "10 x2", "25 x2", "50 x3", "100 x3"],
            list.FindAll<Pointer>().Select(row => $"{Text(row, EPointerUI_DepartmentTierInfoItem.TEXT_MIN_LEVEL)} {Multiplier(row)}"));
        // Only marks at full opacity count. A stored 24 is shown as 25, so the tiers from 1 and 10
        // are behind and the one from 25 is current, which gives two marks.
        Assert.Equal(marks, list.FindAll<Image>().Count(mark => mark.Node.Name == "Passed" && mark.Color.A == 1));
        Assert.False(game.Tap("Back").Frames(2).Sees("TierList"));

        static string Multiplier(Pointer row) => Text(row, EPointerUI_DepartmentTierInfoItem.TEXT_MULTIPLIER);

        static string Text(Pointer row, EPointerUI_DepartmentTierInfoItem slot) => row.Text(slot).text;
    }

    [Fact]
    public void The_open_screen_follows_the_shown_department()
    {
        using Play game = Play.From(Stage.Mid).Start().TapDepartment(0);
        Department.Type_UI = Department_5;
        // Naming the department is not enough by itself here; the save is what precedes the redraw
        // checked below.
        Data.Save();

        Assert.True(game.Frames().Sees("Laboratory"));
        Assert.Equal(("16", "Lv 10", "Lv 25"), (game.Label("DepartmentLevel"), game.Label("From"), game.Label("To")));
        // Level 16 lies 6 of the 15 levels between 10 and 25 along, which is 0.4 of the bar.
        Assert.Equal(0.4f, Department.Modal!.item_lv_up.Bar_Level!.Node.Get<Content.EasedFill>()!.Goal, 0.001f);
    }

    [Theory]
    [InlineData(3, 28)]
    [InlineData(90, 99)]
    public void The_tier_ad_stops_at_the_last_tier(int level, int expected)
    {
        using Play game = Open(level: level);
        UIDepartmentTierAdsButtonComponent offer = Department.Modal!.ui_dept_tier_adsButton_component;

        Watch(game, offer, offer.btn_upgrade);

        // The ad adds 25 levels, so 3 becomes 28, while 90 stops at 99 instead of reaching 115.
        Assert.Equal((expected, "ADS 7/8", false), (Ward.level, offer.txt_ads_left.text, offer.btn_upgrade.Interactable));
        // Ten minutes on the host's clock end the wait between ads, without playing through them.
        game.Host.Clock.Advance(10 * 60);
        game.Frames(2);
        Assert.Equal((true, "+25 levels"), (offer.btn_upgrade.Interactable, offer.txt_benefit.text));
    }

    [Theory]
    [InlineData(new[] { 3, 5, 1 }, 4)]
    [InlineData(new[] { 40, 40, 40 }, 40)]
    public void The_salary_ad_stops_at_the_highest_salary(int[] salaries, int expected)
    {
        using Play game = Open(salaries: salaries);
        UIDepartmentSubUISalaryAdsButton offer = Department.Modal!.item_salary.Placement_SalaryAds!;

        Watch(game, offer, offer.btn_ads);

        // Uneven salaries come out level: 3, 5 and 1 all become 4, so the highest goes down. At 40
        // nothing is left to raise.
        Assert.Equal([expected, expected, expected], Ward.workerLevels);
        Assert.True(offer.obj_loading.Active && !offer.btn_ads.Interactable);
    }

    /// <summary>A hidden offer ignores the press, so the test brings it to light for a second one.</summary>
    private static void Watch(Play game, DepartmentAdOffer offer, Button button)
    {
        button.Press();
        Assert.False(game.Wait(1).HasScene(SceneData.AdsModal));

        offer.obj_container.Active = true;
        button.Press();
        // The seven seconds let the ad finish, after which the department screen must be back with
        // the offer hidden again.
        game.WaitForScene(SceneData.AdsModal).Wait(7);
        Assert.True(game.HasScene(SceneData.DepartmentModal) && button.Node.Active && !offer.obj_container.Active);
    }

    private static Play Open(double money = 0, int level = 0, int[]? salaries = null)
    {
        // The department is changed in the stage before play starts, so the screen opens on these
        // values. Without salaries given, it has one worker at level 0.
        Stage stage = Stage.Early.With((ref saved) =>
            saved.ChangesOnDepartment(Department_0, ward => ward with { level = level, workerLevels = salaries ?? [0] }));
        return Play.From(stage, money).Start().TapDepartment(0);
    }
}
