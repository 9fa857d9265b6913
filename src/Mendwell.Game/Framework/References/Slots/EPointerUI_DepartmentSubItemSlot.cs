/*
 * Seven one-byte slots; the purchase item at 3 is a nested Pointer.
 */
namespace Mendwell;

public enum EPointerUI_DepartmentSubItemSlot : byte
{
    TEXT_CHIP,
    TEXT_TITLE,
    TEXT_CAPTION,
    POINTER_PURCHASE_ITEM,
    TEXT_PERCENT_PROGRESS,
    IMG_VALUE_PROGRESS,
    UI_BLOCK_TIME,
}
