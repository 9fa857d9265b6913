namespace Mendwell;

/// <summary>Adds a listener when the condition is true and takes it out when it is false.</summary>
public static class ReactiveExtensorUtils
{
    public static void Subscribe(this bool condition, ref Action? field, Action? action) =>
        field = condition ? field + action : field - action;

    public static void Subscribe(this bool condition, ref Action? field, ref Action? action) => condition.Subscribe(ref field, action);

    public static void Subscribe<T>(this bool condition, ref Action<T>? field, Action<T>? action) =>
        field = condition ? field + action : field - action;

    public static void Subscribe<T1, T2>(this bool condition, ref Action<T1, T2>? field, Action<T1, T2>? action) =>
        field = condition ? field + action : field - action;

    public static void Subscribe(this bool condition, Button button, Action? action) => condition.Subscribe(ref button.Clicked, action);

    public static void Subscribe(this bool condition, Slider slider, Action<float>? action) =>
        condition.Subscribe(ref slider.Changed, action);

    /// <summary>Makes the action the only listener, or leaves none.</summary>
    public static void SubscribeOnce(this bool condition, ref Action? field, Action? action) => field = condition ? action : null;
}
