/*
 * Holds the product's name as a compile-time constant.
 */
namespace Mendwell;

public static class Data_Product
{
    public const string Name = "Mendwell";
}
