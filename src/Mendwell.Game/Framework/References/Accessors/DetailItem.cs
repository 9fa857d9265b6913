/*
 * Finds the texts, icon and nested items of a detail row by the positions in
 * EPointerUI_DetailItem. Three accessors return another Pointer, whose slots are numbered by an
 * enumeration of its own, so a second accessor is needed to reach a text or image inside it.
 */
namespace EPointer.DetailItem;

public static class DetailItem
{
    public static Pointer DetailItem_ValueItem(this Pointer pointer) => pointer.Pointer(EPointerUI_DetailItem.POINTER_UI_VALUE_ITEM);

    public static TextUI DetailItem_TopTitle(this Pointer pointer) => pointer.Text(EPointerUI_DetailItem.TEXT_TOP_TITLE);

    public static Image DetailItem_Icon(this Pointer pointer) => pointer.Image(EPointerUI_DetailItem.IMAGE_BOT_ICON);

    public static TextUI DetailItem_BotCaption(this Pointer pointer) => pointer.Text(EPointerUI_DetailItem.TEXT_BOT_CAPTION);

    public static Pointer DetailItem_ProgressItem(this Pointer pointer) =>
        pointer.Pointer(EPointerUI_DetailItem.POINTER_UI_BOT_PROGRESS_ITEM);

    /// <summary>
    /// Slot 5, a separate nested item from the value item in slot 0.
    /// </summary>
    public static Pointer DetailItem_ValueItemIndex(this Pointer pointer) =>
        pointer.Pointer(EPointerUI_DetailItem.POINTER_UI_VALUE_ITEM_INDEX);
}
