using System.Globalization;
using static System.FormattableString;

namespace Mendwell;

public static partial class Utils
{
    /// <summary>
    /// With as many decimals as it was rounded to, in the marks of the language shown: 1,234.6 or 1.234,6 for one decimal. With
    /// none expected, the next whole number up.
    /// </summary>
    public static string RoundVisual(double value, int expectedDecimals = 2, string postFix = "") => expectedDecimals == 0
        ? Invariant($"{Math.Ceiling(value) + 0:0}{postFix}")
        : Decimals(value, expectedDecimals) + postFix;

    public static string RoundVisual_Time(double seconds, int expectedDecimals = 2) => seconds switch
    {
        > 86400 => Invariant($"{(long)(seconds / 86400)}d"),
        > 3600 => Invariant($"{(int)(seconds / 3600)}h"),
        > 60 => Decimals(seconds / 60, expectedDecimals) + "min",
        _ => Decimals(seconds, expectedDecimals) + "s",
    };

    // Rounded first with ties to even, since the number format's own rounding takes halves away from zero.
    private static string Decimals(double value, int decimals) =>
        Math.Round(value, decimals).ToString(Invariant($"N{decimals}"), Separators.Shown.Format);

    /// <summary>A duration to the half unit, such as "2h 30min ". Each part ends in a space.</summary>
    public static string Visual_Time(double seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } span => Invariant($"{span.Days}d {(span.Hours >= 12 ? "12h " : "")}"),
        { Hours: > 0 } span => Invariant($"{span.Hours}h {(span.Minutes >= 30 ? "30min " : "")}"),
        { Minutes: > 0 } span => Invariant($"{span.Minutes}min {(span.Seconds >= 30 ? "30s " : "")}"),
        { Ticks: >= 0 } span => Invariant($"{span.Seconds}s "),
        _ => "",
    };

    /// <summary>The wanted parts that are above 0, such as " 1d 5m". Each part begins with a space.</summary>
    public static string ToStringDate(TimeSpan span, bool day = true, bool hour = true, bool min = true, bool sec = true)
    {
        return Part(day, span.Days, 'd') + Part(hour, span.Hours, 'h') + Part(min, span.Minutes, 'm') + Part(sec, span.Seconds, 's');

        static string Part(bool wanted, int amount, char unit) => wanted && amount > 0 ? Invariant($" {amount}{unit}") : "";
    }

    public static string FormatDatesDistance(
        DateTime current, DateTime future, bool day = true, bool hour = true, bool min = true, bool sec = true) =>
        ToStringDate(future - current, day, hour, min, sec);

    /// <summary>Days and hours, or 01:02:03 within the last day.</summary>
    public static string FormatDatesDistance_WithoutSigns(DateTime current, DateTime future) => (future - current).Days >= 1
        ? FormatDatesDistance(current, future, min: false, sec: false)
        : (future - current).ToString("c", CultureInfo.InvariantCulture).Split('.')[0];

    public static string ToTitleCase(string f) => f.Length == 0 ? f : char.ToUpperInvariant(f[0]) + f[1..].ToLowerInvariant();

    public static string ToBold(string f) => $"<b>{f}</b>";

    public static string ToColor(string f, string _color) => $"<color={_color}>{f}</color>";

    /// <summary>From #rgb, #rgba, #rrggbb, #rrggbbaa or a colour's name.</summary>
    public static Color ToColor(string hex)
    {
        if (System.Drawing.Color.FromName(hex) is { IsKnownColor: true } named)
            return Color.Hex((uint)named.ToArgb(), named.A / 255f);

        string digits = hex.StartsWith('#') ? hex[1..] : "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length is 6 or 8 && uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return Color.Hex(rgba >> 8, (rgba & 255) / 255f);

        Log.Warning($"Couldn't parse hex [{hex}]");
        return Color.Clear;
    }
}
