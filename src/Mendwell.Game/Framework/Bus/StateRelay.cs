/*
 * Keeps the last value and the set of listeners for each key. Store adds or removes a listener,
 * Dispatch records a value and notifies, and Get reads without subscribing. All three share one
 * State entry per key.
 */
namespace Halvern.Relayor.Core.Internal;

/// <summary>A value for each key. Listeners hear of real changes only, and a late one hears the present value at once.</summary>
internal sealed class StateRelay<TKey, TValue> : IStore<TKey, Action<TValue>>, IRelayParam<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, State> dictionary = [];

    public StateRelay()
    {
        // The delegate is bound to this dictionary object, so the field must keep the same
        // instance.
        Runtime.AtLaunch(dictionary.Clear);
        HandlerCensus.Track(GetType().ToString(), () => dictionary.Select(entry => ((object)entry.Key, entry.Value.actions.Count)));
    }

    public void Store(bool condition, TKey key, Action<TValue> storage)
    {
        if (!condition)
        {
            // Removal goes by delegate equality: the same method and target match, a newly written
            // lambda does not. An unknown key creates no entry.
            dictionary.GetValueOrDefault(key)?.actions.Remove(storage);
            return;
        }

        State entry = EntryOf(key);
        entry.actions.Add(storage);
        if (entry.inited)
            storage(entry.state);
    }

    public void Dispatch(TKey key, TValue param)
    {
        State entry = EntryOf(key);
        // Dispatching 5 twice notifies once, as the second 5 equals the stored state.
        if (!EqualityComparer<TValue>.Default.Equals(entry.state, param))
        {
            entry.state = param;
            foreach (Action<TValue> action in entry.actions)
                action(param);
        }

        // Set even without a change, so a first value of 0 still counts as known.
        entry.inited = true;
    }

    public bool Get(TKey key, out TValue state)
    {
        State? entry = dictionary.GetValueOrDefault(key);
        state = entry is null ? default! : entry.state;
        return entry is { inited: true };
    }

    private State EntryOf(TKey key) => dictionary.GetValueOrDefault(key) ?? (dictionary[key] = new State());

    private sealed class State
    {
        public readonly HashSet<Action<TValue>> actions = [];
        public bool inited;
        public TValue state = default!;
    }
}
