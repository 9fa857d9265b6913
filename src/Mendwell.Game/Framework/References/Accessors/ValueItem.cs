/*
 * Finds the image and text of a value item, the innermost Pointer of several rows.
 */
namespace EPointer.ValueItem;

public static class ValueItem
{
    public static Image ValueItem_Image(this Pointer pointer) => pointer.Image(EPointerUI_ValueItem.IMAGE);

    public static TextUI ValueItem_Text(this Pointer pointer) => pointer.Text(EPointerUI_ValueItem.TEXT);
}
