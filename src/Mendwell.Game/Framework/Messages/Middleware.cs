/*
 * Routes calls by key to delegates kept in static handler tables. A Subscribe method adds a
 * handler when its condition is true and withdraws it when false, and the Invoke method of the
 * same kind looks the key up and runs what it finds. Publish keys are shared by many handlers,
 * whereas a routine or task key has a single owner. Nothing is queued, so a handler must be
 * subscribed before the message is sent.
 */
namespace Mendwell;

/// <summary>
/// The hub through which scenes call one another by key. Each combination of type arguments has tables of its own,
/// so caller and handler must name the same ones. A key that nobody serves gives a neutral result.
/// </summary>
public static class Middleware
{
    private static readonly HandlerTable<string, Func<IEnumerator>> dic_request = new("requests");
    private static readonly HandlerTable<string, Action> dic_publish = new("publishes");
    private static readonly HandlerTable<string, Func<Task>> _dic_task_ = new("tasks");

    /// <summary>
    /// Withdrawal matches method and target, so pass the same method again; a newly written lambda
    /// matches nothing and the old handler stays.
    /// </summary>
    public static void Subscribe_Publish(bool condition, string key, Action action) => dic_publish.Share(condition, key, action);

    /// <summary>
    /// Handlers run in the order they subscribed, and an exception in one keeps the later ones from
    /// running.
    /// </summary>
    public static void Invoke_Publish(string key) => dic_publish.Find(key)?.Invoke();

    /// <summary>
    /// In a handover the old owner must withdraw first: otherwise the new subscription throws, and
    /// a late withdrawal would remove the new owner.
    /// </summary>
    public static void Subscribe_IEnumerator(bool condition, string key, Func<IEnumerator> request) =>
        dic_request.Own(condition, key, request);

    /// <summary>
    /// Only hands over the routine, or null without an owner; the caller has to run it.
    /// </summary>
    public static IEnumerator? Invoke_IEnumerator(string key) => dic_request.Find(key)?.Invoke();

    public static void Subscribe_Task(bool condition, string key, Func<Task> request) => _dic_task_.Own(condition, key, request);

    /// <summary>Fails when nobody serves the key.</summary>
    public static async Task Invoke_Task(string key) => await _dic_task_[key]();
}

/// <summary>Keys that take a value or give one.</summary>
public static class Middleware<T>
{
    /// <summary>
    /// Static fields exist once for each T, so these tables are built and registered when
    /// Middleware of that T is first used.
    /// </summary>
    private static readonly HandlerTable<string, Func<T, IEnumerator>> dic_request = new("requests with a value");
    private static readonly HandlerTable<string, Func<IEnumerator<T>>> dic_coroutine_treturn = new("requests with a result");
    private static readonly HandlerTable<string, Action<T>> dic_publish = new("publishes");
    private static readonly HandlerTable<string, Func<T>> dic_publish_return = new("getters");
    private static readonly HandlerTable<string, Func<T, Task>> dic_task_request_param = new("tasks with a value");
    private static readonly HandlerTable<string, Func<Task<T>>> dic_task_request_response = new("tasks with a result");

    public static void Subscribe_Publish(bool condition, string key, Action<T> action) => dic_publish.Share(condition, key, action);

    /// <summary>
    /// The delegate's shape picks the table: an Action is told a value, a Func is asked for one.
    /// With two getters on a key both run, though one result is returned.
    /// </summary>
    public static void Subscribe_Publish(bool condition, string key, Func<T> action) => dic_publish_return.Share(condition, key, action);

    public static void Invoke_Publish(string key, T value) => dic_publish.Find(key)?.Invoke(value);

    /// <summary>The last handler's result.</summary>
    public static T? Invoke_Publish(string key) => dic_publish_return.Find(key) is { } getter ? getter() : default;

    public static void Subscribe_IEnumerator(bool condition, string key, Func<T, IEnumerator> request) =>
        dic_request.Own(condition, key, request);

    public static void Subscribe_IEnumerator(bool condition, string key, Func<IEnumerator<T>> request) =>
        dic_coroutine_treturn.Own(condition, key, request);

    /// <summary>Looks the key up at its first step, and lasts one frame longer than the handler's routine.</summary>
    public static IEnumerator Invoke_IEnumerator(string key, T value)
    {
        // A handler subscribed after this call but before the first step is still found.
        if (dic_request.Find(key) is { } request)
            yield return request(value);
        // Without an owner this is the only step, so the caller still waits once.
        yield return null;
    }

    /// <summary>
    /// Unlike the overload with a value, looks the key up at once and can return null.
    /// </summary>
    public static IEnumerator<T>? Invoke_IEnumerator(string key) => dic_coroutine_treturn.Find(key)?.Invoke();

    public static void Subscribe_Task(bool condition, string key, Func<T, Task> request) =>
        dic_task_request_param.Own(condition, key, request);

    public static void Subscribe_Task(bool condition, string key, Func<Task<T>> request) =>
        dic_task_request_response.Own(condition, key, request);

    /// <summary>Fails when nobody serves the key.</summary>
    public static async Task Invoke_Task(string key, T value) => await dic_task_request_param[key](value);

    /// <summary>
    /// A missing owner gives the default, such as 0 for int, which the caller cannot tell from a
    /// handler that answered 0.
    /// </summary>
    public static async Task<T?> Invoke_Task(string key) => dic_task_request_response.Find(key) is { } request ? await request() : default;
}

/// <summary>Keys that take a <typeparamref name="T1"/> and give a <typeparamref name="T2"/>.</summary>
public static class Middleware<T1, T2>
{
    /// <summary>
    /// The order of the type arguments counts: int then string has other tables than string then
    /// int.
    /// </summary>
    private static readonly HandlerTable<string, Func<T1, IEnumerator<T2>>> dic_request = new("requests with both");
    private static readonly HandlerTable<string, Func<T1, T2>> dic_publish = new("getters");
    private static readonly HandlerTable<string, Func<T1, Task<T2>>> dic_task_request = new("tasks with both");

    public static void Subscribe_Publish(bool condition, string key, Func<T1, T2> action) => dic_publish.Share(condition, key, action);

    /// <summary>
    /// Each getter receives the value, and the last one's answer is returned; with none, a bool
    /// question is answered false.
    /// </summary>
    public static T2? Invoke_Publish(string key, T1 value) => dic_publish.Find(key) is { } getter ? getter(value) : default;

    public static void Subscribe_IEnumerator(bool condition, string key, Func<T1, IEnumerator<T2>> request) =>
        dic_request.Own(condition, key, request);

    public static IEnumerator<T2>? Invoke_IEnumerator(string key, T1 value) => dic_request.Find(key)?.Invoke(value);

    public static void Subscribe_Task(bool condition, string key, Func<T1, Task<T2>> request) =>
        dic_task_request.Own(condition, key, request);

    /// <summary>
    /// Awaiting here lets a missing owner yield a finished default instead of a null task.
    /// </summary>
    public static async Task<T2?> Invoke_Task(string key, T1 value) =>
        dic_task_request.Find(key) is { } request ? await request(value) : default;
}
