/*
 * Two nested Pointers at 0 and 1, then a separator image.
 */
namespace Mendwell;

public enum EPointerUI_SubDepartmentItem
{
    POINTER_UI_SUB_ITEM,
    POINTER_UI_STATUS_ITEM,
    IMAGE_SEPARATOR,
}
