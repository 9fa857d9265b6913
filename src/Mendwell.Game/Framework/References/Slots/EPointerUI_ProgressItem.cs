/*
 * Slot order for a bar; RefreshProgressItem writes slots 1 and 2.
 */
namespace Mendwell;

public enum EPointerUI_ProgressItem
{
    RECT_TRANSFORM_BACKGROUND,
    RECT_TRANSFORM_VALUE,
    TEXT_VALUE,
}
