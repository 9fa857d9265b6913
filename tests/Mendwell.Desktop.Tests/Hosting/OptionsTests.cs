/*
 * Checks that command-line options are read in any order and that a bad one raises a
 * StartException whose message names it.
 */
namespace Mendwell.Desktop.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_come_in_any_order() => Assert.Equal(
        new Options(new Vector2(1920, 1080), "my saves", Cheats: true),
        Options.Parse(["--cheats", "--data-dir", "my saves", "--size", "1920x1080"]));

    /// <summary>
    /// Each line is split at its spaces. An option's name is not accepted as another's value, and a
    /// size needs two positive numbers that do not overflow.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--data-dir --cheats", "--data-dir needs a value")]
    [InlineData("--size 540", "\"540\" is not a size")]
    [InlineData("--size 0x960", "is not a size")]
    [InlineData("--size 540x-960", "is not a size")]
    [InlineData("--size 540x99999999999", "is not a size")]
    public void A_bad_option_is_named(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartException>(() => Options.Parse(line.Split(' '))).Message);
}
