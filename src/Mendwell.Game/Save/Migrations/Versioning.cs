namespace Mendwell;

public static class Versioning
{
    /// <summary>Ignores all but digits and dots, so that "1.2.0d" is 1.2.0.</summary>
    public static Version ParseVersion(string text) =>
        Version.TryParse(string.Concat(text.Where(letter => char.IsAsciiDigit(letter) || letter == '.')), out Version? version)
            ? version
            : throw new FormatException($"The version string '{text}' is not a valid version string.");
}
