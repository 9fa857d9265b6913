namespace Halvern.Relayor;

/// <summary>A component whose marked methods are on the bus while it is enabled.</summary>
public abstract class MonoRelay : Module
{
    protected sealed override void OnSubscription(bool condition)
    {
        MonoRelayExtension.Subscribe(this, condition);
        OnRelay(condition);
    }

    protected virtual void OnRelay(bool condition) { }
}
