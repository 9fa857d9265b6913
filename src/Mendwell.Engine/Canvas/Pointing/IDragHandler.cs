namespace Mendwell.Engine;

/// <summary>May take over a press that began on it or below it, once the finger has moved.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes the drag to the handler above.</summary>
    bool OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
