/*
 * Photographs the HUD of an early game, then of a crowded reception with its offers out, bare and
 * under a sheet. Busy prepares the last two.
 */
namespace Mendwell.Playtest;

internal sealed class HudShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-early", setup => Play.From(Stage.Early, setup: setup).Start().Wait(20)),
        new("hud-offers", setup => Busy(setup).WaitUntil(() => Service.Ads.Manager.IsVIPReady, 120).Wait(2)),
        new("hud-over-sheet", setup => Busy(setup).TapReception().Wait(1)),
    ];

    private static Play Busy(PlaySetup setup)
    {
        // The campaign and welcome pack are dated from now, so their countdowns are running
        // whenever the shot is taken; the multiplier has 50 minutes left.
        Stage stage = Stage.CrowdedReception.With((ref saved) =>
        {
            saved.welcomePackBeginsAt = saved.adsCampaignData.date_lastAdCampaignStarted = GameTime.Now;
            saved.adsCampaignData.date_endOfCampaignMultiplier = GameTime.Now.AddMinutes(50);
        });
        Play game = Play.From(stage, 1e40, setup: setup).Start();
        // The offer turns up during play, so it is awaited, up to 200, before it can be tapped.
        game.WaitUntil(() => game.Sees("ReceptionOffer"), 200).Tap("ReceptionOffer").Tap("Accept");
        Service.Ads.Manager.Tutorial_Handle_VIP();
        return game;
    }
}
