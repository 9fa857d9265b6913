/*
 * Stores a dictionary as two arrays, keys and values, paired by position.
 */
namespace Mendwell;

internal sealed class DictionaryShape<TKey, TValue>() : CollectionShape<Dictionary<TKey, TValue>, DictionaryShape<TKey, TValue>.Form>(
    $"Dictionary`2[[{Of<TKey>().Name}],[{Of<TValue>().Name}]]")
    where TKey : notnull
{
    protected override Form Pack(Dictionary<TKey, TValue> collection) =>
        new() { keys = collection.Keys.ToArray(), values = collection.Values.ToArray() };

    /// <summary>
    /// Checked because Zip stops at the shorter array and would lose entries. Duplicate keys throw
    /// in ToDictionary.
    /// </summary>
    protected override Dictionary<TKey, TValue> Unpack(Form stored) => stored.keys.Length == stored.values.Length
        ? stored.keys.Zip(stored.values).ToDictionary()
        : throw new InvalidDataException($"The keys and values of a {Name} do not pair up.");

    /// <summary>
    /// These field names are member names in the file, so renaming them makes saved dictionaries
    /// unreadable.
    /// </summary>
    public sealed class Form
    {
        public required TKey[] keys;
        public required TValue[] values;
    }
}
