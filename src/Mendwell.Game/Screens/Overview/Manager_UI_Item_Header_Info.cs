/*
 * Holds the header's labels and icon, which Manager_UI_Item fills in.
 */
namespace Mendwell;

public sealed class Manager_UI_Item_Header_Info : Component
{
    public required TextUI Title;
    public required TextUI Description;
    public required Image Icon_Description;
}
