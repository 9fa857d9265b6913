/*
 * Slot order for a touch button; visual and parent rectangles are separate.
 */
namespace Mendwell;

public enum EPointerUI_ButtonTouchItem
{
    BUTTON,
    CANVAS_GROUP,
    RECT_TRANSFORM_VISUAL,
    RECT_TRANSFORM_PARENT,
}
