/*
 * SPRITE is slot 0, stored as one byte.
 */
namespace Mendwell;

public enum EPointerUI3D_MoneyItem : byte
{
    SPRITE,
}
