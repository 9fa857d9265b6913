namespace Mendwell.Engine;

/// <summary>Hears a press that began and ended on it and was not taken over by a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
