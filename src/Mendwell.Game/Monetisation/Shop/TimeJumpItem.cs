/*
 * Names the time warps, as keys to the shop's time warp table.
 */
namespace Mendwell;

public enum TimeJumpItem
{
    _2_HOURS,
    _4_HOURS,
    _8_HOURS,
    _12_HOURS,
    _16_HOURS,
    _24_HOURS,
}
