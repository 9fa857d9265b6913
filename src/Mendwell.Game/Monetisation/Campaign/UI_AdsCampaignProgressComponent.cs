/*
 * Shows how many campaign ads have been seen, the gems they lead to and the wait after a claim.
 * Sprites are set on creation and fixed texts on start; Render then refreshes the bar and the
 * button whenever Data.OnSave fires, while the half update refreshes only the countdown. A press
 * is passed on to OnPress_GetReward, so the owner decides what claiming does.
 */
using static Mendwell.SavedData.AdsCampaignData;
using static Mendwell.TranslateSystem;

namespace Mendwell;

/// <summary>The campaign's ads as steps toward its gems.</summary>
public sealed class UI_AdsCampaignProgressComponent : Module, IUpdater<IHalfUpdate>
{
    public required Image img_panel;
    public required Image img_icon;
    public required Image img_progress_value;
    public required Image img_progress_fakeValueBackground;

    /// <summary>Holds a mark for the start and one for each ad.</summary>
    public required Node tr_parent_displayAdsSaw;
    public required TextUI text_title;
    public required TextUI text_qtyGems;
    public required TextUI text_blockReward;
    public required TextUI text_nextReward;
    public required Button btn_blockReward;
    public Action? OnPress_GetReward;

    private static UIData Look => Service.Local.Get.ui;

    public void OnUpdate()
    {
        string left = Service.AdsCampaign.Visual_BlockReward;
        // An empty distance means there is no wait to tell of, so the whole sentence is dropped
        // rather than shown without a time.
        text_nextReward.text = left.Length == 0 ? "" : Translate("adscampaign_modal_gems_time_wait", left);
    }

    protected override void OnCreate() => (img_panel.Sprite, img_icon.Sprite) = Look.ui_adsCampaignProgress_component;

    protected override void OnStart()
    {
        text_title.color = Look.listEnum_fontColor[UIData.FontColor.PRIMARY].color;
        text_title.text = Translate("adscampaign_modal_watch_and_reward", LIMIT_ADS);
        text_qtyGems.color = Look.listEnum_fontColor[UIData.FontColor.GEMS].color;
        text_qtyGems.text = "+" + Translate("adscampaign_modal_gems", REWARD_GEMS);
        text_blockReward.text = Translate("adscampaign_modal_gems_claim");
        Render();
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(ref Service.Data.OnSave, Render);
        condition.Subscribe(btn_blockReward, Press);
        this.Subscribe(condition);
    }

    /// <summary>
    /// Does nothing until an owner has set the callback.
    /// </summary>
    private void Press() => OnPress_GetReward?.Invoke();

    private void Render()
    {
        OnUpdate();
        btn_blockReward.Node.Active = Service.AdsCampaign.CanGetReward;
        // One mark stands for the start, so the steps are one fewer than the children: with 7
        // marks, 3 ads fill 3 / 6 = 0.5. The 1f also keeps the division from being done in
        // integers. The marks must match LIMIT_ADS plus one for the bar to fill exactly at the
        // limit.
        img_progress_value.Fill = Service.AdsCampaign.AdsSaw / (tr_parent_displayAdsSaw.Children.Count - 1f);
        img_progress_fakeValueBackground.Fill = Service.AdsCampaign.ReachedLimitAds ? 1 : 0;
    }
}
