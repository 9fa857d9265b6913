/*
 * Queues an effect for each granted benefit and plays it when the HUD can be seen. The
 * OnGetBenefit subscriptions, one for each benefit type, add actions to queue_actions, and
 * OnUpdate runs them in order of arrival. Once the queue is empty it publishes OnRewardBenefit,
 * which Module_UI_FX_Particles answers with confetti.
 */
namespace Mendwell;

/// <summary>Shows the benefits that were granted, one a frame, once no screen covers the HUD. It grants nothing itself.</summary>
public sealed class HudEffectsManager : FrameWidget
{
    public required Canvas canvas;
    public required Canvas canvas_hud;
    public required ParticleEmitter pi_eff_time;
    private readonly Queue<Action> queue_actions = [];
    /// <summary>
    /// Stays true until the update after the last effect, so OnRewardBenefit goes out once a batch:
    /// three effects take three updates, and the fourth publishes.
    /// </summary>
    private bool isPendingEffec;

    private static Vector3 Origin => CameraSystem.Camera.Node.Position;

    public override void OnUpdate()
    {
        if (!isPendingEffec || !canvas_hud.Enabled || Service.Scene.Contains(SceneData.MODAL))
            return;

        if (queue_actions.TryDequeue(out Action? effect))
        {
            effect();
            return;
        }

        // Cleared before publishing, so that a benefit queued by a listener can set it again.
        isPendingEffec = false;
        Middleware.Invoke_Publish(Key.OnRewardBenefit);
    }

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        Middleware<AddEpicBuff_Benefit>.Subscribe_Publish(condition, Key.OnGetBenefit, QueueEpicBuff);
        Middleware<AdsCampaign_Benefit>.Subscribe_Publish(condition, Key.OnGetBenefit, QueueAdsCampaign);
        Middleware<FixedGems_Benefit>.Subscribe_Publish(condition, Key.OnGetBenefit, QueueGems);
        Middleware<TimeWarp_Benefit>.Subscribe_Publish(condition, Key.OnGetBenefit, QueueMoney);
    }

    /// <summary>
    /// Origin is read when the effect runs, so it appears where the camera is by then.
    /// </summary>
    private void QueueEpicBuff(AddEpicBuff_Benefit buff) => Enqueue(() =>
        Middleware<(Vector3, EpicBuffData.EpicBuffID), UIFollowComponent>.Invoke_Publish(
            Key.UI_GenerateUI_EpicBuff, (Origin, buff.EpicBuff)));

    private void QueueAdsCampaign(AdsCampaign_Benefit _) => Enqueue(pi_eff_time.Play);

    private void QueueGems(FixedGems_Benefit _) =>
        Enqueue(static () => Service.UIEffectManager.Manager?.GenerateUIGemEarned(Origin.Flat()));

    private void QueueMoney(TimeWarp_Benefit _) => Enqueue(static () => Service.UIEffectManager.GenerateUIMoneyEarned(Origin.Flat()));

    private void Enqueue(Action effect)
    {
        queue_actions.Enqueue(effect);
        isPendingEffec = true;
    }
}
