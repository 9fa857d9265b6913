/*
 * Holds the status lines, which Manager_UI_Item addresses by position.
 */
namespace Mendwell;

public sealed class Manager_UI_Item_Body_SubItems : Component
{
    /// <summary>At least three.</summary>
    public required List<Manager_UI_Item_Body_SubItem> Items;
}
