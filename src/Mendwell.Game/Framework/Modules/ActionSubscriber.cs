/*
 * Keeps the latest value and two multicast delegates, one for listeners that take the value and
 * one for those that do not. Invoke stores the value before it calls anyone, so both kinds can
 * read the new LastValue. Passing false removes a listener through the same methods that add it.
 */
namespace Mendwell;

/// <summary>A value that can be watched. A new listener is called at once, unless it asks not to be.</summary>
public class ActionSubscriber<TValue>(TValue initial)
{
    private Action<TValue>? onInvokeValue;
    private Action? onInvoke;

    /// <summary>
    /// Setting this directly changes what the next subscriber receives but calls no listener.
    /// </summary>
    public TValue LastValue { get; set; } = initial;

    public int ListenerCount => HandlerCensus.CountOf(onInvokeValue) + HandlerCensus.CountOf(onInvoke);

    public void Subscribe(bool condition, Action<TValue> callback)
    {
        if (condition)
            callback(LastValue);
        SubscribeWithoutNotify(condition, callback);
    }

    public void Subscribe(bool condition, Action callback)
    {
        if (condition)
            callback();
        SubscribeWithoutNotify(condition, callback);
    }

    public void SubscribeWithoutNotify(bool condition, Action<TValue> callback) => condition.Subscribe(ref onInvokeValue, callback);

    public void SubscribeWithoutNotify(bool condition, Action callback) => condition.Subscribe(ref onInvoke, callback);

    public void Invoke(TValue value)
    {
        LastValue = value;
        Invoke();
    }

    public void Invoke()
    {
        // Listeners that take the value run before those that ignore it, whatever order they
        // subscribed in.
        onInvokeValue?.Invoke(LastValue);
        onInvoke?.Invoke();
    }
}
