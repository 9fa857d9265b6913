namespace Mendwell;

// The items are made while the panel is hidden, where no callback of a component runs: so their constructors set their actions.
public sealed class ButtonItem : Component
{
    public ButtonItem() => OnButtonText = SetButtonText;

    public required TextUI Text { get; set; }

    public required Button Button { get; set; }

    public Action<string> OnButtonText { get; set; }

    public void SetButtonText(string text) => Text.text = text;
}
