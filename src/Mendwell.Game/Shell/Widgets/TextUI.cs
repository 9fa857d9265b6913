/*
 * Gives Label the member names of IText. Each property passes straight through, so no state is
 * kept here.
 */
namespace Mendwell;

/// <summary>The label that every screen writes to.</summary>
public class TextUI : Label, IText
{
    public Color color
    {
        get => Color;
        set => Color = value;
    }

    public string text
    {
        get => Text;
        set => Text = value;
    }

    public TextMaterial material
    {
        get => new(Outline, OutlineColor);
        // Splits the record into Label's two properties; a default value sets the outline to 0.
        set => (Outline, OutlineColor) = value;
    }

    public FontWeight font
    {
        get => Weight;
        set => Weight = value;
    }
}
