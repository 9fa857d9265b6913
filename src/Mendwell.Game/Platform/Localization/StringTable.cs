using System.Globalization;

namespace ZKT.Localization;

/// <summary>The texts of one language. What it lacks comes from its fallback.</summary>
public sealed class StringTable(string locale, IReadOnlyDictionary<string, string> entries, StringTable? fallback = null)
{
    public string Locale => locale;

    public CultureInfo Culture => CultureInfo.GetCultureInfo(locale);

    public string? Find(string key) => entries.GetValueOrDefault(key) ?? fallback?.Find(key);
}
