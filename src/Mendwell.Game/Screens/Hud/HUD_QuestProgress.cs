/*
 * Draws the meter towards the quest reward and switches on its button and ornaments when the
 * reward can be collected. OnUpdate reads QuestProgress on each update and after each save; Press
 * collects the reward and empties the bar.
 */
namespace Mendwell;

/// <summary>The meter under the quest cards, and the gift at its end.</summary>
public sealed class HUD_QuestProgress : Module, IUpdater<IUpdate>
{
    public required Image img_bar;
    public required Button btn_progress;
    public required Image img_icon_check;
    public required Node pi_stars;
    public required Node pi_glow;
    public required Node pi_glow_2;

    public void OnUpdate()
    {
        bool full = Service.QuestProgress.CanCollectReward;
        bool isRewardOpen = Service.Scene.Exist(SceneData.Reward_Modal);
        // While the reward screen is open a full bar shows as empty and a partial one is left
        // alone, so easing resumes only after it closes.
        if (full)
            img_bar.Fill = isRewardOpen ? 0 : 1;
        else if (!isRewardOpen)
            img_bar.EaseFill(Service.QuestProgress.CurrentProgressToReward, rate: 3);
        btn_progress.Interactable = img_icon_check.Enabled = pi_stars.Active = pi_glow.Active = pi_glow_2.Active = full;
    }

    protected override void OnCreate() => img_bar.Fill = Service.QuestProgress.CurrentProgressToReward;

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(btn_progress, Press);
        Service.Data.OnSaved.Subscribe_Void(condition, OnUpdate);
        this.Subscribe(condition);
    }

    private void Press()
    {
        Service.QuestProgress.ConseguirRecompensa();
        // Gives the easing an empty bar to climb from.
        img_bar.Fill = 0;
    }
}
