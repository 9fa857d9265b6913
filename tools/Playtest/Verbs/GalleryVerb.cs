using System.Diagnostics;
using System.Globalization;

namespace Mendwell.Playtest;

internal static class GalleryVerb
{
    /// <summary>In window pixels: the least em that the HUD's and the screens' text may be drawn at, in a window this tall or taller.</summary>
    public const float SmallestText = 12, TallEnough = 720;

    /// <summary>The portrait window first, whose pictures lie in the folder itself; then a tablet's and two laptops'.</summary>
    private static readonly Vector2[] Sizes = [PlaySetup.Portrait, new(768, 1024), new(1366, 768), new(1280, 720)];

    public static bool Run(Arguments arguments)
    {
        string folder = arguments.Required("--out");
        string prefix = arguments.Text("--only") ?? "";
        Shot[] shots = [.. Shot.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal))];
        if (shots.Length == 0)
            throw new PlayException($"No shot begins with \"{prefix}\": {string.Join(", ", Shot.All.Select(shot => shot.Name))}");

        PlaySetup setup = arguments.Setup;
        Vector2[] sizes = arguments.Has("--size") ? [setup.Size] : Sizes;
        var watch = Stopwatch.StartNew();
        (int taken, int failed) = (0, 0);
        SortedDictionary<string, Drawn> smallest = new(StringComparer.Ordinal);
        foreach (Vector2 size in sizes)
        {
            string place = size == sizes[0] ? folder : Path.Join(folder, Named(size));
            Shot[] here = [.. shots.Where(shot => size == sizes[0] || shot.OwnSize is null)];
            foreach (Shot shot in here)
            {
                (bool passed, Drawn? drawn) = Take(shot, setup with { Size = size }, Path.Join(place, shot.Name + ".png"));
                failed += passed ? 0 : 1;
                if (drawn is not null && (!smallest.TryGetValue(drawn.Window, out Drawn? least) || drawn.Pixels < least.Pixels))
                    smallest[drawn.Window] = drawn;
            }

            taken += here.Length;
        }

        Console.WriteLine("Smallest text, the em in window pixels, by window:");
        foreach ((string window, Drawn drawn) in smallest)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {window}: {drawn.Pixels:0.0} px, \"{drawn.Text}\" in {drawn.Shot}"));
        Console.WriteLine($"{taken} shots, {failed} failed, {watch.Elapsed.TotalSeconds:0.0} s");
        return failed == 0;
    }

    private static (bool Passed, Drawn? Smallest) Take(Shot shot, PlaySetup setup, string path)
    {
        string[] faults;
        Drawn? smallest = null;
        try
        {
            using Play game = shot.Arrange(setup);
            game.Screenshot(path);
            faults = [.. game.LabelFaults(), .. game.ForeignTexts(), .. Legibility.Faults(game)];
            if (!shot.InMotion && Legibility.SmallestText(game) is var (label, pixels))
            {
                smallest = new Drawn(shot.Name, Named(game.WindowSize), label.PlainText, pixels);
                if (pixels < SmallestText && game.WindowSize.Y >= TallEnough)
                {
                    faults = [.. faults, string.Create(CultureInfo.InvariantCulture,
                        $"\"{label.PlainText}\" is drawn {pixels:0.0} px high, under {SmallestText} px in a window {Named(game.WindowSize)}")];
                }
            }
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
        return (faults.Length == 0, smallest);
    }

    private static string Named(Vector2 size) => string.Create(CultureInfo.InvariantCulture, $"{size.X:0}x{size.Y:0}");

    private sealed record Drawn(string Shot, string Window, string Text, float Pixels);
}
