namespace Mendwell.Content;

public static partial class Kit
{
    /// <summary>13 pixels in a window of 540 by 960. No label shrinks below it.</summary>
    public const float SmallestText = 26;

    public static readonly Color SoftInk = Color.Hex(0x56638a);
    public static readonly Color MoneyInk = Color.Hex(0x1c8f4e);

    /// <summary>White with an ink outline, which reads on any ground: titles, big rewards and text over the world.</summary>
    public static TextUI Display(float size = 56)
    {
        TextUI label = Text(size, FontWeight.ExtraBold, Color.White, wrap: true);
        label.material = new TextMaterial(MathF.Round(2 + size / 16), Palette.Ink);
        return label;
    }

    public static TextUI Heading(float size = 38) => Text(size, FontWeight.ExtraBold, Palette.Ink, wrap: true);

    public static TextUI Body(float size = 34) => Text(size, FontWeight.SemiBold, Palette.Ink, wrap: true);

    public static TextUI Caption(float size = 28) => Text(size, FontWeight.SemiBold, SoftInk, wrap: true);

    /// <summary>An amount or a time, which shrinks rather than wraps.</summary>
    public static TextUI Figure(float size = 40) => Text(size, FontWeight.ExtraBold, Palette.Ink, wrap: false);

    /// <summary>White words for a chip or a button. A button recolours them to suit its tone.</summary>
    public static TextUI Lettering(float size = 40) => Text(size, FontWeight.ExtraBold, Color.White, wrap: true);

    /// <summary>Gives a label a fixed text, by its key.</summary>
    public static TextUI Says(this TextUI label, string key) => label.With(new TranslatedText(label, key));

    /// <summary>For figures and signs that read the same in every language.</summary>
    public static TextUI Showing(this TextUI label, string text)
    {
        label.text = text;
        return label;
    }

    public static TextUI Left(this TextUI label) => label.Aligned(Align.Left);

    public static TextUI Right(this TextUI label) => label.Aligned(Align.Right);

    public static TextUI Aligned(this TextUI label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static TextUI OneLine(this TextUI label)
    {
        label.Wrap = false;
        return label;
    }

    private static TextUI Text(float size, FontWeight weight, Color color, bool wrap) => new RectNode("Text").Add(new TextUI
    {
        FontSize = MathF.Max(size, SmallestText),
        MinFontSize = SmallestText,
        Weight = weight,
        Color = color,
        Wrap = wrap,
    });
}
