/*
 * Registers one string table per language, read from embedded JSON only when the catalogue calls
 * its factory. Other languages get the English table as their fallback, while English itself has
 * none.
 */
using System.Text.Json;
using ZKT.Localization;

namespace Mendwell.Content;

/// <summary>The embedded texts of each language. A text that has not been translated shows in English.</summary>
public static class StringTables
{
    /// <summary>
    /// Lazy, so that English is read once, whichever language asks first, and then shared.
    /// </summary>
    private static readonly Lazy<StringTable> English = new(() => Read("en", null));

    public static void Register(Catalogue catalogue)
    {
        foreach (var (language, locale) in Data_Localization.DIC_LANGUAGES)
        {
            catalogue.AddAsset(
                Data_Localization.Path_Language(language),
                () => language == DeviceLanguage.English ? English.Value : Read(locale, English.Value));
        }
    }

    private static StringTable Read(string locale, StringTable? fallback)
    {
        Dictionary<string, string> entries = [];
        using Stream? stream = typeof(StringTables).Assembly.GetManifestResourceStream($"Strings/{locale}.json");
        // A language without a resource is no error: its table stays empty and leans on the
        // fallback.
        if (stream is not null)
        {
            using JsonDocument json = JsonDocument.Parse(stream);
            // The indexer lets a repeated key overwrite the earlier one, where Add would throw.
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
                entries[entry.Name] = entry.Value.ToString();
        }

        return new StringTable(locale, entries, fallback);
    }
}
