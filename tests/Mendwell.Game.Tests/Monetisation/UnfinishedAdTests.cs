using System.Globalization;
using Mendwell.Playtest;
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Game.Tests;

/// <summary>Every ad that pays, left two seconds in by each way a player can leave one: what the next launch shows.</summary>
public sealed class UnfinishedAdTests
{
    // What a launch after the ad shows when the ad paid nothing, worked out from the stage: no gems, a day still due, a welcome
    // paid once at most, no campaign running, the first department at its first level and salary.
    private static readonly Dictionary<string, Ad> Ads = new()
    {
        ["daily reward"] = new(
            () => Play.From(Stage.Early.With((ref saved) => (saved.DaylyRewardCount, saved.DaylyRewardAt) = (1, default)), gems: 0)
                .Start().Tap("Double"),
            game => $"{game.Label("Gems")} gems, {(game.HasScene(SceneData.Modal_DaylyReward) ? "the day still due" : "the day claimed")}",
            "0 gems, the day still due"),
        ["welcome back"] = new(
            () => Play.From(Stage.Early, money: 0).Start().Relaunch(minutesLater: 180).Start().Do(NoteWelcome).Tap("Double"),
            game => Amount(game.Label("Balance")) < 1.5 * welcomed ? "paid once at most" : "paid twice",
            "paid once at most"),
        ["campaign"] = new(
            () => Play.From(Stage.Early).Start().Tap("Campaign").Tap("Watch"),
            game => game.Tap("Campaign").Wait(1).Find<AdsCampaignModalManager>().text_adsCampaign.text is "" ? "no campaign" : "a campaign running",
            "no campaign"),
        ["salary gift"] = new(
            () => Gift(sheet => sheet.item_salary.Placement_SalaryAds!.obj_container, sheet => sheet.item_salary.Placement_SalaryAds!.btn_ads),
            game => game.TapDepartment(0).Label("Salaries/Level"),
            "Lv 0"),
        ["tier gift"] = new(
            () => Gift(sheet => sheet.ui_dept_tier_adsButton_component.obj_container, sheet => sheet.ui_dept_tier_adsButton_component.btn_upgrade),
            game => game.TapDepartment(0).Label("DepartmentLevel"),
            "1"),
    };

    // Each leaves the ad two seconds into its five.
    private static readonly Dictionary<string, Action<Play>> Ends = new()
    {
        ["Escape"] = game => game.Back().Wait(1),
        ["the window's close button"] = game => game.CloseWindow(),
        ["a kill"] = game => game.Kill(),
        ["a restart"] = game => game.Restart(),
        ["another window taking the keyboard, then a close"] = game =>
        {
            App.SetInFront(false);
            game.Wait(10).Close();
        },
        ["minimising, then a close"] = game =>
        {
            App.SetFocus(false);
            game.Host.Clock.Advance(10);
            App.StandStill();
            game.Close();
        },
    };

    private static double welcomed;

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (string ad in Ads.Keys)
        {
            foreach (string end in Ends.Keys)
                cases.Add(ad, end);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_ad_left_before_its_end_pays_nothing(string ad, string end)
    {
        using Play game = Ads[ad].Begin().WaitForScene(SceneData.AdsModal).Wait(2);
        Assert.Equal("4", game.Label("Countdown"));

        Ends[end](game);
        game.Relaunch(minutesLater: 1).Start();
        Assert.Equal(Ads[ad].Unpaid, Ads[ad].Shown(game));
    }

    private static void NoteWelcome(Play game) => welcomed = Amount(game.Label("Earned"));

    private static Play Gift(Func<DepartmentModalManager, Node> container, Func<DepartmentModalManager, Button> button)
    {
        Stage stage = Stage.Early.With((ref saved) =>
            saved.ChangesOnDepartment(Department_0, ward => ward with { level = 0, workerLevels = [0] }));
        Play game = Play.From(stage).Start().TapDepartment(0);

        // The offers are hidden in play, so the test brings one to light for its press.
        DepartmentModalManager sheet = Service.Department.Modal!;
        container(sheet).Active = true;
        button(sheet).Press();
        return game;
    }

    /// <summary>The top bar's "1,234.50", or a short "123.456 K".</summary>
    private static double Amount(string shown)
    {
        string[] parts = shown.Split(' ');
        double figure = double.Parse(parts[0].Replace(",", ""), CultureInfo.InvariantCulture);
        return parts.Length == 1 ? figure : figure * Math.Pow(1000, Array.IndexOf(["", "K", "M", "B"], parts[1]));
    }

    private sealed record Ad(Func<Play> Begin, Func<Play, string> Shown, string Unpaid);
}
