/*
 * Calls the handlers that HandlerSets keeps for a key, with or without a value; for a key without
 * handlers nothing happens.
 */
namespace Halvern.Relayor.Core.Internal;

internal sealed class ActionRelay<TKey> : HandlerSets<TKey, Action>, IRelay<TKey> where TKey : notnull
{
    public void Dispatch(TKey key)
    {
        if (!dictionary.TryGetValue(key, out HashSet<Action>? handlers))
            return;

        // A handler may take itself out during the loop, but one that throws keeps the rest from
        // being called.
        foreach (Action handler in handlers)
            handler();
    }
}

internal sealed class ActionRelayParam<TKey, TValue> : HandlerSets<TKey, Action<TValue>>, IRelayParam<TKey, TValue> where TKey : notnull
{
    public void Dispatch(TKey key, TValue param)
    {
        if (!dictionary.TryGetValue(key, out HashSet<Action<TValue>>? handlers))
            return;

        foreach (Action<TValue> handler in handlers)
            handler(param);
    }
}
