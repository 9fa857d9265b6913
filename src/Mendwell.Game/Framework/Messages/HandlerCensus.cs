namespace Mendwell;

/// <summary>Counts who listens to what, so that a handler left behind by a scene shows up as a changed figure.</summary>
public static class HandlerCensus
{
    private static readonly List<(string Table, Func<IEnumerable<(object Key, int Count)>> Count)> Tables = [];

    /// <summary>The handlers of every key, channel and observer that has any.</summary>
    public static SortedDictionary<string, int> Take()
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (table, entries) in Tables.ToArray())
        {
            foreach (var (key, count) in entries().Where(entry => entry.Count > 0))
                counts[$"{key} in {table}"] = count;
        }

        return counts;
    }

    /// <summary>Call once, for a table that lasts as long as the process.</summary>
    public static void Track(string table, Func<IEnumerable<(object Key, int Count)>> count) => Tables.Add((table, count));

    public static int CountOf(Delegate? handlers) => handlers?.GetInvocationList().Length ?? 0;
}
