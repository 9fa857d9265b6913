/*
 * Chooses the single hat worn; None is zero, hence the default.
 */
namespace Mendwell.Content;

public enum Headwear
{
    None,
    Cap,
    Beanie,
    SunHat,
    TopHat,
    Bandage,
    NurseCap,
    ScrubCap,
    HeadMirror,
    Headset,
}
