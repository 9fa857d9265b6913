/*
 * One remembered-value store per pair of key and value types.
 */
namespace Halvern.Relayor.Core.Internal;

internal static class RelayState<TKey, TValue> where TKey : notnull
{
    public static readonly StateRelay<TKey, TValue> relay_action_param = new();
}
