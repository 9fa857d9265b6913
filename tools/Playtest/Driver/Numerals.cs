using System.Text.RegularExpressions;

namespace Mendwell.Playtest;

/// <summary>
/// How the players of a language write a number: in English 1,234.50 and 123.456 M, in the six others 1.234,50 and 123,456 M.
/// Kept apart from the game's own choice, so that a game that writes a language's numbers the other way is caught.
/// </summary>
internal sealed class Numerals
{
    public static readonly Numerals English = new('.', ',', "the English way, with a point before the decimals");
    public static readonly Numerals Comma = new(',', '.', "with a comma before the decimals");

    private readonly Regex written;

    private Numerals(char point, char thousands, string way)
    {
        (Point, Thousands, Way) = (point, thousands, way);
        (string p, string t) = (Regex.Escape(point.ToString()), Regex.Escape(thousands.ToString()));
        Figure = new($@"(?<![\d.,])(\d{{1,3}}(?:{t}\d{{3}})*)(?:{p}(\d{{1,3}}))?(?: ([A-Za-z]{{1,2}}))?(?![\d\p{{L}}])", RegexOptions.Compiled);
        Tiny = new($@"(?<![\d.,])(\d{{1,3}}(?:{t}\d{{3}})*)([A-Za-z]{{1,2}})(?![\d\p{{L}}])", RegexOptions.Compiled);
        written = new($@"^(?:\d+|\d{{1,3}}(?:{t}\d{{3}})+)(?:{p}\d+)?$", RegexOptions.Compiled);
    }

    public char Point { get; }

    public char Thousands { get; }

    /// <summary>A figure of money: whole thousands, then at most three decimals, then a suffix.</summary>
    public Regex Figure { get; }

    /// <summary>The shortest form, a whole number of the suffix's unit, as in "2K".</summary>
    public Regex Tiny { get; }

    public string Way { get; }

    public Numerals Other => this == English ? Comma : English;

    /// <summary>Those of the language whose texts the game in this process shows, English while it shows none.</summary>
    public static Numerals Shown => Of(Locale ?? "en");

    /// <summary>The language of the string table that the game in this process has loaded.</summary>
    public static string? Locale => Service.Scene.First(SceneData.ZKT_Localization, out ZKT.Localization.Localization_Module? module)?.Locale;

    public static Numerals Of(string locale) => locale == "en" ? English : Comma;

    /// <summary>Whether a run of digits and marks, such as "1,234.50", is a number as these marks write it.</summary>
    public bool Writes(string digits) => written.IsMatch(digits);
}
