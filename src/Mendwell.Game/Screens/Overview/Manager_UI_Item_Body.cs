namespace Mendwell;

/// <summary>The part of an overview row that folds away.</summary>
public sealed class Manager_UI_Item_Body : Component
{
    public required Button SeeMore;
    public required Manager_UI_Item_Body_SubItems ItemList;
    public required CanvasGroup CanvasGroup;
}
