using System.Globalization;

namespace Mendwell;

/// <summary>
/// The marks between a number's thousands and before its decimals. English writes 1,234.50 and the other six languages 1.234,50.
/// Money, rates and every other figure on screen take them from <see cref="Shown"/>, so that no panel mixes the two.
/// </summary>
public sealed class Separators
{
    public static readonly Separators English = new('.', ',');

    /// <summary>French, German, Indonesian, Italian, Portuguese and Spanish.</summary>
    public static readonly Separators Comma = new(',', '.');

    static Separators() => Runtime.AtLaunch(() => Shown = English);

    private Separators(char decimals, char thousands)
    {
        (Decimals, Thousands) = (decimals, thousands);
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        (format.NumberDecimalSeparator, format.NumberGroupSeparator) = (decimals.ToString(), thousands.ToString());
        Format = NumberFormatInfo.ReadOnly(format);
    }

    /// <summary>Those of the language whose string table is loaded; English until one is.</summary>
    public static Separators Shown { get; set; } = English;

    public char Decimals { get; }

    public char Thousands { get; }

    /// <summary>The invariant culture's number format with these marks, for "N2", "0.#" and the like.</summary>
    public NumberFormatInfo Format { get; }

    public static Separators Of(string locale) => locale == "en" ? English : Comma;
}
