using System.Runtime.CompilerServices;

namespace Mendwell;

public static partial class Utils
{
    public static IEnumerator DoNext(this IEnumerator enumeratorInitial, Action? actionNext)
    {
        yield return enumeratorInitial;
        actionNext?.Invoke();
    }

    public static IEnumerator DoNext(this IEnumerator enumeratorInitial, IEnumerator enumeNext)
    {
        yield return enumeratorInitial;
        yield return enumeNext;
    }

    /// <summary>Makes a number of milliseconds awaitable. The wait lasts at least until the next frame.</summary>
    public static TaskAwaiter GetAwaiter(this int key) => Delay(GameTime.Real + key / 1000.0).GetAwaiter();

    /// <summary>Lets game time run, or stops it.</summary>
    public static void TimeActivity(bool t) => GameTime.Scale = Change.ToInt(t);

    private static async Task Delay(double until)
    {
        do
            await Task.Yield();
        while (GameTime.Real < until);
    }
}
