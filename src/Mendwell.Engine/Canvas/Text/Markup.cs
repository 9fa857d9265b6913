/*
 * Turns a label's text into letters in one pass, each with the weight and colour in force where it
 * stands. Read hands the inside of each pair of angle brackets to Obey, which changes the bold
 * depth or the colour stack, or declines so that the brackets stay as text. Both belong to one
 * call, so a tag left open does not reach into the next text.
 */
using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Reads <c>b</c> and <c>color</c> tags. Anything else between angle brackets is text.</summary>
internal static class Markup
{
    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xffffff,
        ["black"] = 0x000000,
        ["red"] = 0xff0000,
        ["green"] = 0x00ff00,
        ["blue"] = 0x0000ff,
        ["yellow"] = 0xffff00,
        ["orange"] = 0xff8000,
    };

    public static void Read(string text, FontWeight weight, bool withTags, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        int bold = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int end = withTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // In "1 < 2 <b>x" the first bracket reaches to the only '>', and Obey declines what
            // lies between, so just that '<' is kept and the scan goes on to find the real tag. A
            // surrogate pair becomes one '?', as its second half is dropped.
            if (end > 0 && Obey(text[(i + 1)..end].ToLowerInvariant()))
                i = end;
            else if (text[i] is not ('\r' or '\0') && !char.IsLowSurrogate(text[i]))
                letters.Add(new(Shown(text[i]), bold > 0 ? FontWeight.ExtraBold : weight, colors?.Count > 0 ? colors.Peek() : null));
        }

        bool Obey(string tag)
        {
            // A depth and not a flag, so in "<b><b>x</b>y" the y is still bold. A stray closing
            // tag is swallowed and leaves the depth at 0.
            if (tag is "b" or "/b")
                bold = Math.Max(bold + (tag == "b" ? 1 : -1), 0);
            else if (tag == "/color")
                colors?.TryPop(out _);
            else if (tag.StartsWith("color=", StringComparison.Ordinal) && Parse(tag[6..].Trim('"', '\'')) is { } color)
                (colors ??= []).Push(color);
            else
                return false;
            return true;
        }
    }

    // The font has nothing beyond the basic plane.
    private static char Shown(char character) => char.IsHighSurrogate(character) ? '?' : character == '\t' ? ' ' : character;

    /// <summary>
    /// Tries the names first, then a code that starts with '#'. Nine characters put the alpha last:
    /// "#11223380" is parsed as "#80112233", an alpha of 128/255. Null makes Obey decline, and the
    /// tag is shown as typed.
    /// </summary>
    private static Color? Parse(string value)
    {
        if (Names.TryGetValue(value, out uint named))
            return Color.Hex(named);

        // Skia wants the alpha first.
        string code = value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value;
        return value.StartsWith('#') && SKColor.TryParse(code, out SKColor color) ? Color.Hex((uint)color, color.Alpha / 255f) : null;
    }
}
