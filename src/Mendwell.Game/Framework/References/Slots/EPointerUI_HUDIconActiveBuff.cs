/*
 * Four int-based slots, with the canvas group first at 0.
 */
namespace Mendwell;

public enum EPointerUI_HUDIconActiveBuff
{
    CANVAS_GROUP,
    IMG_BACKGROUND,
    IMG_ICON,
    TEXT,
}
