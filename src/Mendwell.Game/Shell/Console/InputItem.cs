/*
 * Gives the console's input row its placeholder label and text field.
 */
namespace Mendwell;

public sealed class InputItem : Component
{
    public required Label PlaceHolderText { get; set; }

    public required TextField InputField { get; set; }
}
