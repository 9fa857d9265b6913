using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace KeldHelpTo.Know;

/// <summary>Tests on values, arrays and texts, and timers whose state is the caller's.</summary>
public static partial class Know
{
    /// <summary>Missing, destroyed, or reading "null" or "-1".</summary>
    public static bool IsNull<T>([NotNullWhen(false)] T? t) => t switch
    {
        null => true,
        SceneObject thing => !thing.IsAlive,
        _ => Convert.ToString(t, CultureInfo.InvariantCulture) is "null" or "-1",
    };

    public static bool IsNull<T>(T[] t) => t.Any(element => IsNull(element));

    public static bool IsEnum<T>(T t) => t is Enum;

    public static bool IsEqualOf<T>(T value, params ReadOnlySpan<T> vals) => vals.Contains(value, null);

    public static bool IsEqualOf<T>(T[] values, T[] vals) => values.Intersect(vals).Any();

    /// <summary>Whether there are values and all of them are among <paramref name="vals"/>.</summary>
    public static bool Contains<T>(T[] values, params T[] vals) => values.Length > 0 && !values.Except(vals).Any();

    public static int CountOf<T>(IEnumerable<T> collection, T valueToFind) =>
        collection.Count(element => EqualityComparer<T>.Default.Equals(element, valueToFind));

    public static int IndexOf<T>(T[] ts, int startIndex, params T[] finder) =>
        startIndex >= ts.Length ? -1 : Array.FindIndex(ts, startIndex, element => IsEqualOf<T>(element, finder));

    public static int IndexOf(string text, int startIndex, string finder) => IndexOf(text.ToCharArray(), startIndex, finder.ToCharArray());

    public static int IndexOf<T>(T t, int startIndex, T[] finder) =>
        startIndex < finder.Length && IsEqualOf<T>(t, finder) ? startIndex : -1;

    public static int FirstMajor(float val, float[] arr) => Array.FindIndex(arr, element => element > val);

    public static bool IsOnBounds(int i, int length) => i >= 0 && i < length;

    public static bool IsOnBounds<T>(int i, T[] length) => IsOnBounds(i, length.Length);

    public static bool IsOnBounds(float i, float max) => i >= 0 && i <= max;

    /// <summary>Whether the index is at the end that the direction leads to.</summary>
    public static bool IsOnBounds(int i, int length, bool direction) => i == Math.Min(Math.Max(i + (direction ? 1 : -1), 0), length - 1);

    /// <summary>Steps round a ring. Only the exact first and last indexes wrap.</summary>
    public static int NextIndex(bool goNext, int indexLength, int index = 0)
    {
        if (goNext)
            return index == indexLength - 1 ? 0 : index + 1;
        return index == 0 ? indexLength - 1 : index - 1;
    }

    /// <summary>A random index below <paramref name="max"/> other than the last one, if there is another.</summary>
    public static int DifferentIndex(int max, int lastInt = -1)
    {
        int index = lastInt;
        while (max >= 2 && index == lastInt)
            index = Rng.Range(0, max);
        return index;
    }

    /// <summary>The index of the first child that has no children, or -1.</summary>
    public static int IsEmptyAnyChild(Node _transform, int startIn = 0) =>
        _transform.Children.Skip(startIn).FirstOrDefault(child => child.Children.Count == 0)?.SiblingIndex ?? -1;

    /// <summary>Where the opening tag of a pair starts and ends, and then the closing tag.</summary>
    public static int[] IndexsOfTag(string text, int index_Start = -1)
    {
        int start = index_Start == -1 ? IndexOf(text, 0, "<") : index_Start;
        int nameEnd = IndexOf(text, start, "=>");
        int end = IndexOf(text, nameEnd, ">");
        int closing = IndexOf(text, end, "<");
        return [start, end, closing, nameEnd - start + closing + 1];
    }
}
