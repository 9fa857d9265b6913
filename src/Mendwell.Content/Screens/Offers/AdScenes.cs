/*
 * Ties the scene keys of ads, offers and promotions to the code that builds them. Register hands
 * the catalogue a builder for each key, not a finished node, so nothing is built while the keys
 * are being registered. Most builders are methods of the screen classes, while the last two are
 * lambdas that put one component on a bare node.
 */
namespace Mendwell.Content;

/// <summary>The scenes of ads, offers and promotions.</summary>
public static class AdScenes
{
    // Rare, because the offer that it opens cannot be bought.
    private const int AdsBetweenPrompts = 25;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.AdsModal, PosterScreen.Build);
        catalogue.AddScene(SceneData.Module_NoAvailableVideo, Notices.NoVideo);
        catalogue.AddScene(SceneData.Module_UI_TransactionPending, Notices.TransactionPending);
        catalogue.AddScene(SceneData.AskForAdsModal, OfferDialog.Build);
        catalogue.AddScene(SceneData.Modal_AdsCampaign, CampaignScreen.Build);
        catalogue.AddScene(SceneData.Director, PremiumScreens.Director);
        catalogue.AddScene(SceneData.NoMoreAds, PremiumScreens.NoMoreAds);
        catalogue.AddScene(SceneData.Modal_NoMoreWaiting, PremiumScreens.NoMoreWaiting);
        catalogue.AddScene(SceneData.WelcomePack, PromotionScreens.WelcomePack);
        catalogue.AddScene(SceneData.Modal_InsuranceCard, PromotionScreens.InsuranceCard);
        // A node with a system and no picture, apart from the card's screen in the line above.
        catalogue.AddScene(SceneData.System_InsuranceCard, () => new Node(SceneData.System_InsuranceCard).With(new InsuranceCardSystem()));
        // Both limits take the same constant, so interstitials and rewarded videos get the same
        // count of 25.
        catalogue.AddScene(SceneData.Module_PrompNoMoreAds, () => new Node(SceneData.Module_PrompNoMoreAds).With(
            new Module_PrompNoMoreAds { limit_intertitial = AdsBetweenPrompts, limit_videoReward = AdsBetweenPrompts }));
    }
}
