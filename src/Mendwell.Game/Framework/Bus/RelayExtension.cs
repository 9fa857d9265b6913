/*
 * Lets a string act as a bus key, with string as the key's type argument in the calls to Relay.
 * Store, Dispatch and the state methods forward directly, while those named after a type, such as
 * Task or IObserver, go through Dispatch with that type filled in. Given an argument they send it
 * or use it as the parameter; without one they ask for a result. Nothing is kept here.
 */
namespace Halvern.Relayor;

/// <summary>The bus, called on the key itself.</summary>
public static partial class RelayExtension
{
    public static void Store(this string key, Action callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Store<T>(this string key, Action<T> callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Store<T>(this string key, Func<T> callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Store<T1, T2>(this string key, Func<T1, T2> callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Dispatch(this string key) => Relay.Dispatch(key);

    public static void Dispatch<T>(this string key, T param) => Relay.Dispatch(key, param);

    public static T? Dispatch<T>(this string key) => Relay.Dispatch<string, T>(key);

    /// <summary>
    /// T1 is the parameter and T2 the result. Callers must name both, as a result type cannot be
    /// inferred from the arguments.
    /// </summary>
    public static T2? Dispatch<T1, T2>(this string key, T1 param) => Relay.Dispatch<string, T1, T2>(key, param);

    public static void StoreState<T>(this string key, Action<T> callback, bool condition) => Relay.StoreState(key, callback, condition);

    public static void DispatchState<T>(this string key, T value) => Relay.DispatchState(key, value);

    public static bool GetState<T>(this string key, out T value) => Relay.GetState(key, out value);

    public static IEnumerator? IEnumerator(this string key) => key.Dispatch<IEnumerator>();

    public static IEnumerator? IEnumerator<T>(this string key, T param) => key.Dispatch<T, IEnumerator>(param);

    public static IEnumerator<T>? IEnumerator<T>(this string key) => key.Dispatch<IEnumerator<T>>();

    /// <summary>
    /// Null is a possible result, so test it before awaiting.
    /// </summary>
    public static Task? Task(this string key) => key.Dispatch<Task>();

    public static Task? Task<T>(this string key, T param) => key.Dispatch<T, Task>(param);

    public static Task<T>? Task<T>(this string key) => key.Dispatch<Task<T>>();

    public static IObservable<T>? IObservable<T>(this string key) => key.Dispatch<IObservable<T>>();

    public static void IObservable<T>(this string key, IObservable<T> source) => key.Dispatch(source);

    public static IObserver<T>? IObserver<T>(this string key) => key.Dispatch<IObserver<T>>();

    /// <summary>
    /// The observer is sent as IObserver of T, not as its own class, so a handler must take the
    /// interface.
    /// </summary>
    public static void IObserver<T>(this string key, IObserver<T> observer) => key.Dispatch(observer);
}
