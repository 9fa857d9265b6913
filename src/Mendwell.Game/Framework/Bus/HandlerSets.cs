namespace Halvern.Relayor.Core.Internal;

/// <summary>A set of distinct handlers for each key. None may be added to a key while it is being dispatched.</summary>
internal abstract class HandlerSets<TKey, THandler> : IStore<TKey, THandler> where TKey : notnull
{
    protected readonly Dictionary<TKey, HashSet<THandler>> dictionary = [];

    protected HandlerSets()
    {
        Runtime.AtLaunch(dictionary.Clear);
        HandlerCensus.Track(GetType().ToString(), () => dictionary.Select(entry => ((object)entry.Key, entry.Value.Count)));
    }

    public void Store(bool condition, TKey key, THandler storage)
    {
        if (!condition)
            dictionary.GetValueOrDefault(key)?.Remove(storage);
        else if (dictionary.TryGetValue(key, out HashSet<THandler>? handlers))
            handlers.Add(storage);
        else
            dictionary[key] = [storage];
    }
}
