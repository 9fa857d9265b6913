/*
 * Checks the buttons and groups laid over the world: what they open, when they are shown, how they
 * answer the mouse and a drag, and what they stop offering once it is owned. Each test starts a
 * full game, changes saved data or open scenes through Service, lets game time pass so that the
 * display catches up, and then looks at what a player could see or tap.
 */
using Mendwell.Content;
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Each_button_opens_its_screen()
    {
        // The welcome pack has to begin by now for its button to be there to tap.
        using var game = Play.From(Stage.Early.With((ref saved) => saved.welcomePackBeginsAt = GameTime.Now)).Start();
        (string Button, string Screen)[] buttons =
        [
            ("Overview", "Modal_Manager"), ("Worlds", "Modal_ChangeWorld"), ("Settings", "Modal_Settings"),
            ("Campaign", "Modal_AdsCampaign"), ("EpicBuffs", "Modal_EpicBuffs"), ("Director", "Modal_Director"),
            ("NoAds", "Modal_NoMoreAds"), ("NoWaiting", "Modal_NoMoreWaiting"), ("WelcomePack", "Modal_WelcomePack"),
        ];

        // Each screen must be gone before the next tap, because an open screen hides some of the
        // groups that hold these buttons.
        foreach ((string button, string screen) in buttons)
            game.Tap(button).WaitForScene(screen).Wait(0.5).Back().WaitForSceneToGo(screen);
    }

    [Fact]
    public void The_mouse_finds_what_would_answer_a_click_and_nothing_else()
    {
        using Play game = Play.From(Stage.Early, money: 0).Start().LookAt(FloorPlan.Ward(0).Room(0)).Wait(1);
        var hover = new MouseHover();
        // More than one node can match the name, so the one carrying a Button is picked.
        RectNode shop = Sight.Find("Shop").First(node => node.Get<Button>() is not null);

        Assert.True(hover.MoveTo(Sight.AimAt(shop)) && shop.Get<Button>()!.IsUnderMouse);
        // The world under the centre answers a click too, so MoveTo is still true, but the shop
        // button must lose its hover. A null position, as below, finds nothing.
        Assert.True(hover.MoveTo(game.Centre));
        Assert.False(shop.Get<Button>()!.IsUnderMouse);
        Assert.False(hover.MoveTo(null));

        // Neither the backdrop of a sheet nor a price that cannot be paid.
        game.TapDepartment(0).Wait(1);
        RectNode hire = Sight.Find("Hire/Buy").First();
        Assert.False(hover.MoveTo(game.Centre + new Vector2(0, 100)));
        // The game starts with no money, which is what makes the hire price one that cannot be
        // paid.
        Assert.False(hover.MoveTo(hire.ScreenRect.At(Align.Centre)));
        Assert.True(hover.MoveTo(Sight.AimAt(Sight.Find("Close").First())));
    }

    [Theory]
    [InlineData("from the shop button", false)]
    [InlineData("from the open world", true)]
    public void A_drag_from_a_button_leaves_the_world_still(string drag, bool pans)
    {
        using Play game = Play.From(Stage.Early).Start().LookAt(FloorPlan.Ward(0).Room(0)).Wait(1);
        Vector2 shop = Sight.AimAt(Sight.Find("Shop").First(node => node.Get<Button>() is not null))!.Value;
        Vector2 from = drag == "from the shop button" ? shop : game.Centre;
        Vector3 before = CameraManager.EndPosHypotenuse;

        // Both cases drag by the same vector, half the way from the shop button to the centre, so
        // only the starting point differs. With the shop at (900, 1800) and the centre at (500,
        // 1000), the drag is (-200, -400).
        game.Drag(from, from + (game.Centre - shop) / 2).Wait(1);

        float moved = Vector3.Distance(before, CameraManager.EndPosHypotenuse);
        // The comparison binds first, so this reads pans == (moved > 3): up to 3 units of drift
        // still count as standing still.
        Assert.True(pans == moved > 3, $"The camera moved {moved:0.00} units on a drag {drag}.");
        // The drag must not end as a press that opens a screen either.
        Assert.False(Service.Scene.Contains("Modal_"));
    }

    /// <summary>
    /// The same highlight gives different results by step: Tutorial_World_Highlight hides all the
    /// groups during Quest but none during NewHospital. Likewise Modal_Department alone leaves
    /// three groups, while Modal_BlockTime on top of it leaves none.
    /// </summary>
    [Theory]
    [InlineData(ETutorialStep.None, "", "", "main top ads booster footer")]
    [InlineData(ETutorialStep.None, "Modal_Department", "", "main top ads")]
    [InlineData(ETutorialStep.None, "Modal_EpicBuffs Modal_Reward", "", "main top ads")]
    [InlineData(ETutorialStep.None, "Modal_Settings", "", "")]
    [InlineData(ETutorialStep.None, "Modal_BlockTime", "", "")]
    [InlineData(ETutorialStep.None, "Modal_Department Modal_BlockTime", "", "")]
    [InlineData(ETutorialStep.VIP, "", "", "")]
    [InlineData(ETutorialStep.VIP, "Modal_Tutorial", "", "top ads booster footer")]
    [InlineData(ETutorialStep.Quest, "Modal_Tutorial", "Tutorial_World_Highlight", "")]
    [InlineData(ETutorialStep.Quest, "Modal_Tutorial", "Tutorial.Quest.Highlight", "main top ads booster footer")]
    [InlineData(ETutorialStep.NewHospital, "Modal_Tutorial", "Tutorial_World_Highlight", "main top ads booster footer")]
    public void The_groups_follow_the_screens_and_the_tutorial(ETutorialStep step, string screens, string highlight, string shown)
    {
        string[] names = screens.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game = Play.From(Stage.Early).Start();
        // Switched off before the step is set by hand, so that the manager does not act on it.
        game.Find<TutorialManager>().Enabled = false;
        // Empty nodes replace the real screens before they are added, so the groups respond to
        // scene names alone and no screen's own code interferes.
        Array.ForEach(names, name => Runtime.Catalogue.ReplaceScene(name, () => new Node()));
        Service.Data.Get.tutorialStep = step;
        Array.ForEach(names, name => Service.Scene.Add(name).Coroutine());
        Middleware<bool>.Invoke_Publish(highlight, true);

        // An offer on screen, so that its group has something to show.
        game.Find<HudModalManager>().AdsController.Single(offer => offer.Type == AskAdType.reception_boost).Button.Node.Active = true;

        var hud = game.Wait(1).Find<HUD_UI_DisplayerManager>();
        (string Name, string Part, CanvasGroup Group)[] groups =
        [
            ("main", "Main", hud.CanvasGroup), ("top", "Quest0", hud.canvasGroup_top), ("ads", "ReceptionOffer", hud.canvasGroup_ads),
            ("booster", "Settings", hud.canvasGroup_booster), ("footer", "Shop", hud.canvasGroup_footer),
        ];

        // What the player sees, through every group above: a group can be on and still hidden by one that holds it.
        Assert.Equal(shown, string.Join(' ', groups.Where(each => game.Sees(each.Part)).Select(each => each.Name)));
        // A group's node is active exactly when the group is opaque and interactable, so one that
        // is half faded or ignores taps must not be left active.
        Assert.All(groups, each => Assert.Equal(each.Group.Node.Active, each.Group is { Alpha: 1, Interactable: true }));
    }

    [Fact]
    public void A_quest_can_be_followed_from_the_perks()
    {
        using var game = Play.From(Stage.Early).Start();

        game.Tap("EpicBuffs").Wait(1).Tap("Quest1").WaitForScene("Modal_Department").WaitForSceneToGo("Modal_EpicBuffs");
    }

    [Fact]
    public void The_campaign_button_counts_down_and_then_invites_again()
    {
        using var game = Play.From(Stage.Early).Start();
        // After the one-second wait 65.2 seconds remain, shown as 1m 5s, and the spare 0.2 keeps a
        // few frames from changing the text. Another 66 seconds pass the end, so the invitation
        // returns.
        Service.Data.Get.adsCampaignData.date_endOfCampaignMultiplier = GameTime.Now.AddSeconds(66.2);
        Assert.Equal(" 1m 5s", game.Wait(1).Find<HUD_AdsCampaignComponent>().text_ok_description.text);
        Assert.False(game.Sees("BOOST"));

        Assert.True(game.Wait(66).Sees("BOOST"));
    }

    [Fact]
    public void What_is_owned_is_no_longer_offered()
    {
        // Waiting for the offer first proves that it was there, so its absence later means
        // something.
        using var game = Play.From(Stage.Early).Start().WaitFor("NoAds");
        Service.Data.Get.AddEpicBuff(EpicBuffData.EpicBuffID.No_More_Ads, 1);
        Service.Data.Get.AddEpicBuff(EpicBuffData.EpicBuffID.No_More_Waiting, 1);
        Service.Data.Get.AddEpicBuff(EpicBuffData.EpicBuffID.General_Manager, 1);
        Service.Data.Save();

        Assert.False(game.Wait(1).Sees("NoAds") || game.Sees("NoWaiting"));
        // Unlike the two offers, the director's button stays once owned: it gains its mark and can
        // still be tapped.
        Assert.True(game.Find<HUD_DirectorComponent>().obj_ok.Active && game.CanTap("Director"));
    }
}
