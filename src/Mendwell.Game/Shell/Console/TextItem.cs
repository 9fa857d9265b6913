/*
 * Holds a console text row, whose OnText action is SetText from construction on.
 */
namespace Mendwell;

public sealed class TextItem : Component
{
    public TextItem() => OnText = SetText;

    public required Image Background { get; set; }

    public required TextUI Text { get; set; }

    public Action<string> OnText { get; set; }

    public void SetText(string text) => Text.text = text;
}
