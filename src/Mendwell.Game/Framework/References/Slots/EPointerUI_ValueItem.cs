/*
 * Image at 0 and text at 1, as ValueItem reads them.
 */
namespace Mendwell;

public enum EPointerUI_ValueItem
{
    IMAGE,
    TEXT,
}
