/*
 * Chooses the clothes; Cast.InColor treats Coat unlike the others.
 */
namespace Mendwell.Content;

public enum Outfit
{
    TShirt,
    Jumper,
    Stripes,
    Dress,
    Jacket,
    Coat,
}
