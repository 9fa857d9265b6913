using System.Globalization;

namespace Mendwell;

/// <summary>
/// Lets a text agree with its count: "{0:a doctor|# doctors}" takes the first form for 1 and the second for the rest, with the count
/// in place of the #. Every other placeholder is filled with the marks of the language shown, as "{0:0.#}" gives 1.5 or 1,5.
/// </summary>
internal sealed class CountFormat : IFormatProvider, ICustomFormatter
{
    public static readonly CountFormat Instance = new();

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(ICustomFormatter) ? this : formatType == typeof(NumberFormatInfo) ? Separators.Shown.Format
            : CultureInfo.InvariantCulture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format?.Split('|') is not [string one, string many])
            return Plain(arg, format);

        string count = Plain(arg, null);
        return (count == "1" ? one : many).Replace("#", count);
    }

    private static string Plain(object? arg, string? format) =>
        arg is IFormattable value ? value.ToString(format, Instance) : arg?.ToString() ?? "";
}
