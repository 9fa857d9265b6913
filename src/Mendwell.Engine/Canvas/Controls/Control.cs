namespace Mendwell.Engine;

/// <summary>Something the player presses. Its whole rectangle takes the pointer, whether or not it draws anything.</summary>
public abstract class Control : RectComponent, IPressHandler, IHoverHandler
{
    private bool held;
    private bool hovered;

    /// <summary>Raised when <see cref="Interactable"/>, <see cref="IsPressed"/> or <see cref="IsUnderMouse"/> has changed.</summary>
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Log.Guard(StateChanged);
        }
    } = true;

    /// <summary>Running and interactable, with every canvas group over it interactable too.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.Over(Node).Interactable;

    /// <summary>Held down, with the finger still over it.</summary>
    public bool IsPressed => held && hovered && Interactable;

    /// <summary>The mouse rests on it, and a click would be answered.</summary>
    public bool IsUnderMouse
    {
        get;
        internal set
        {
            field = value;
            Log.Guard(StateChanged);
        }
    }

    /// <summary>Whether the press began while it was usable, and has not ended.</summary>
    protected bool IsHeld => held;

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(IsUsable, hovered);

    public virtual void OnPointerUp(PointerEvent pointer) => SetState(false, hovered);

    public void OnPointerEnter(PointerEvent pointer) => SetState(held, true);

    public void OnPointerExit(PointerEvent pointer) => SetState(held, false);

    protected override void OnDisable() => SetState(false, false);

    private void SetState(bool nowHeld, bool nowHovered)
    {
        bool wasPressed = IsPressed;
        (held, hovered) = (nowHeld, nowHovered);
        if (IsPressed != wasPressed)
            Log.Guard(StateChanged);
    }
}
