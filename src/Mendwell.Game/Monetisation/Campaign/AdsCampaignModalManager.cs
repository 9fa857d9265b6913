/*
 * Runs the campaign screen, where the player watches ads for income time or claims the gems. Every
 * value comes from AdsCampaign: RenderScreen redraws the texts and buttons after each save and on
 * each half update, while the banner eases on each update. WatchAd hands the ad over to Ads, and
 * Claim resets the count, starts the wait and credits the gems before it closes the screen.
 */
using QVRN.Manager;
using Service;
using static Mendwell.SavedData.AdsCampaignData;
using static Mendwell.TranslateSystem;

namespace Mendwell;

public sealed class AdsCampaignModalManager : ModalManagerBase, IUpdater<IUpdate>, IUpdater<IHalfUpdate>
{
    private const float FillRate = 10;

    public required TextUI text_header_title_offer;
    public required TextUI text_body_title_epic;
    public required TextUI text_body_text;
    public required TextUI text_body_caption;
    public required TextUI text_body_description;
    public required TextUI text_adsCampaign;
    public required TextUI text_ads_see_video;
    public required TextUI text_ads_minutes;
    public required TextUI text_reward;
    public required Image img_banner_gems;
    public required Button button_ads;
    public required Button button_reward;

    public override string SceneName => SceneData.Modal_AdsCampaign;

    /// <summary>
    /// Now is enough to end the wait, since IsBlockTimeRunning needs a time later than now.
    /// </summary>
    public static void __Reset_BlockReward() => AdsCampaign.Time_BlockReward = GameTime.Now;

    public static void __Reset_Time_EndOfCampaign() => AdsCampaign.Time_EndOfCampaign = GameTime.Now;

    /// <summary>
    /// Eases towards the current share of ads on every frame; RenderScreen leaves this fill alone.
    /// </summary>
    void IUpdater<IUpdate>.OnUpdate() => img_banner_gems.EaseFill(AdsCampaign.AdsProgress, FillRate);

    void IUpdater<IHalfUpdate>.OnUpdate() => RenderScreen();

    /// <summary>
    /// Starts empty, so the banner is seen filling up to the saved progress when the screen opens.
    /// </summary>
    protected override void OnCreate() => img_banner_gems.Fill = 0;

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, RenderScreen);
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<IHalfUpdate>(condition);
        condition.Subscribe(button_ads, WatchAd);
        condition.Subscribe(button_reward, Claim);
    }

    /// <summary>
    /// PressExit is passed for both of the last callbacks, so either of them closes the screen.
    /// </summary>
    private void WatchAd() => Ads.Open_AdsCampaign(AdsCampaign.SecondsToAddWhenAds, null, PressExit, PressExit).Coroutine();

    // The gems' save notes the claim too, before anything that closing the screen saves: a game that ends straight after
    // it keeps both or neither.
    private void Claim()
    {
        AdsCampaign.ResetAdsSaw();
        AdsCampaign.SetNewTimeHourWaitForReward();
        AdsCampaign.GiveBlockTimeReward();
        PressExit();
    }

    private void RenderScreen()
    {
        // The most time that a full round of LIMIT_ADS ads can add, with the Rush_Hour buff
        // included, rounded to whole seconds before it is formatted.
        string longest = Utils.ToStringDate(TimeSpan.FromSeconds(MathF.Round(AdsCampaign.MaxSecondsToGainWithAds)), sec: false);
        text_header_title_offer.text = Translate("special_offer");
        text_body_title_epic.text = Translate("epic_buff");
        text_body_text.text = Translate("adscampaign_modal_title");
        text_body_caption.text = Translate("adscampaign_modal_description", MULTIPLIER, longest).Replace("magenta", "#000");
        text_body_description.text = Translate("adscampaign_modal_description_2", LIMIT_ADS, REWARD_GEMS);
        text_adsCampaign.text = AdsCampaign.IsCampaignRunning ? AdsCampaign.Visual_CampaignLeft : "";

        bool isResting = AdsCampaign.IsBlockTimeRunning;
        // The count is already 0 after a claim, so the rest time has to keep this button visible.
        // It then shows the countdown and cannot be pressed; it becomes pressable when the count
        // is full and no wait runs.
        button_reward.Node.Active = AdsCampaign.ReachedLimitAds || isResting;
        button_reward.Interactable = AdsCampaign.CanGetReward;
        text_reward.text = isResting ? AdsCampaign.Visual_BlockReward : Translate("adscampaign_modal_gems_claim");

        // The two buttons take turns: ads can be watched only while there is neither a full count
        // nor a wait.
        button_ads.Node.Active = !button_reward.Node.Active;
        button_ads.Interactable = AdsCampaign.CanSeeAds;
        text_ads_see_video.text = Translate("adscampaign_modal_button_see_ads");
        text_ads_minutes.text = "+" + Translate("adscampaign_modal_button_minutes", AdsCampaign.MinutesToAddWhenAds);
    }
}
