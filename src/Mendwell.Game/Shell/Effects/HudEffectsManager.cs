namespace Mendwell;

/// <summary>Shows the benefits that were granted, one a frame, once no screen covers the HUD. It grants nothing itself.</summary>
public sealed class HudEffectsManager : FrameWidget
{
    public required Canvas canvas;
    public required Canvas canvas_hud;
    public required ParticleEmitter pi_eff_time;
    private readonly Queue<Action> queue_actions = [];
    private bool isPendingEffec;

    private static Vector3 Origin => CameraSystem.Camera.Node.Position;

    public void QueueEpicBuff(EpicBuffData.EpicBuffID id) => Enqueue(() =>
        Middleware<(Vector3, EpicBuffData.EpicBuffID), UIFollowComponent>.Invoke_Publish(UIEffectManager.EpicBuffKey, (Origin, id)));

    public void QueueAdsCampaign() => Enqueue(pi_eff_time.Play);

    public void QueueGems() => Enqueue(static () => Service.UIEffectManager.Manager?.GenerateUIGemEarned(Origin.Flat()));

    public void QueueMoney() => Enqueue(static () => Service.UIEffectManager.GenerateUIMoneyEarned(Origin.Flat()));

    public override void OnUpdate()
    {
        if (!isPendingEffec || !canvas_hud.Enabled || Service.Scene.Contains(SceneData.MODAL))
            return;

        if (queue_actions.TryDequeue(out Action? effect))
        {
            effect();
            return;
        }

        isPendingEffec = false;
        Middleware.Invoke_Publish("OnRewardBenefit");
    }

    private void Enqueue(Action effect)
    {
        queue_actions.Enqueue(effect);
        isPendingEffec = true;
    }
}
