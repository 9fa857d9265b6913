namespace Mendwell;

/// <summary>A button that says what it does and what that costs.</summary>
public abstract class PurchaseButton : Module
{
    public TextUI Title = null!;
    public TextUI Value = null!;
    public Image IconValue = null!;
    public Button Button = null!;
    public Action? OnButtonPressed;

    public void Render(string titleKey, string price, bool shown, bool affordable)
    {
        Title.text = Service.Translate.Text(titleKey);
        Value.text = price;
        Button.Interactable = affordable;
        Button.Node.Active = shown;
    }

    /// <summary>Fits the currency and the amount together at once, without waiting for the end of the frame.</summary>
    public void UpdateLayout() => ((RectNode)Value.Node.Parent!).RebuildNow();

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(Button, Press);
        Value.TextChanged -= UpdateLayout;
        if (condition)
            Value.TextChanged += UpdateLayout;
    }

    private void Press() => OnButtonPressed?.Invoke();
}
