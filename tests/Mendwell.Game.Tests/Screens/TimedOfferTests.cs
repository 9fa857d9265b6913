/*
 * Plays through the offers that stand on the screen for a limited time and open a dialog to accept
 * or refuse them: the two boosts, the VIP and the bus. Each test starts from a prepared stage,
 * waits in game time until an offer is seen, then taps its way on. WithVip brings up the VIP offer
 * for the tests that need one, and the bus offer serves as the sign that offers keep coming.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class TimedOfferTests
{
    private const string Dialog = "Modal_AskForAds";
    private const float AdsTime = HUD_AdController.ADS_TIME_ACTIVE_IN_SCREEN;

    [Theory]
    [InlineData(true, "ReceptionOffer", "ReceptionBoost")]
    [InlineData(false, "DepartmentsOffer", "DepartmentsBoost")]
    public void A_boost_is_offered_for_a_queue_and_its_icon_lasts_as_long(bool atReception, string offer, string icon)
    {
        // A crowd must not bring the offer at once: after 28 seconds of queueing it is still
        // absent.
        using var game = Play.From(atReception ? Stage.CrowdedReception : Stage.CrowdedDepartment).Start().Wait(28);
        Assert.False(game.Sees(offer));

        game.WaitUntil(() => game.Sees(offer), 200).Tap(offer).Tap("Accept").Wait(2);
        Assert.True(IsBoosted());
        Assert.Matches(@"^\d\d:\d\d$", game.Label($"{icon}/TimeLeft"));

        game.WaitUntil(() => !IsBoosted(), 600);
        // The icon is still seen in the frame in which the boost ends, and has half a second to
        // go.
        Assert.True(game.Sees(icon));
        Assert.False(game.Wait(0.5).Sees(icon));

        // Either flag counts, so the same check serves both rows of the theory.
        static bool IsBoosted() => Service.Ads.Manager is { IsBoostReceptionWithoutDelay: true } or { IsBoostDepartmentWithoutDelay: true };
    }

    [Fact]
    public void The_vip_pays_and_the_bus_that_follows_brings_patients()
    {
        using var game = WithVip();
        double before = Service.Data.Get.GetCurrencyAmount;
        game.Tap("VipOffer").Tap("Accept").Wait(4);
        // At least 150, not exactly, because patients go on paying during the four seconds.
        Assert.True(Service.Data.Get.GetCurrencyAmount >= before + 150);

        game.WaitUntil(() => game.Sees("BusOffer"), 300).Tap("BusOffer").WaitForScene(Dialog);
        // The bus has to be in view while the dialog asks about it.
        Assert.True(Sight.IsOnScreen(game.ScreenPointOf(Service.Buss.Manager.vehicle!.Node.Position)));
        game.Tap("Accept").Wait(2);
        Assert.True(Service.World.Map.Node.FindAll<HumanComponent>().Count() >= 25);
        Assert.False(game.Sees("BusOffer"));
    }

    [Fact]
    public void An_offer_counts_down_except_under_the_overview_and_then_leaves()
    {
        using var game = WithVip();
        HUD_AdController offer = game.Find<HudModalManager>().AdsController[0];
        Assert.Equal(" 29s", game.Frames(2).Label("VipOffer/TimeLeft"));

        game.Tap("Overview").WaitForScene("Modal_Manager");
        // cooldown_inScreen counts up. The 40 seconds under the overview are longer than an
        // offer's whole stay, so a counter that kept running would have ended it.
        float counted = offer.cooldown_inScreen;
        game.Wait(40);
        Assert.Equal(counted, offer.cooldown_inScreen);

        // With 3 seconds counted, for example, this waits 25, which makes the offer 28 seconds old
        // and still up. Two more take it past its end.
        game.Back().Wait(28 - counted);
        Assert.True(offer.IsOnScreen);
        game.Wait(2);
        Assert.Equal((false, false, "0s"), (offer.IsOnScreen, Service.Ads.Manager.IsVIPReady, offer.Text_Time.text));
    }

    [Theory]
    [InlineData("Decline")]
    [InlineData("Close")]
    [InlineData("back key")]
    [InlineData("back key at once")]
    [InlineData("removed")]
    public void Every_way_out_of_the_dialog_refuses_the_offer_and_lets_offers_come_again(string way)
    {
        using var game = WithVip().Tap("VipOffer").WaitForScene(Dialog);
        var hud = game.Find<HudModalManager>();
        // The open dialog holds back further offers. A way out that failed to set this flag again
        // would end offers for the rest of the game.
        Assert.False(hud.enable_TemporalAds);

        // The case "removed" takes the scene away without any button, and "back key at once"
        // presses back over and over from the moment the scene exists instead of giving it a
        // second first.
        if (way == "removed")
            Service.Scene.Remove(Dialog).Coroutine();
        else if (way == "back key")
            game.Wait(1).Back();
        else if (way == "back key at once")
            game.WaitUntil(() => !game.Back().HasScene(Dialog));
        else
            game.Tap(way);

        game.WaitForSceneToGo(Dialog).Wait(0.5);
        Assert.Equal((true, false), (hud.enable_TemporalAds, Service.Ads.Manager.IsVIPReady));
        game.WaitUntil(() => game.Sees("BusOffer"), 300);
    }

    [Theory]
    [InlineData("pressing it")]
    [InlineData("coming down on it")]
    [InlineData("dragging the world")]
    public void An_offer_stays_under_a_finger_while_the_one_above_runs_out_and_moves_up_once_none_is_down(string finger)
    {
        using var game = WithVip();
        HudModalManager hud = game.Find<HudModalManager>();
        (HUD_AdController vip, HUD_AdController reception) = (hud.AdsController[0], hud.AdsController[2]);
        // Puts the reception's offer up directly, without a queue. The second that follows lets it
        // settle before its place is measured.
        reception.IsOnScreen = true;
        Vector2 aim = game.Wait(1).Reach("ReceptionOffer");
        // Measured before the crown goes, because this is the place the lower offer must have
        // taken at the end.
        Rect above = vip.Button.RectNode.ScreenRect;
        // Screen Y grows upwards, so a larger value is higher. Without this order nothing would
        // move up and the test would prove nothing.
        Assert.True(above.Min.Y > aim.Y, "The crown's offer is not over the reception's.");

        // With less than a second left, the crown's offer ends on the next frame.
        vip.cooldown_inScreen = AdsTime - 0.5f;
        if (finger == "coming down on it")
        {
            // The finger was on its way as the crown went.
            game.Wait(0.3);
            Assert.False(vip.IsOnScreen);
            Assert.True(Sight.ControlAt(aim) == reception.Button.RectNode, $"The reception's offer slid from under {aim} to {reception.Button.RectNode.ScreenRect}.");
            game.Tap(aim).WaitForScene(Dialog).Wait(0.5);
            Assert.Equal(AskAdType.reception_boost, game.Find<AskForAdsModalManager>().currentAskAdType);
            return;
        }

        // The second case holds the finger on the middle of the screen: any finger that is down
        // keeps the offer in place, not just one on the offer itself.
        game.Press(finger == "pressing it" ? aim : game.Centre).Wait(1);
        Assert.False(vip.IsOnScreen);
        Assert.True(Sight.ControlAt(aim) == reception.Button.RectNode, $"The reception's offer slid from under {aim} to {reception.Button.RectNode.ScreenRect}.");
        if (finger == "pressing it")
        {
            game.Release().WaitForScene(Dialog).Wait(0.5);
            Assert.Equal(AskAdType.reception_boost, game.Find<AskForAdsModalManager>().currentAskAdType);
            return;
        }

        // A drag, not a tap, so that nothing opens.
        game.MoveTo(game.Centre + new Vector2(0, 150)).Release().Wait(1);
        // With no finger down, the top edge of the lower offer reaches the top edge the crown's
        // offer had.
        Assert.Equal(above.Max.Y, reception.Button.RectNode.ScreenRect.Max.Y, 0.5f);
    }

    /// <summary>
    /// Returns a running game with the VIP offer on screen, which the caller must dispose. The call
    /// to the tutorial's handler brings the offer about, and the wait allows it 120 seconds.
    /// </summary>
    private static Play WithVip()
    {
        var game = Play.From(Stage.Early).Start();
        Service.Ads.Manager.Tutorial_Handle_VIP();
        return game.WaitUntil(() => game.Sees("VipOffer"), 120);
    }
}
