namespace Mendwell;

public sealed class ButtonItem : Component
{
    // Items are made while the panel is hidden, where no callback of a component runs.
    public ButtonItem() => OnButtonText = SetButtonText;

    public required TextUI Text { get; set; }

    public required Button Button { get; set; }

    public Action<string> OnButtonText { get; set; }

    public void SetButtonText(string text) => Text.text = text;
}
