/*
 * Shows the day's reward and hands it over by one of two claims, the plain one or the one that
 * follows a completed ad. Both go through Claim, whose flag lets only the first act, and both end
 * in Close. OnExit then tries the plain claim, in case neither was made, and saves.
 */
using QVRN.Manager;
using Service;

namespace Mendwell;

/// <summary>The week's rewards. However it is closed, it claims today's once.</summary>
public sealed class UIDaylyRewardModule : ModalManagerBase
{
    public required TextUI text_title;
    public required TextUI text_description;
    public required Button button_collect;
    public required TextUI text_button_collect;
    public required Button button_ads;
    public required TextUI text_button_ads_collectx2;
    private bool isCollected;
    private bool isAdShowing;

    public override string SceneName => SceneData.Modal_DaylyReward;

    public void RenderScreen()
    {
        text_title.text = Translate.Text("daylyreward_title");
        text_description.text = Translate.Text("daylyreward_description");
        RenderButtons();
    }

    public void RenderButtons()
    {
        button_collect.Interactable = DaylyReward.PuedeRecibirRecompensa;
        text_button_collect.text = Translate.Text("collect_2");
    }

    public void OnPressButtonCollect()
    {
        Claim(DaylyReward.RecogerRecompensa);
        Close();
    }

    public void OnPressButtonAds()
    {
        if (isAdShowing)
            return;

        ShowAd(true);
        // With no handler for failure or interruption, an ad that is not completed claims nothing
        // and leaves the plain reward to be had.
        Ads.Open_DaylyReward(OnAdCompleted, onFail: null, onUserInterrupt: null).DoNext(() => ShowAd(false)).Coroutine();
    }

    public void Close() => PressExit();

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, RenderScreen);
        condition.Subscribe(button_collect, OnPressButtonCollect);
    }

    protected override void OnExit()
    {
        // Covers an exit without a claim, such as the back key. After either claim the flag makes
        // this do nothing.
        Claim(DaylyReward.RecogerRecompensa);
        Data.Save();
    }

    // The back key that ends an ad is not meant for this screen too.
    private void ShowAd(bool showing) => (isAdShowing, enableBackButton) = (showing, !showing);

    private void OnAdCompleted()
    {
        Claim(DaylyReward.RecogerRecompensaPorAds);
        Close();
    }

    private void Claim(Action claim)
    {
        if (isCollected)
            return;

        // Raised before the claim runs, so that a claim that leads back here finds it set.
        isCollected = true;
        claim();
    }
}
