using System.Text.RegularExpressions;

namespace Mendwell.Playtest;

/// <summary>
/// The few labels that show with nothing in them on purpose, matched on their path. Any other blank one has lost its text.
/// Each is one of three kinds: a count with nothing to count yet, a price that only a store would fill in, or a tag that only
/// some states carry.
/// </summary>
internal static class BlankLabels
{
    private static readonly Regex[] Allowed =
    [
        // The building's queue numbers, blank until a desk first calls one.
        Path("^Map/.*/Number screens/"),

        // The time left on a campaign, or to its gems, with none running; the posters left to watch on a wait that is over.
        Path("^Modal_AdsCampaign/.*(Banner/TimeLeft|Card/Row/Column/Text)$"),
        Path("^Modal_BlockTime/.*/VideosLeft$"),

        // The price of what only real money buys.
        Path("(Purchase/Face/Price|Buy/Face/Row/Text)$"),

        // A gem pack's discount on a pack that has none, the flash on an offer already owned, "Completed" on a world not yet
        // left behind, the money line of a benefit that pays none, and the title that the hint's all-done message goes without.
        Path("GemPacks/Shelf/[^/]+/Row/Text$"),
        Path("^Modal_Director/.*/Banner/Offer$"),
        Path("^Modal_ChangeWorld/.*/Card/Column/Pile/Text$"),
        Path("Benefits/Card/Column/Text$"),
        Path("^Modal_Manager/.*/HintTitle$"),
    ];

    /// <summary>The developers' console, and any field that waits to be typed into, may be empty too.</summary>
    public static bool MayBe(Label label, string path) =>
        label.Node.Scene?.Name == SceneData.System_Cheat
        || label.Node.FindAbove<TextField>() is not null
        || Allowed.Any(allowed => allowed.IsMatch(path));

    private static Regex Path(string pattern) => new(pattern, RegexOptions.CultureInvariant);
}
