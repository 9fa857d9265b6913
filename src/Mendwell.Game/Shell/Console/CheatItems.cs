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

public sealed class TextItem : Component
{
    public TextItem() => OnText = SetText;

    public required Image Background { get; set; }

    public required TextUI Text { get; set; }

    public Action<string> OnText { get; set; }

    public void SetText(string text) => Text.text = text;
}

public sealed class InputItem : Component
{
    public required Label PlaceHolderText { get; set; }

    public required TextField InputField { get; set; }
}

public sealed class SliderItem : Component
{
    public required Slider Slider { get; set; }
}
