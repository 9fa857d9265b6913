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

public sealed class Manager_UI_Item_Header_Info : Component
{
    public required TextUI Title;
    public required TextUI Description;
    public required Image Icon_Description;
}

public sealed class Manager_UI_Item_Header_Buttons : Component
{
    public required Manager_UI_Item_Header_Button_Purchase Purchase;
}

public sealed class Manager_UI_Item_Header_Button_Purchase : PurchaseButton;

/// <summary>The income, and a second label that repeats it.</summary>
public sealed class Manager_UI_Item_Header_MoneyPerMin : Module
{
    public required TextUI Value;
    public required TextUI Value_Visual;

    protected override void OnSubscription(bool condition)
    {
        Value.TextChanged -= Copy;
        if (!condition)
            return;

        Value.TextChanged += Copy;
        Copy();
    }

    private void Copy() => Value_Visual.text = Value.text;
}
