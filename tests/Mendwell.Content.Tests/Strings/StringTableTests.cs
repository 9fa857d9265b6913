/*
 * Checks the embedded string tables against each other, against the font and against the game's
 * source code. Table loads one language, and the English table is the measure for all the others:
 * same keys, same placeholders and tags. The keys the game uses are gathered in two ways, by
 * searching the source text for translating calls and by listing in ComposedKeys those built from
 * numbers and enum values.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using static Mendwell.Data_Localization.Key;

namespace Mendwell.Content.Tests;

public sealed partial class StringTableTests
{
    private static readonly Dictionary<string, string> English = Table("en");

    public static TheoryData<string> Locales => [.. Data_Localization.DIC_LANGUAGES.Values];

    // A placeholder's number, or a whole tag.
    [GeneratedRegex(@"\{\d+|<[^>]*>")]
    private static partial Regex Marks { get; }

    // A key written out in a call that translates it, also as either arm of a condition.
    [GeneratedRegex("""\b(?:Translate(?:\.Text)?|Says|Shout)\(\s*(?:[^"(),?]+\? "(?<key>[\w-]+)" : )?"(?<key>[\w-]+)"[,)]""")]
    private static partial Regex Request { get; }

    [Theory]
    [MemberData(nameof(Locales))]
    public void A_table_matches_the_English_one_and_can_be_drawn(string locale)
    {
        Dictionary<string, string> table = Table(locale);

        Assert.Empty(English.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(English.Keys));
        Assert.All(table, entry =>
        {
            Assert.NotEqual("", entry.Value.Trim());
            // Both "{0} <b>{1}</b>" and "{1} <b>{0}</b>" come out as "<b> </b> {0 {1", so they
            // match. A format after the number is not compared, but a placeholder used twice in
            // one text and once in the other fails.
            Assert.Equal(MarksIn(English[entry.Key]), MarksIn(entry.Value));
            // Parsing throws on a stray brace, which would otherwise show only when the text is
            // formatted.
            Assert.Null(Record.Exception(() => CompositeFormat.Parse(entry.Value)));
        });
        foreach (FontWeight weight in Enum.GetValues<FontWeight>())
        {
            using Stream file = typeof(Label).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
            using var font = new SKFont(SKTypeface.FromData(SKData.Create(file)));
            // Capitals are tested too, since upper-casing can bring in letters that the table
            // itself never uses. A line break needs no glyph, so it is replaced by a space.
            Assert.DoesNotContain(table.Values, text => !font.ContainsGlyphs((text + text.ToUpperInvariant()).Replace('\n', ' ')));
        }
    }

    [Fact]
    public void No_two_languages_share_most_of_their_texts()
    {
        // Names, numbers and a few cognates are the same in two languages: at most a ninth of the texts in the closest pair,
        // Spanish and Portuguese. A table copied from another language shares them all.
        const double MostShared = 0.25;
        Dictionary<string, Dictionary<string, string>> tables = Data_Localization.DIC_LANGUAGES.Values.ToDictionary(locale => locale, Table);

        // The ordinal comparison takes each pair once and no language with itself. With 100 keys,
        // 25 equal texts pass and 26 are reported.
        string[] alike =
        [
            .. from first in tables.Keys
            from second in tables.Keys
            where string.CompareOrdinal(first, second) < 0
            let shared = English.Keys.Count(key => tables[first][key] == tables[second][key]) / (double)English.Count
            where shared > MostShared
            select $"{first} and {second} have {shared:P0} of their texts in common",
        ];

        Assert.True(alike.Length == 0, string.Join("\n", alike));
    }

    [Fact]
    public void English_holds_the_keys_that_the_game_asks_for_and_no_others()
    {
        string code = GameCode();
        // Reads the captures and not just the group's value, because a condition fills the group
        // twice: Translate(on ? "a" : "b") asks for both a and b.
        string[] requested = [.. Request.Matches(code).SelectMany(match => match.Groups["key"].Captures).Select(key => key.Value)];
        string[] composed = [.. ComposedKeys()];

        // If the pattern stopped matching the code, the next check would pass for want of keys.
        Assert.NotEmpty(requested);
        Assert.Empty(requested.Concat(composed).Except(English.Keys));
        // Any quoted mention in the source is enough here, so a key that reaches its translation
        // through a variable still counts as used.
        Assert.DoesNotContain(English.Keys.Except(composed), key => !code.Contains($"\"{key}\""));
    }

    /// <summary>
    /// A key put together at run time appears nowhere in the source as a whole, so a new family of
    /// such keys, or a longer range of steps or lines, has to be added here.
    /// </summary>
    private static IEnumerable<string> ComposedKeys() =>
    [
        .. Enum.GetValues<DepartmentData.Type>().Select(type => department_type_text_title((int)type)),
        .. Enum.GetValues<EpicBuffData.EpicBuffID>().SelectMany(id => new[] { epicbuff_title(id), epicbuff_description(id) }),
        .. Enum.GetValues<AskAdType>().SelectMany(type => new[] { askads_title(type), askads_description(type) }),
        .. WorldTable.All().list.SelectMany((_, world) =>
            new[] { $"world_type_{world}_title", $"world_type_{world}_description", change_world_type_description(world) }),
        .. PromotionTable.Cards().list_insuranceCard_elements.list.SelectMany((_, card) =>
            new[] { $"insurancecard_{card}_title", $"insurancecard_{card}_description" }),
        .. Enumerable.Range(0, 5).Select(step => $"settings_quality_percent_{step}"),
        .. Enumerable.Range(1, 23).Select(line => $"tutorial_anim_{line}"),
    ];

    // Tags keep their order, but a language may put its placeholders in any.
    private static string MarksIn(string text) => string.Join(' ', Marks.Matches(text)
        .Select(mark => mark.Value)
        .OrderBy(mark => mark[0] == '{' ? mark : "", StringComparer.Ordinal));

    private static Dictionary<string, string> Table(string locale)
    {
        using Stream file = typeof(StringTables).Assembly.GetManifestResourceStream($"Strings/{locale}.json")!;
        // A key written twice makes the load fail instead of letting the later text silently win.
        var strict = new JsonSerializerOptions { AllowDuplicateProperties = false };
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file, strict)!;
    }

    /// <summary>
    /// The compiler fills in this source file's path, and three folders up from its folder lies the
    /// root that holds src. The sources must therefore still be where they were when the tests were
    /// compiled.
    /// </summary>
    private static string GameCode([CallerFilePath] string thisFile = "") => string.Concat(Directory
        .EnumerateFiles(Path.GetFullPath("../../../src", Path.GetDirectoryName(thisFile)!), "*.cs", SearchOption.AllDirectories)
        .Select(File.ReadAllText));
}
