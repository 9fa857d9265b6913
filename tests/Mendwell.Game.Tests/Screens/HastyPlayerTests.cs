/*
 * Plays whole games in which taps, journeys and closing screens overlap, then checks that the
 * camera is enabled again or that the right modal is showing. Each test starts a game of its own
 * from a stage and disposes it at the end, but reads the outcome through statics such as
 * CameraManager and Service.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>Screens, journeys and restarts that get in each other's way.</summary>
public sealed class HastyPlayerTests
{
    [Fact]
    public void A_screen_that_closes_under_an_ad_still_gives_the_camera_back()
    {
        using var game = Play.From(Stage.Early).Start();
        game.Tap("Campaign").Tap("Watch").WaitForScene("Modal_Ads").Wait(1);
        game.Find<AdsCampaignModalManager>().PressExit();

        game.WaitForSceneToGo("Modal_Ads").Frames(2);

        Assert.True(CameraManager.Enabled);
    }

    [Fact]
    public void A_screen_that_opens_during_a_journey_is_not_covered_by_the_one_at_its_end()
    {
        using var game = Play.From(Stage.Mid).Start();
        // The button's point is taken before the modal is asked for, so the later tap needs no
        // search and can land while the journey is under way.
        Vector2 settings = game.LookAt(Service.Parking.Totem.Position).Reach("Settings");
        Service.Department.Manager.OpenModal(Service.Department.Component(DepartmentData.Type.Department_5));

        game.Tap(settings).Wait(5);
        Assert.Equal(["Modal_Settings"], game.Scenes.Where(scene => scene.StartsWith("Modal_", StringComparison.Ordinal)));

        game.Back().WaitForScene("Modal_Department").Wait(0.5).Back().Wait(0.5);
        Assert.True(CameraManager.Enabled);
    }

    [Fact]
    public void A_journey_to_a_screen_that_is_still_fading_out_leaves_the_camera_free()
    {
        using var game = Play.From(Stage.Early).Start();
        game.Tap("Quest1").WaitForScene("Modal_Department").Wait(0.5);
        Vector2 quest = game.Reach("Quest1");
        game.Back().Tap(quest).Wait(1);

        // Two endings pass: the department screen open again, or closed with the camera enabled. A
        // disabled camera with no department screen fails.
        Assert.True(CameraManager.Enabled || game.HasScene("Modal_Department"));
    }

    [Fact]
    public void Asking_to_quit_on_the_way_to_the_bus_can_be_answered_and_the_offer_follows()
    {
        using var game = Play.From(Stage.Early).Start();
        BussManager.WANT_GEN_BUSS = true;
        game.WaitUntil(() => Service.Buss.Manager.IsBussReady, 200).Find<HudModalManager>().OpenTemporalScene(AskAdType.buss);

        game.Back().Wait(1).Tap("Stay").WaitForScene("Modal_AskForAds").Tap("Decline").WaitForSceneToGo("Modal_AskForAds");

        Assert.True(CameraManager.Enabled);
    }
}
