namespace Mendwell;

/// <summary>The root of a screen.</summary>
public enum EPointerModal
{
    MODAL_MANAGER,
    CANVAS_GROUP_MODAL,
    CANVAS,
}
