namespace Mendwell.Engine;

/// <summary>A control that clicks when it is pressed and released.</summary>
public class Button : Control, IClickHandler
{
    public Action? Clicked;

    private long clickedIn = -1;

    /// <summary>The picture that press feedback acts on.</summary>
    public Graphic? TargetGraphic { get; set; }

    public void RemoveListeners() => Clicked = null;

    /// <summary>Calls the listeners, whatever the button's state.</summary>
    public void Press() => Log.Guard(Clicked);

    public void OnClick(PointerEvent pointer)
    {
        // Two fingers lifted off it in one frame are one tap: the second would act on what the first changed before it is drawn,
        // such as buy a level at a price that never showed.
        if (!IsUsable || clickedIn == GameTime.Frame)
            return;

        clickedIn = GameTime.Frame;
        Press();
    }
}
