namespace Mendwell.Engine;

/// <summary>Hears a finger come over it or anything below it, and leave. A finger that lifts leaves after its release.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
