/*
 * Slot order that the BuyButton accessors rely on, from 0.
 */
namespace Mendwell;

public enum EPointerUI_BuyButton
{
    BUTTON,
    TEXT_TITLE,
    POINTER_UI_VALUE_ITEM,
}
