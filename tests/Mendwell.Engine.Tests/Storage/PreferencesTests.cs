/*
 * Feeds the preferences empty, cut-off, wrongly shaped, duplicated and out-of-range files, and
 * expects the defaults each time. In the last case the count exceeds the int maximum of
 * 2,147,483,647.
 */
using System.Text;

namespace Mendwell.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": \"3\", \"sec")]
    [InlineData("[3]")]
    [InlineData("{\"count\": 3, \"count\": 4}")]
    [InlineData("{\"count\": null, \"seconds\": {}}")]
    [InlineData("{\"count\": 99999999999, \"seconds\": \"NaN\"}")]
    public void A_damaged_file_gives_the_defaults_and_takes_new_values(string text)
    {
        Host.Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(text));

        Assert.Equal((7, 1.5f), (Preferences.GetInt("count", 7), Preferences.GetFloat("seconds", 1.5f)));

        Preferences.Set("count", 2);
        // Launching again on the same host shows that the new value was stored, not just held in
        // memory.
        Runtime.Launch(Host, Catalogue);
        Assert.Equal(2, Preferences.GetInt("count"));
    }
}
