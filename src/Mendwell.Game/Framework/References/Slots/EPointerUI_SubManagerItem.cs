/*
 * Five one-byte slots, with the two button slots last.
 */
namespace Mendwell;

public enum EPointerUI_SubManagerItem : byte
{
    IMAGE_ICON,
    TEXT_TITLE,
    TEXT_CAPTION,
    POINTER_PURCHASE_BUTTON,
    BLOCK_TIME_BUTTON,
}
