/*
 * Keeps the purchase waits in an array that is copied from the save record on construction and
 * copied back by Patch, so a change stays out of the record until Patch runs. Set, Exist, TryGet
 * and Remove all search with IndexOf; Set replaces the entry it finds and otherwise appends, so it
 * adds no second entry for a key.
 */
namespace Mendwell;

/// <summary>The saved purchase waits, one to a key.</summary>
[Serializable]
public struct BlockTimeModel(SavedData saved) : IPatch<SavedData>
{
    public BlockTimeItemModel[]? Items { get; set; } = [.. saved.blockTime.Items ?? []];

    public void Set(BlockTimeItemModel item)
    {
        if (IndexOf(item.Key) is >= 0 and var index)
            Items![index] = item;
        else
            Items = [.. Items ?? [], item];
    }

    public readonly bool Exist(string key) => IndexOf(key) >= 0;

    public readonly bool TryGet(string key, out BlockTimeItemModel item)
    {
        int index = IndexOf(key);
        item = index >= 0 ? Items![index] : default;
        return index >= 0;
    }

    public void Remove(string key)
    {
        if (IndexOf(key) is >= 0 and var index)
            Items = [.. Items![..index], .. Items[(index + 1)..]];
    }

    public readonly void Patch(ref SavedData target) => target.blockTime.Items = [.. Items ?? []];

    private readonly int IndexOf(string key)
    {
        // With Items null the comparison is false, so the loop is skipped and -1 is returned.
        for (int i = 0; i < Items?.Length; i++)
        {
            if (Items[i].Key == key)
                return i;
        }

        return -1;
    }
}
