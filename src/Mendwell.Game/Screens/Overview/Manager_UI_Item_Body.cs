namespace Mendwell;

/// <summary>The part of an overview row that folds away.</summary>
public sealed class Manager_UI_Item_Body : Component
{
    public required Button SeeMore;
    public required Manager_UI_Item_Body_SubItems ItemList;
    public required CanvasGroup CanvasGroup;
}

public sealed class Manager_UI_Item_Body_SubItems : Component
{
    /// <summary>At least three.</summary>
    public required List<Manager_UI_Item_Body_SubItem> Items;
}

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
