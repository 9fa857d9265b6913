/*
 * Takes the language from the first locale variable that is set, or else from .NET's culture.
 */
using System.Globalization;

namespace Mendwell.Desktop;

/// <summary>The language that the player's desktop speaks.</summary>
public static class SystemLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Read(Func<string, string?> environment)
    {
        string locale = Variables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? CultureInfo.CurrentUICulture.Name;
        // "de_AT.UTF-8" gives "de", while "C.UTF-8" gives "C", which is not two letters and
        // becomes "en".
        string language = locale.Split('_', '-', '.', '@')[0];
        return language.Length == 2 ? language.ToLowerInvariant() : "en";
    }
}
