using System.Text.Json;
using System.Text.RegularExpressions;
using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>
/// Which texts belong to another language than the one played in: a text that another language's table holds, whole or with its
/// gaps filled, where the language played says something else and has no text like it. Names and numbers that two languages
/// share are therefore never taken for the other's.
/// </summary>
internal static partial class Tongues
{
    private static readonly Dictionary<string, Foreign> ByLanguage = [];

    // A tag, or a gap that the game fills in.
    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex Gap { get; }

    /// <summary>The other language and the key of the text, or null when the language played could have drawn it.</summary>
    public static (string Language, string Key)? OwnerOf(string text, string language)
    {
        Foreign foreign = ForeignTo(language);
        if (foreign.Own.Any(pattern => pattern.IsMatch(text)))
            return null;

        if (foreign.Whole.TryGetValue(text, out (string, string) owner))
            return owner;

        return foreign.Filled.FirstOrDefault(filled => filled.Pattern.IsMatch(text)) is { Pattern: not null } found
            ? (found.Language, found.Key)
            : null;
    }

    public static string TextOf(string language, string key) => Table(language)[key];

    private static Foreign ForeignTo(string language)
    {
        if (ByLanguage.TryGetValue(language, out Foreign? known))
            return known;

        Dictionary<string, string> own = Table(language);
        HashSet<string> ownTexts = [.. own.Values.Select(Plain)];
        Dictionary<string, (string, string)> whole = [];
        List<(Regex, string, string)> filled = [];
        foreach (string other in Data_Localization.DIC_LANGUAGES.Values.Where(other => other != language))
        {
            foreach ((string key, string value) in Table(other))
            {
                string text = Plain(value);
                if (text == Plain(own[key]) || ownTexts.Contains(text) || !text.Any(char.IsLetter))
                    continue;

                // A text with gaps is looked for only where what is written around them says enough to tell it apart.
                if (!Gap.IsMatch(text))
                    whole.TryAdd(text, (other, key));
                else if (Gap.Replace(text, "").Count(char.IsLetter) >= 4)
                    filled.Add((PatternOf(text), other, key));
            }
        }

        // A text that is all gaps, such as a count of days, fits anything, so it cannot speak for the language played.
        Regex[] ownFilled = [.. own.Values.Select(Plain).Where(text => Gap.IsMatch(text) && Gap.Replace(text, "").Any(char.IsLetter))
            .Select(PatternOf)];
        var foreign = new Foreign(whole, [.. filled], ownFilled);
        ByLanguage[language] = foreign;
        return foreign;
    }

    private static string Plain(string value) => Tag.Replace(value, "");

    private static Regex PatternOf(string text) => new(
        "^" + string.Join(".+?", Gap.Split(text).Select(Regex.Escape)) + "$",
        RegexOptions.CultureInvariant | RegexOptions.Singleline);

    private static Dictionary<string, string> Table(string language)
    {
        using Stream file = typeof(StringTables).Assembly.GetManifestResourceStream($"Strings/{language}.json")
            ?? throw new PlayException($"There is no table of texts for \"{language}\".");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }

    private sealed record Foreign(
        Dictionary<string, (string Language, string Key)> Whole,
        (Regex Pattern, string Language, string Key)[] Filled,
        Regex[] Own);
}
