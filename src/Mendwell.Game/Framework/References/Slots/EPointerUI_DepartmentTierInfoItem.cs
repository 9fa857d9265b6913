/*
 * Four one-byte slots, 0 to 3, for a tier's row.
 */
namespace Mendwell;

public enum EPointerUI_DepartmentTierInfoItem : byte
{
    TEXT_MIN_LEVEL,
    IMAGE_ICON,
    TEXT_MULTIPLIER,
    IMAGE_PROGRESS,
}
