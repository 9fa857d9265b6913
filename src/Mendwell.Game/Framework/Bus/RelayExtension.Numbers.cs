/*
 * Lets an int act as a bus key by offering the bus calls on the number itself. The methods hold no
 * state: they pass their arguments on unchanged, straight to Relay or by way of a Dispatch
 * overload here. The type arguments travel with the key, so the storing and the dispatching side
 * should name the same types. The string overloads in the other half of the class mirror these, so
 * a changed signature needs its twin there.
 */
namespace Halvern.Relayor;

public static partial class RelayExtension
{
    public static void Store(this int key, Action callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Store<T>(this int key, Action<T> callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Store<T>(this int key, Func<T> callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Store<T1, T2>(this int key, Func<T1, T2> callback, bool condition) => Relay.Store(key, callback, condition);

    public static void Dispatch(this int key) => Relay.Dispatch(key);

    public static void Dispatch<T>(this int key, T param) => Relay.Dispatch(key, param);

    /// <summary>
    /// For a value type, T? is T itself and not a nullable, so a default result for int reads as 0.
    /// </summary>
    public static T? Dispatch<T>(this int key) => Relay.Dispatch<int, T>(key);

    public static T2? Dispatch<T1, T2>(this int key, T1 param) => Relay.Dispatch<int, T1, T2>(key, param);

    public static void StoreState<T>(this int key, Action<T> callback, bool condition) => Relay.StoreState(key, callback, condition);

    public static void DispatchState<T>(this int key, T value) => Relay.DispatchState(key, value);

    public static bool GetState<T>(this int key, out T value) => Relay.GetState(key, out value);

    public static IEnumerator? IEnumerator(this int key) => key.Dispatch<IEnumerator>();

    public static IEnumerator? IEnumerator<T>(this int key, T param) => key.Dispatch<T, IEnumerator>(param);

    public static IEnumerator<T>? IEnumerator<T>(this int key) => key.Dispatch<IEnumerator<T>>();

    /// <summary>
    /// The result may be null, and awaiting a null task throws, so check it first.
    /// </summary>
    public static Task? Task(this int key) => key.Dispatch<Task>();

    public static Task? Task<T>(this int key, T param) => key.Dispatch<T, Task>(param);

    public static Task<T>? Task<T>(this int key) => key.Dispatch<Task<T>>();

    public static IObservable<T>? IObservable<T>(this int key) => key.Dispatch<IObservable<T>>();

    /// <summary>
    /// Dispatches under the declared type, IObservable of T, whatever class the source has.
    /// </summary>
    public static void IObservable<T>(this int key, IObservable<T> source) => key.Dispatch(source);

    public static IObserver<T>? IObserver<T>(this int key) => key.Dispatch<IObserver<T>>();

    public static void IObserver<T>(this int key, IObserver<T> observer) => key.Dispatch(observer);
}
