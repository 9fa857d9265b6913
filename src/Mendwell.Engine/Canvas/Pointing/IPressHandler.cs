namespace Mendwell.Engine;

/// <summary>Hears a press begin on it, and that press end wherever it does, a drag's taking it over included.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
