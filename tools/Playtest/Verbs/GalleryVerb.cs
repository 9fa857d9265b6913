/*
 * Takes pictures of arranged scenes and checks each for faults in its texts. Run picks the shots
 * by the beginning of their names and hands them one by one to Take, which prints the result and
 * returns whether it was clean.
 */
using System.Diagnostics;

namespace Mendwell.Playtest;

internal static class GalleryVerb
{
    public static bool Run(Arguments arguments)
    {
        string folder = arguments.Required("--out");
        string prefix = arguments.Text("--only") ?? "";
        Shot[] shots = [.. Shot.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal))];
        // A mistyped prefix would otherwise end as a pass with no failures.
        if (shots.Length == 0)
            throw new PlayException($"No shot begins with \"{prefix}\": {string.Join(", ", Shot.All.Select(shot => shot.Name))}");

        PlaySetup setup = arguments.Setup;
        var watch = Stopwatch.StartNew();
        int failed = shots.Count(shot => !Take(shot, setup, Path.Join(folder, shot.Name + ".png")));
        Console.WriteLine($"{shots.Length} shots, {failed} failed, {watch.Elapsed.TotalSeconds:0.0} s");
        return failed == 0;
    }

    /// <summary>
    /// Turns whatever is thrown into a fault of this shot, so the others are still taken.
    /// </summary>
    private static bool Take(Shot shot, PlaySetup setup, string path)
    {
        string[] faults;
        try
        {
            using Play game = shot.Arrange(setup);
            // Saved before the checks, so a shot with faults still has its picture to look at.
            game.Screenshot(path);
            faults = [.. game.LabelFaults(), .. game.ForeignTexts(), .. Legibility.Faults(game)];
        }
        catch (PlayException exception)
        {
            faults = [exception.Message];
        }
        catch (Exception exception)
        {
            faults = [$"Arranging the shot threw {exception}"];
        }

        Console.WriteLine(faults.Length == 0 ? path : $"{path} FAILED\n  {string.Join("\n  ", faults)}");
        return faults.Length == 0;
    }
}
