using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Mendwell.Content;

// For a table that holds a grey sprite beside the coloured one. A builder sets Image.Greyscale instead.
public static partial class Icons
{
    private static string InGreys(string svg) => HexColor().Replace(svg, Greyed);

    private static string Greyed(Match color)
    {
        Color shade = Color.Hex(uint.Parse(color.ValueSpan[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        int grey = (int)float.Lerp(96, 250, 0.3f * shade.R + 0.6f * shade.G + 0.1f * shade.B);
        return Invariant($"#{grey:x2}{grey:x2}{grey:x2}");
    }

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColor();
}
