/*
 * Turns game messages into confetti by creating one of three templates under tr_contentDisplay.
 * Inaugurations and tutorial investments share one, completed quests, campaign rewards and shown
 * benefits share another, and bursts of money have their own. Each message makes a new instance,
 * to which no reference is kept here.
 */
namespace Mendwell;

/// <summary>Throws confetti over the screen when there is something to celebrate.</summary>
public sealed class Module_UI_FX_Particles : Module
{
    public required Node tr_contentDisplay;
    public required Template template_fx_confettiFullscreen;
    public required Template template_fx_confettiFullscreen_quest;
    public required Template template_fx_confettiBurst_Money;

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Key.OnInaguration, ThrowConfetti);
        Middleware.Subscribe_Publish(condition, Key.OnTutorialInvest, ThrowConfetti);
        Middleware.Subscribe_Publish(condition, Key.OnQuestCompletedAccept, ThrowQuestConfetti);
        Middleware.Subscribe_Publish(condition, Key.OnReachAdsCampaignReward, ThrowQuestConfetti);
        // HudEffectsManager publishes this when its queue has run out, so several benefits shown
        // together bring one throw.
        Middleware.Subscribe_Publish(condition, Key.OnRewardBenefit, ThrowQuestConfetti);
        Middleware<Node>.Subscribe_Publish(condition, Key.UIFX_GenerateBurstMoney, ThrowMoney);
    }

    private void ThrowConfetti() => template_fx_confettiFullscreen.Create(tr_contentDisplay);

    private void ThrowQuestConfetti() => template_fx_confettiFullscreen_quest.Create(tr_contentDisplay);

    private void ThrowMoney(Node _) => template_fx_confettiBurst_Money.Create(tr_contentDisplay);
}
