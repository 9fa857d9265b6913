/*
 * Parse starts from the default record and replaces it with a changed copy for each option. The
 * arguments wait in a queue, so an option with a value takes it out before the next option is
 * read. Bad input ends in a StartException, which Program prints before exiting with code 1.
 */
using System.Globalization;

namespace Mendwell.Desktop;

/// <summary>The command line.</summary>
public sealed record Options(Vector2? Size = null, string? DataDir = null, bool Cheats = false, bool Help = false)
{
    public const string Usage = """
        Usage: Mendwell [options]

          --size WxH      the window's first size, such as 540x960
          --data-dir DIR  where the save, the preferences and player.log are kept
          --cheats        turn the developers' console on
          --help          show this text

        MENDWELL_PING_ENDPOINT overrides the address that is pinged to tell whether the machine is online.
        """;

    public const int SmallestSide = 200;
    private const int LargestSide = 8192;

    /// <summary>
    /// When an option is repeated, its last value wins.
    /// </summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--data-dir" => options with { DataDir = TakeValue(option, rest) },
                "--cheats" => options with { Cheats = true },
                "--help" => options with { Help = true },
                _ => throw new StartException($"Unknown option \"{option}\". Try --help."),
            };
        }

        return options;
    }

    /// <summary>
    /// Refuses a value that looks like an option, so "--data-dir --cheats" fails instead of naming
    /// a folder "--cheats".
    /// </summary>
    public static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartException($"{option} needs a value. Try --help.");

    /// <summary>
    /// The pattern needs exactly two parts: "540x960" gives 540 and 960, but "540x960x2" splits
    /// into three and is refused.
    /// </summary>
    public static Vector2 ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height)
            ? new Vector2(width, height)
            : throw new StartException($"\"{text}\" is not a size: give WxH, each from {SmallestSide} to {LargestSide}, such as 540x960.");

    /// <summary>
    /// Only plain digits pass, without sign, spaces or separators, and a number too large for an
    /// int fails too.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels is >= SmallestSide and <= LargestSide;
}
