/*
 * Holds the stores in static fields of generic classes, so the runtime keeps a separate store for
 * each set of type arguments. A handler stored for an int value is therefore not in the store for
 * float, even under an equal key.
 */
namespace Halvern.Relayor.Core.Internal;

// Each of these owns the one store of its type arguments.
internal static class Relay<TKey> where TKey : notnull
{
    public static readonly ActionRelay<TKey> relay_action = new();
}

internal static class RelayParam<TKey, TValue> where TKey : notnull
{
    public static readonly ActionRelayParam<TKey, TValue> relay_action_param = new();
}

internal static class RelayReturn<TKey, TReturn> where TKey : notnull
{
    public static readonly FuncRelay<TKey, TReturn> relay_func = new();
}

internal static class RelayParamReturn<TKey, TParam, TReturn> where TKey : notnull
{
    public static readonly FuncRelayParam<TKey, TParam, TReturn> relay_func_param = new();
}

/// <summary>
/// Shares its field name with RelayParam but holds a StateRelay, which remembers values.
/// </summary>
internal static class RelayState<TKey, TValue> where TKey : notnull
{
    public static readonly StateRelay<TKey, TValue> relay_action_param = new();
}
