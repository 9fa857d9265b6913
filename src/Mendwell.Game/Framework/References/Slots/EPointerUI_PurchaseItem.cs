/*
 * The button and success image that PurchaseItem shows in turn.
 */
namespace Mendwell;

public enum EPointerUI_PurchaseItem
{
    POINTER_UI_BUY_BUTTON,
    IMAGE_SUCCESS,
}
