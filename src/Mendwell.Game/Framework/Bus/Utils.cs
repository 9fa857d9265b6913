/*
 * Passes the delegate by ref, so the caller's own variable is updated.
 */
namespace Halvern.Relayor;

internal static class Utils
{
    public static void Subscribe(bool condition, ref Action? action, Action callback) => condition.Subscribe(ref action, callback);
}
