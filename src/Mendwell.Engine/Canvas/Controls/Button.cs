namespace Mendwell.Engine;

/// <summary>A control that clicks when it is pressed and released.</summary>
public class Button : Control, IClickHandler
{
    public Action? Clicked;

    /// <summary>The picture that press feedback acts on.</summary>
    public Graphic? TargetGraphic { get; set; }

    public void RemoveListeners() => Clicked = null;

    /// <summary>Calls the listeners, whatever the button's state.</summary>
    public void Press() => Log.Guard(Clicked);

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Press();
    }
}
