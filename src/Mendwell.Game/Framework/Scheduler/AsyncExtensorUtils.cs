namespace Mendwell;

/// <summary>Bridges between tasks and routines.</summary>
public static class AsyncExtensorUtils
{
    public static IEnumerator ToCoroutine(this Task task)
    {
        while (!task.IsCompleted)
            yield return null;
        if (task.IsFaulted)
            task.GetAwaiter().GetResult();
    }

    /// <summary>The result is the routine's last value.</summary>
    public static IEnumerator<T?> ToCoroutine<T>(this Task<T> task)
    {
        while (!task.IsCompleted)
            yield return default;
        yield return task.GetAwaiter().GetResult();
    }

    /// <summary>One step a frame. What the routine yields is not waited for, and a nested routine is not run.</summary>
    public static async Task ToTask(this IEnumerator routine)
    {
        while (routine.MoveNext())
            await Task.Yield();
    }

    /// <inheritdoc cref="ToTask(IEnumerator)"/>
    public static async Task<T?> ToTask<T>(this IEnumerator<T> routine)
    {
        T? last = default;
        while (routine.MoveNext())
        {
            last = routine.Current;
            await Task.Yield();
        }

        return last;
    }
}
