/*
 * Pairs a dictionary with an ordered list that serves as its stored form. Lookups and enumeration
 * use dict, while indexByKey gives the place of each key's pair in the list. Every change must
 * keep the three in step, so writes go through Add, the indexer, Remove or Clear. The list can be
 * longer than Count, since rejected pairs from loading stay in it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mendwell;

/// <summary>A dictionary whose stored form is a list of pairs.</summary>
public sealed class GenericDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    private readonly List<KeyValuePair> list;
    private readonly Dictionary<TKey, int> indexByKey = [];
    private readonly Dictionary<TKey, TValue> dict = [];

    /// <summary>Loads the stored form. Of a repeated key the first pair wins; the others stay in the list.</summary>
    public GenericDictionary(params IEnumerable<KeyValuePair> stored)
    {
        list = [.. stored];
        for (int i = 0; i < list.Count; i++)
        {
            // The null test comes first because TryAdd throws on a null key. For stored keys a, b,
            // a the indexes are a = 0 and b = 1, and the third pair sets keyCollision.
            if (list[i].Key is not null && dict.TryAdd(list[i].Key, list[i].Value))
                indexByKey.Add(list[i].Key, i);
            else
                keyCollision = true;
        }
    }

    public GenericDictionary() : this([]) { }

    /// <summary>The stored form had a missing or repeated key.</summary>
    public bool keyCollision { get; }

    public IReadOnlyList<KeyValuePair> Stored => list;

    public bool IsReadOnly { get; set; }

    public int Count => dict.Count;

    public ICollection<TKey> Keys => dict.Keys;

    public ICollection<TValue> Values => dict.Values;

    public TValue this[TKey key]
    {
        get => dict[key];
        set
        {
            if (!indexByKey.TryGetValue(key, out int index))
            {
                Add(key, value);
                return;
            }

            dict[key] = value;
            // Replaces the pair at its old position, so an update does not reorder the stored
            // form.
            list[index] = new(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Goes first because it throws on a duplicate key, before the index or the list has
        // changed.
        dict.Add(key, value);
        // The count before the append is the index the new pair will get.
        indexByKey.Add(key, list.Count);
        list.Add(new(key, value));
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Remove(TKey key)
    {
        if (!indexByKey.Remove(key, out int index))
            return false;

        dict.Remove(key);
        list.RemoveAt(index);
        // Closes the gap in the indexes: with a, b, c at 0, 1, 2, removing a moves b to 0 and c to
        // 1. The loop walks dict's keys because indexByKey is being written.
        foreach (TKey later in dict.Keys.Where(other => indexByKey[other] > index))
            indexByKey[later]--;
        return true;
    }

    /// <summary>
    /// Removes only when the value matches too.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && Remove(pair.Key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => dict.Contains(pair);

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public void Clear()
    {
        dict.Clear();
        list.Clear();
        indexByKey.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array is null)
            throw new ArgumentException("The array cannot be null.");
        if (arrayIndex < 0)
            throw new ArgumentOutOfRangeException(null, "The starting array index cannot be negative.");
        if (array.Length - arrayIndex < Count)
            throw new ArgumentException("The destination array has fewer elements than the collection.");

        // Copies live pairs only, in dict's order and not the list's.
        dict.ToArray().CopyTo(array, arrayIndex);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public readonly record struct KeyValuePair(TKey Key, TValue Value);
}
