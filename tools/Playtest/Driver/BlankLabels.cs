using System.Text.RegularExpressions;

namespace Mendwell.Playtest;

/// <summary>
/// The few labels that show with nothing in them on purpose, matched on their path. Any other blank one has lost its text.
/// Each is one of three kinds: a count with nothing to count yet, a price that only a store would fill in, or a tag that only
/// some states carry.
/// </summary>
internal static class BlankLabels
{
    private static readonly (Regex Path, string Why)[] Allowed =
    [
        (Path("^Map/.*/Number screens/"), "the building's queue numbers, blank until a desk first calls one"),
        (Path("^Modal_AdsCampaign/.*(Banner/TimeLeft|Card/Row/Column/Text)$"), "the time left on a campaign, or to its gems, with none running"),
        (Path("^Modal_BlockTime/.*/VideosLeft$"), "the posters left to watch on a wait that is over"),
        (Path("(Purchase/Face/Price|Buy/Face/Row/Text)$"), "the price of what only real money buys, which no store fills in"),
        (Path("GemPacks/Shelf/[^/]+/Row/Text$"), "a gem pack's discount, on a pack that has none"),
        (Path("^Modal_Director/.*/Banner/Offer$"), "the offer's flash, on what is already owned"),
        (Path("^Modal_ChangeWorld/.*/Card/Column/Pile/Text$"), "\"Completed\", on a world not yet left behind"),
        (Path("Benefits/Card/Column/Text$"), "the money line of a benefit that pays no money"),
        (Path("^Modal_Manager/.*/HintTitle$"), "the hint's title, which the all-done message goes without"),
    ];

    /// <summary>The developers' console, and any field that waits to be typed into, may be empty.</summary>
    public static bool MayBe(Label label, string path) =>
        label.Node.Scene?.Name == SceneData.System_Cheat
        || label.Node.FindAbove<TextField>() is not null
        || Allowed.Any(allowed => allowed.Path.IsMatch(path));

    private static Regex Path(string pattern) => new(pattern, RegexOptions.CultureInvariant);
}
