namespace Mendwell;

/// <summary>Tells its owner when it comes on screen and goes off, so that what nobody sees can be switched off.</summary>
public sealed class OnVisibilityComponent : VisibilityWatcher
{
    public Action<bool>? OnVisibility;

    /// <summary>Whether <see cref="OnVisible"/> and <see cref="OnInvisible"/> are raised.</summary>
    public bool isEnableOrvaneEvents;
    public Action? OnVisible;
    public Action? OnInvisible;

    public bool isVisible => IsVisible;

    protected override void OnBecameVisible() => Announce(OnVisible);

    protected override void OnBecameInvisible() => Announce(OnInvisible);

    private void Announce(Action? change)
    {
        if (isEnableOrvaneEvents)
            change?.Invoke();
        OnVisibility?.Invoke(IsVisible);
    }
}
