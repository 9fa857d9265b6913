/*
 * One parameter store per pair of key and value types.
 */
namespace Halvern.Relayor.Core.Internal;

internal static class RelayParam<TKey, TValue> where TKey : notnull
{
    public static readonly ActionRelayParam<TKey, TValue> relay_action_param = new();
}
