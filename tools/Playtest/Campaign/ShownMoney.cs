using System.Globalization;

namespace Mendwell.Playtest;

/// <summary>
/// Reads a sum of money as the player does: "1.234,50" and "12.345.678" in full, "123,456 M" as 123.456 million. Dots group the
/// thousands and the comma marks the decimals; each letter stands for three more zeros than the one before it.
/// </summary>
internal static class ShownMoney
{
    private const string PerMinute = "/min";

    /// <summary>From a million on, written out here as a player would learn them from the screen.</summary>
    private static readonly string[] Periods =
    [
        "M", "B", "T", "q", "Q", "s", "S", "o", "N", "d", "U", "D", "Td", "qd", "Qd", "sd", "Sd", "Od", "Nd", "V",
        "Uv", "Dv", "Tv", "qv", "Qv", "sv", "Sv", "Ov", "Nv", "Tg", "Ut", "Dt", "Tt", "qt", "Qt", "st", "St", "Ot", "Nt", "J",
    ];

    /// <summary>The income a minute that the top bar shows, or null while it shows none.</summary>
    public static double? TopBarIncome => TopBarIncomeText is { } text ? PerMinuteOf(text) : null;

    public static string? TopBarIncomeText => SceneLoader.Find(SceneData.SCENE_PERMANENT)?.Roots
        .SelectMany(Sight.LabelsUnder)
        .FirstOrDefault(label => label.Node.Name == "Income")?.PlainText;

    /// <summary>A figure such as "3.000,00/min".</summary>
    public static double PerMinuteOf(string text) => text.EndsWith(PerMinute, StringComparison.Ordinal)
        ? Of(text[..^PerMinute.Length])
        : throw new PlayException($"\"{text}\" is not money a minute.");

    public static double Of(string text)
    {
        string[] parts = text.Split(' ');
        int period = parts is [_, var letter] ? Array.IndexOf(Periods, letter) : -1;
        if (parts.Length > 2 || (parts.Length == 2 && period < 0)
            || !double.TryParse(parts[0].Replace(".", "").Replace(',', '.'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double figure))
            throw new PlayException($"\"{text}\" cannot be read as money.");

        return period < 0 ? figure : figure * Math.Pow(1000, period + 2);
    }
}
