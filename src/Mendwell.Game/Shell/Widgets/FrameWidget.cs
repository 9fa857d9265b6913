namespace Mendwell;

/// <summary>A widget that is on the scheduler's every-frame channel while it is enabled.</summary>
public abstract class FrameWidget : Module, IUpdater<IUpdate>
{
    public abstract void OnUpdate();

    protected override void OnSubscription(bool condition) => this.Subscribe(condition);
}
