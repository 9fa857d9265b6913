using Halvern.Relayor.Core.Internal;

namespace Halvern.Relayor.Core;

/// <summary>The bus of actions, functions and states, for any type of key. A key that nobody stored gives a neutral result.</summary>
public static class Relay
{
    public static void Store<TKey>(TKey key, Action callback, bool condition) where TKey : notnull =>
        Relay<TKey>.relay_action.Store(condition, key, callback);

    public static void Store<TKey, T2>(TKey key, Action<T2> callback, bool condition) where TKey : notnull =>
        RelayParam<TKey, T2>.relay_action_param.Store(condition, key, callback);

    public static void Store<TKey, T2>(TKey key, Func<T2> callback, bool condition) where TKey : notnull =>
        RelayReturn<TKey, T2>.relay_func.Store(condition, key, callback);

    public static void Store<TKey, T2, T3>(TKey key, Func<T2, T3> callback, bool condition) where TKey : notnull =>
        RelayParamReturn<TKey, T2, T3>.relay_func_param.Store(condition, key, callback);

    public static void Dispatch<TKey>(TKey key) where TKey : notnull => Relay<TKey>.relay_action.Dispatch(key);

    public static void Dispatch<TKey, T2>(TKey key, T2 param) where TKey : notnull =>
        RelayParam<TKey, T2>.relay_action_param.Dispatch(key, param);

    public static T2? Dispatch<TKey, T2>(TKey key) where TKey : notnull => RelayReturn<TKey, T2>.relay_func.Dispatch(key);

    public static T3? Dispatch<TKey, T2, T3>(TKey key, T2 param) where TKey : notnull =>
        RelayParamReturn<TKey, T2, T3>.relay_func_param.Dispatch(key, param);

    public static void StoreState<TKey, T2>(TKey key, Action<T2> callback, bool condition) where TKey : notnull =>
        RelayState<TKey, T2>.relay_action_param.Store(condition, key, callback);

    /// <summary>A first value that is the type's default calls nobody, but counts as set.</summary>
    public static void DispatchState<TKey, T2>(TKey key, T2 param) where TKey : notnull =>
        RelayState<TKey, T2>.relay_action_param.Dispatch(key, param);

    /// <summary>False until a value has been dispatched.</summary>
    public static bool GetState<TKey, T2>(TKey key, out T2 state) where TKey : notnull =>
        RelayState<TKey, T2>.relay_action_param.Get(key, out state);
}
