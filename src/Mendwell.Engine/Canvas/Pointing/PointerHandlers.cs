namespace Mendwell.Engine;

/// <summary>One finger, in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that makes its rectangle take the pointer. Events rise from the rectangle that was hit.</summary>
public interface IPointerHandler;

/// <summary>Hears a press begin on it, and that press end wherever it does, a drag's taking it over included.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a finger come over it or anything below it, and leave. A finger that lifts leaves after its release.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on it and was not taken over by a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>May take over a press that began on it or below it, once the finger has moved.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes the drag to the handler above.</summary>
    bool OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Takes the mouse wheel while the cursor is over it. Positive notches are away from the player.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
