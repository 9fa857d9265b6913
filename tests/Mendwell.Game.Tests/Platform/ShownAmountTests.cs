using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>The monkey's and the campaign's reader of shown amounts takes each language's marks, and no others.</summary>
public sealed class ShownAmountTests
{
    // The range that a text stands for: cents are rounded, and a suffixed figure has lost what follows its third decimal. A whole
    // figure below a thousand is cut or, as a quest's reward of 121.92 shows "122", rounded.
    [Theory]
    [InlineData("en", "1,234.50", 1234.495, 1234.505)]
    [InlineData("en", "122", 121.5, 123)]
    [InlineData("en", "123.456 M", 123_456_000, 123_457_000)]
    [InlineData("en", "12,345,678", 12_345_678, 12_345_679)]
    [InlineData("en", "+1,200 Gems", 1200, 1201)]
    [InlineData("en", "2.7/min", 2.65, 2.75)]
    [InlineData("en", "2K", 1500, 2500)]
    [InlineData("de", "1.234,50", 1234.495, 1234.505)]
    [InlineData("de", "123,456 M", 123_456_000, 123_457_000)]
    [InlineData("de", "12.345.678", 12_345_678, 12_345_679)]
    [InlineData("de", "+1.200 Gems", 1200, 1201)]
    [InlineData("de", "2,7/min", 2.65, 2.75)]
    [InlineData("pt", "12K", 11_500, 12_500)]
    public void Reads_a_figure_in_the_marks_of_its_language(string locale, string text, double low, double high)
    {
        Drawn drawn = Drawn.First(text, Numerals.Of(locale)) ?? throw new InvalidOperationException($"No figure in \"{text}\".");
        Assert.Equal((low, high), (Math.Round(drawn.Low, 6), Math.Round(drawn.High, 6)));
    }

    [Theory]
    [InlineData("en", "1.234,50")]
    [InlineData("en", "2,70/min")]
    [InlineData("de", "1,234.50")]
    [InlineData("de", "2.70/min")]
    [InlineData("fr", "Kosten: 5.00")]
    public void A_figure_in_the_other_marks_stops_the_run(string locale, string text)
    {
        var fault = Assert.Throws<PlayException>(() => Drawn.In(text, Numerals.Of(locale)));
        Assert.Contains($"\"{text}\" writes ", fault.Message);
    }

    // Whatever both ways could have written, or neither, is read by the language's own marks without a fault. A version's
    // first two parts read as a figure too, which only makes a match of a change more lenient.
    [Theory]
    [InlineData("en", "Level 12, 3 s, v1.0.2", 3)]
    [InlineData("de", "1,234 B", 1)]
    [InlineData("de", "Stufe 12 von 1.000", 2)]
    public void A_figure_both_ways_could_write_is_no_fault(string locale, string text, int figures) =>
        Assert.Equal(figures, Drawn.In(text, Numerals.Of(locale)).Count());
}
