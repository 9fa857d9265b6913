namespace Mendwell;

/// <summary>One status line.</summary>
public sealed class Manager_UI_Item_Body_SubItem : Component
{
    public required Image Background;
    public required TextUI Title;
    public required TextUI Value;

    /// <summary>What the value counts.</summary>
    public required Image Icon_1;

    /// <summary>The alert mark.</summary>
    public required Image Icon_2;
}
