/*
 * Both slots are nested Pointers: details at 0, purchase at 1.
 */
namespace Mendwell;

public enum EPointerUI_SubItem
{
    POINTER_UI_DETAIL_ITEM,
    POINTER_UI_PURCHASE_ITEM,
}
