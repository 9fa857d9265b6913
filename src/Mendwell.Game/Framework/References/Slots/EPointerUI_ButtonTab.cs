/*
 * One-byte slot numbers for a tab: image 0, button 1, text 2.
 */
namespace Mendwell;

public enum EPointerUI_ButtonTab : byte
{
    IMAGE,
    BUTTON,
    TEXT,
}
