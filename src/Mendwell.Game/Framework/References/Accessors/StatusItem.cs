/*
 * Finds a status row's title and its nested value item, which has slots of its own.
 */
namespace EPointer.StatusItem;

public static class StatusItem
{
    public static TextUI StatusItem_Title(this Pointer pointer) => pointer.Text(EPointerUI_StatusItem.TEXT_TITLE);

    public static Pointer StatusItem_ValueItem(this Pointer pointer) => pointer.Pointer(EPointerUI_StatusItem.POINTER_UI_VALUE_ITEM);
}
