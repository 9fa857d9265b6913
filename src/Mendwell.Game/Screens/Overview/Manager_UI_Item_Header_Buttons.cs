/*
 * Wraps the purchase button so that Manager_UI_Item can hide it whole.
 */
namespace Mendwell;

public sealed class Manager_UI_Item_Header_Buttons : Component
{
    public required Manager_UI_Item_Header_Button_Purchase Purchase;
}
