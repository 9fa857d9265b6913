namespace Mendwell;

/// <summary>Handlers of one shape by key. It outlives every scene and is emptied only by a new launch.</summary>
internal sealed class HandlerTable<TKey, THandler> where TKey : notnull where THandler : Delegate
{
    private readonly Dictionary<TKey, THandler> entries = [];

    public HandlerTable(string kind)
    {
        Runtime.AtLaunch(entries.Clear);
        HandlerCensus.Track(
            $"{kind} of {typeof(TKey).Name} to {typeof(THandler)}",
            () => entries.Select(entry => ((object)entry.Key, HandlerCensus.CountOf(entry.Value))));
    }

    public THandler this[TKey key] => entries[key];

    public THandler? Find(TKey key) => entries.GetValueOrDefault(key);

    /// <summary>Appends the handler, or takes out its last occurrence.</summary>
    public void Share(bool condition, TKey key, THandler? handler)
    {
        if ((condition ? Delegate.Combine(Find(key), handler) : Delegate.Remove(Find(key), handler)) is THandler all)
            entries[key] = all;
        else
            entries.Remove(key);
    }

    /// <summary>A second owner of a key is an error; a removal frees the key whoever owns it.</summary>
    public void Own(bool condition, TKey key, THandler handler)
    {
        if (condition)
            entries.Add(key, handler);
        else
            entries.Remove(key);
    }
}
