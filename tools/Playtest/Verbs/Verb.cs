namespace Mendwell.Playtest;

/// <summary>One thing that the tool does. It takes the options that its usage names, and returns whether all went well.</summary>
internal sealed record Verb(string Name, string Usage, string Summary, Func<Arguments, bool> Run)
{
    public static IReadOnlyList<Verb> All { get; } =
    [
        new("play", "FILE [--window] [--data-dir DIR] [--size WxH] [--lang xx] [--cheats]",
            $"Runs a script, a step a line: {Script.StepNames}.", PlayVerb.Run),
        new("gallery", "--out DIR [--lang xx] [--size WxH] [--only PREFIX]",
            "Writes a PNG of every shot, and fails on a label that overflows or shows a raw key.", GalleryVerb.Run),
    ];
}
