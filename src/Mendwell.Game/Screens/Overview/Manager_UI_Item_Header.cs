/*
 * Gathers the references that Manager_UI_Item writes to while the body is folded or open. Pressing
 * the background folds or unfolds that body.
 */
namespace Mendwell;

/// <summary>The part of an overview row that always shows.</summary>
public sealed class Manager_UI_Item_Header : Component
{
    public required Manager_UI_Item_Header_Info Info;
    public required Image Background;
    public required Button Button_Background;
    public required Image Icon_Arrow;
    public required Manager_UI_Item_Header_MoneyPerMin MoneyPerMin;
    public required Manager_UI_Item_Header_Buttons Buttons;
}

public sealed class Manager_UI_Item_Header_Button_Purchase : PurchaseButton;
