using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Mendwell.Playtest;

/// <summary>
/// An amount as the player reads it, in the marks of the language shown (<see cref="Numerals"/>): the range of sums that its
/// text can stand for. Money shows its cents, and large sums only their first six figures and a suffix (in English "123.456 M"
/// is at least 123.456 million and less than 123.457 million); a count of gems shows no cents. A figure written in the other
/// language's marks, such as "2.70" in German, is a fault.
/// </summary>
internal readonly partial record struct Drawn(double Low, double High, string Text)
{
    // Each suffix stands for a thousand times the one before it. The first two are never written.
    private static readonly string[] Suffixes =
    [
        "", "", "M", "B", "T", "q", "Q", "s", "S", "o", "N", "d", "U", "D", "Td", "qd", "Qd", "sd", "Sd", "Od", "Nd", "V", "Uv", "Dv",
        "Tv", "qv", "Qv", "sv", "Sv", "Ov", "Nv", "Tg", "Ut", "Dt", "Tt", "qt", "Qt", "st", "St", "Ot", "Nt", "J",
    ];

    public static Drawn Nothing => new(0, 0, "nothing");

    // A run of digits and marks, without the point or comma that may end a sentence.
    [GeneratedRegex(@"(?<![\d.,])\d(?:[\d.,]*\d)?")]
    private static partial Regex Digits { get; }

    /// <summary>Every figure in a text, "Level 12" and "3 s" as well: whoever matches a change against them errs on the lenient side.</summary>
    /// <exception cref="PlayException">The text writes a number in the marks of the other languages.</exception>
    public static IEnumerable<Drawn> In(string text) => In(text, Numerals.Shown);

    public static IEnumerable<Drawn> In(string text, Numerals marks)
    {
        if (Digits.Matches(text).FirstOrDefault(run => !marks.Writes(run.Value) && marks.Other.Writes(run.Value)) is { } foreign)
        {
            throw new PlayException($"\"{text.Trim()}\" writes {foreign.Value} {marks.Other.Way}, in a game that speaks "
                + $"{Numerals.Locale ?? "no language yet"}, which writes its numbers {marks.Way}.");
        }

        return [
            .. marks.Figure.Matches(text).Select(match => Read(match, text, marks)),
            .. marks.Tiny.Matches(text).SelectMany(match => ReadTiny(match, text, marks)),
        ];
    }

    private static IEnumerable<Drawn> ReadTiny(Match match, string text, Numerals marks)
    {
        string suffix = match.Groups[2].Value;
        int power = suffix == "K" ? 1 : Array.IndexOf(Suffixes, suffix);
        if (power < 1)
            yield break;

        double whole = double.Parse(match.Groups[1].Value.Replace(marks.Thousands.ToString(), "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        double unit = Math.Pow(1000, power);
        yield return new((whole - 0.5) * unit, (whole + 0.5) * unit, text.Trim());
    }

    public static Drawn operator +(Drawn a, Drawn b) =>
        new(a.Low + b.Low, a.High + b.High, a.Text == Nothing.Text ? b.Text : $"{a.Text} + {b.Text}");

    public static Drawn operator -(Drawn a, Drawn b) => new(a.Low - b.High, a.High - b.Low, $"{a.Text} - {b.Text}");

    /// <summary>Whether a change of the balance could be this amount, allowing for the rounding of the balance to cents.</summary>
    public bool Covers(double change, double balance)
    {
        double slack = 0.011 + 8 * (Math.BitIncrement(Math.Abs(balance)) - Math.Abs(balance));
        return change >= Low - slack && change <= High + slack;
    }

    /// <summary>This range, with its top raised by a share: a perk raises some payouts after their amount has floated up.</summary>
    public Drawn UpTo(double share) => this with { High = High * (1 + share) };

    public override string ToString() => $"\"{Text}\"";

    private static Drawn Read(Match match, string text, Numerals marks)
    {
        double whole = double.Parse(match.Groups[1].Value.Replace(marks.Thousands.ToString(), "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        string cents = match.Groups[2].Value;
        double part = cents.Length == 0 ? 0 : double.Parse(cents, CultureInfo.InvariantCulture) / Math.Pow(10, cents.Length);
        int power = Array.IndexOf(Suffixes, match.Groups[3].Value);
        if (match.Groups[3].Success && power >= 2)
        {
            double unit = Math.Pow(1000, power);
            return new((whole + part) * unit, (whole + part + Math.Pow(10, -cents.Length)) * unit, text.Trim());
        }

        // Decimals are rounded to the last one shown, as cents or a rate's tenths. A figure without them has lost whatever came
        // after the point; below a thousand it may also be a quest's reward in the short form, rounded like the rest of that form.
        double value = whole + part, half = 0.5 * Math.Pow(10, -cents.Length);
        if (cents.Length > 0)
            return new(value - half, value + half, text.Trim());
        return new(whole < 1000 ? value - 0.5 : value, value + 1, text.Trim());
    }

    /// <summary>The first figure of a text, or null when it holds none.</summary>
    public static Drawn? First(string text) => First(text, Numerals.Shown);

    public static Drawn? First(string text, Numerals marks) => In(text, marks).Select(drawn => (Drawn?)drawn).FirstOrDefault();

    public string Range => Invariant($"{Low:G10} to {High:G10}");

    /// <summary>The middle of the range, for a figure that is added up over time.</summary>
    public double Middle => (Low + High) / 2;
}
