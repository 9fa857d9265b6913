/*
 * Photographs the modal scenes about ads, offers and promotions. Open starts a mid-stage game,
 * adds one scene over it and waits for it to settle; Ask and Campaign build on it where the modal
 * needs more preparation. Two groups of shots are generated from the ad types and the promotion
 * cards, so a new value there gets its picture without a change here.
 */
using static Mendwell.EpicBuffData;

namespace Mendwell.Playtest;

/// <summary>The ad, the offers, the campaign and the promotions.</summary>
internal sealed class OfferShots : IShots
{
    /// <summary>
    /// Names come from the values: underscores in an ad type become hyphens, and a card is named by
    /// its number. Dates in the saves count from now, so offers are still current when drawn.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("offers-poster", setup => Open(setup, SceneData.Modal_AdsCampaign).Tap("Watch").Wait(2.4)),
        new("offers-no-video", setup => Open(setup, SceneData.Module_NoAvailableVideo)),
        new("offers-pending", setup => Open(setup, SceneData.Module_UI_TransactionPending)
            .Do(game => game.Find<ZKT.Module_UI_TransactionPending.Module_UI_TransactionPending>().OnDeferred("")).Frames(2)),
        .. Enum.GetValues<AskAdType>().Select(type => new Shot($"offers-ask-{type}".Replace('_', '-'), setup => Ask(setup, type))),
        new("offers-campaign", setup => Campaign(setup, ads: 0)),
        new("offers-campaign-running", setup => Campaign(setup, ads: 4)),
        new("offers-campaign-claim", setup => Campaign(setup, ads: 6)),
        new("offers-campaign-resting", setup => Campaign(setup, ads: 0, restHours: 23.9)),
        new("offers-director", setup => Open(setup, SceneData.Director)),
        new("offers-director-owned", setup =>
            Open(setup, SceneData.Director, (ref saved) => saved.AddEpicBuff(EpicBuffID.General_Manager, 1))),
        new("offers-no-ads", setup => Open(setup, SceneData.NoMoreAds)),
        new("offers-no-waiting", setup => Open(setup, SceneData.Modal_NoMoreWaiting)),
        new("offers-welcome-pack", setup => Open(setup, SceneData.WelcomePack, (ref saved) => saved.welcomePackBeginsAt = GameTime.Now)),
        .. Service.InsuranceCard.ORDER_PROMOTIONS.Select(card => new Shot($"offers-card-{card:D}", setup =>
            Open(setup, SceneData.Modal_InsuranceCard, (ref saved) => saved.insuranceCard.Set(card, GameTime.Now.AddHours(20))))),
    ];

    /// <summary>
    /// A change is applied to the save before the game starts, so the scene already finds it when
    /// it opens. Without one, the stage is used as it is.
    /// </summary>
    private static Play Open(PlaySetup setup, string scene, RecordChange? change = null) =>
        Play.From(change is null ? Stage.Mid : Stage.Mid.With(change), setup: setup).Start()
            .Do(_ => Service.Scene.Add(scene).Coroutine()).Wait(1.2);

    private static Play Ask(PlaySetup setup, AskAdType type) => Open(setup, SceneData.AskForAdsModal).Do(game =>
    {
        // Made for every type, so that the VIP is there before InitModal fills the modal.
        Service.Ads.Manager.__Generate_VIP();
        game.Find<AskForAdsModalManager>().InitModal(type, null, null);
    }).Wait(1);

    /// <summary>
    /// Sets a campaign by the ads already watched, each worth ten minutes: 4 give a multiplier with
    /// 40 minutes left, 6 give 60, and 0 one that ends at once. With restHours at 0 the block on
    /// rewards ends at once too; 23.9 leaves it in force.
    /// </summary>
    private static Play Campaign(PlaySetup setup, int ads, double restHours = 0) => Open(setup, SceneData.Modal_AdsCampaign, (ref saved) =>
    {
        saved.adsCampaignData.qty_campaignAdsSaw = ads;
        saved.adsCampaignData.date_endOfCampaignMultiplier = GameTime.Now.AddMinutes(ads * 10);
        saved.adsCampaignData.date_blockRewardsOfCampaignAdsSaw = GameTime.Now.AddHours(restHours);
    });
}
