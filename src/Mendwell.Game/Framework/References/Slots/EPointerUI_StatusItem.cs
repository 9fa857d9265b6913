/*
 * Title at 0, then a nested value item at 1.
 */
namespace Mendwell;

public enum EPointerUI_StatusItem
{
    TEXT_TITLE,
    POINTER_UI_VALUE_ITEM,
}
