namespace Mendwell;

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
