namespace Mendwell;

/// <summary>A component that attaches and detaches all its handlers through one list of calls, so that it forgets none.</summary>
public abstract class Module : Component
{
    public void __Subscribe(bool condition)
    {
        OnSubscription(condition);
        OnSubscriptionExtended(condition);
    }

    protected override void OnEnable() => __Subscribe(true);

    protected override void OnDisable() => __Subscribe(false);

    protected abstract void OnSubscription(bool condition);

    protected virtual void OnSubscriptionExtended(bool condition) { }
}
