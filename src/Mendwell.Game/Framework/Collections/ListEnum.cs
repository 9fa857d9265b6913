using static System.FormattableString;

namespace Mendwell;

public record struct EnumData<TEnum, TValue>(string? name, TEnum enumme, TValue value) where TEnum : struct, Enum;

/// <summary>A table with an entry for each value of an enumeration.</summary>
public sealed class ListEnum<TEnum, TValue> where TEnum : struct, Enum
{
    public readonly List<EnumData<TEnum, TValue>> list = [];

    public TValue[] Values => [.. list.Select(entry => entry.value)];

    /// <summary>Lets a table be written as an object initialiser.</summary>
    public TValue this[TEnum enumme]
    {
        get => Get(enumme);
        init => list.Add(new(NameOf(enumme), enumme, value));
    }

    /// <summary>The first entry for the value, or the default when there is none.</summary>
    public TValue Get(TEnum enumme)
    {
        foreach (EnumData<TEnum, TValue> entry in list)
        {
            if (EqualityComparer<TEnum>.Default.Equals(entry.enumme, enumme))
                return entry.value;
        }

        return default!;
    }

    /// <summary>Fits the list to the enumeration. Values follow their position, not their old key.</summary>
    public void ValidateList()
    {
        var entries = new EnumData<TEnum, TValue>[Supply.Lenght<TEnum>()];
        for (int i = 0; i < Math.Min(list.Count, entries.Length); i++)
        {
            var enumme = (TEnum)Enum.ToObject(typeof(TEnum), i);
            entries[i] = new(NameOf(enumme), enumme, list[i].value);
        }

        list.Clear();
        list.AddRange(entries);
    }

    private static string NameOf(TEnum enumme) => Invariant($"{Change.ToInt(enumme)} : {enumme}").ToLowerInvariant();
}
