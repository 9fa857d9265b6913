/*
 * Gives each extra its own bit, so one look can combine several.
 */
namespace Mendwell.Content;

[Flags]
public enum Extras
{
    None = 0,
    Glasses = 1,
    Sunglasses = 2,
    Beard = 4,
    Moustache = 8,
    Mask = 16,
    Stethoscope = 32,
    Tie = 64,
    Backpack = 128,
    Plaster = 256,
    Badge = 512,
}
