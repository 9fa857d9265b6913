/*
 * Ties each command word to its help text and to the method that carries it out. Usage and Summary
 * are plain text that nothing here parses: a verb's Run asks Arguments for its operands and
 * options by name, as PlayVerb does with "FILE" and "--data-dir". An option renamed in one place
 * must therefore be renamed in the other.
 */
namespace Mendwell.Playtest;

/// <summary>One thing that the tool does. It takes the options that its usage names, and returns whether all went well.</summary>
internal sealed record Verb(string Name, string Usage, string Summary, Func<Arguments, bool> Run)
{
    /// <summary>
    /// Built once, when the type is first used. The play and bench summaries take in
    /// Script.StepNames and BenchVerb.Names at that moment, so those must not depend on this list,
    /// which is still null then.
    /// </summary>
    public static IReadOnlyList<Verb> All { get; } =
    [
        new("play", "FILE [--window] [--data-dir DIR] [--size WxH] [--lang xx] [--cheats]",
            $"Runs a script, a step a line: {Script.StepNames}.", PlayVerb.Run),
        new("stage", "NAME --data-dir DIR [--lang xx]",
            "Writes a data folder: early, mid or full. Replaces any save in it.", StageVerb.Run),
        new("bench", "[--only NAME]",
            $"Prints each figure of speed and memory beside its budget, and fails on a miss: {BenchVerb.Names}.", BenchVerb.Run),
        new("campaign", "[--worlds N] [--lang xx]", "A bot plays from a new save, prints the pacing table, and fails on a miss.", CampaignVerb.Run),
        new("gallery", "--out DIR [--lang xx] [--size WxH] [--only PREFIX]",
            "Writes a PNG of every shot, and fails on a label that overflows, shows a raw key or another language's text, has lost "
            + "its text or cannot be seen in it.", GalleryVerb.Run),
        new("monkey", "--minutes N [--seeds COUNT] [--start NAME] [--out DIR] [--lang xx]",
            "Plays at random from --seed on, each seed on its own stage, and checks that a player can always take over "
            + "that money and gems are saved as they change, and that they move only by an amount that was shown.", MonkeyVerb.Run),
        new("kills", "[--count N]",
            "Kills the real game as it saves, on a display of its own. The next start must be at most one save behind, with the money"
            + " of the last on its top bar, and the file must only ever be replaced, never written in place or deleted.", KillsVerb.Run),
    ];
}
