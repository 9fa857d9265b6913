namespace Mendwell;

/// <summary>Lets a builder react to a publish key without a component of its own.</summary>
public sealed class Callback_String_Component : MonoRelay
{
    public required string key;
    public Action? callback;

    protected override void OnRelay(bool condition) => Middleware.Subscribe_Publish(condition, key, OnPublished);

    private void OnPublished() => callback?.Invoke();
}
