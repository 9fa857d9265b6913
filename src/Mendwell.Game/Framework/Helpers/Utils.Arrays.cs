/*
 * Searches arrays and lists, judging scene objects by Exists so that a destroyed one counts as an
 * empty slot. GetAvailablesIndex is built on AvailableIndex, which it restarts one past each hit
 * until it gets -1.
 */
namespace Mendwell;

public static partial class Utils
{
    public static int IndexOf<T>(T[] arr, Predicate<T> t) => Array.FindIndex(arr, t);

    /// <summary>
    /// A null array gives false here, while IndexOf throws on one.
    /// </summary>
    public static bool AskIfAny<T>(T[]? arr, Predicate<T> predicate) => arr is not null && Array.Exists(arr, predicate);

    public static void ForEach<T>(T[] arr, Action<T>? callback)
    {
        if (callback is not null)
            Array.ForEach(arr, callback);
    }

    /// <summary>A destroyed element is never found.</summary>
    public static int FindIndex<T>(T? element, T?[] arr) where T : SceneObject => element.Exists() ? Array.IndexOf(arr, element) : -1;

    /// <summary>The first entry that is missing or destroyed, or -1.</summary>
    public static int AvailableIndex<T>(T?[] arr, int indexStart = 0) where T : SceneObject
    {
        for (int i = indexStart; i < arr.Length; i++)
        {
            if (!arr[i].Exists())
                return i;
        }

        return -1;
    }

    public static int[] GetAvailablesIndex<T>(T?[] arr) where T : SceneObject
    {
        int[] free = [];
        // With slots 1 and 2 free in an array of three, the scan gives 1, then 2, then starts at
        // 3, finds nothing and ends on -1.
        for (int i = AvailableIndex(arr); i >= 0; i = AvailableIndex(arr, i + 1))
            Set.PushIn(i, ref free);
        return free;
    }

    public static bool CheckIfAnyIsNear<T>(IReadOnlyList<T> list, Vector3 pos, float distanceExpected) where T : Component
    {
        for (int i = 0; i < list.Count; i++)
        {
            // An item at exactly the expected distance is not near.
            if (Vector3.Distance(list[i].Node.Position, pos) < distanceExpected)
                return true;
        }

        return false;
    }
}
