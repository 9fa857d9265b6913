/*
 * Plays the game with a random monkey for a number of minutes on each of several seeds. Run counts
 * the seeds that pass and gathers the scenes reached in one shared set, while Passes plays a
 * single seed and reports a failure without stopping the rest.
 */
namespace Mendwell.Playtest;

internal static class MonkeyVerb
{
    public static bool Run(Arguments arguments)
    {
        // Called for its check alone, as Number would quietly fall back to 0 minutes.
        arguments.Required("--minutes");
        (int minutes, int seeds) = (arguments.Number("--minutes", 0), arguments.Number("--seeds", 1));
        string? pictures = arguments.Text("--out") is { } folder ? Directory.CreateDirectory(folder).FullName : null;
        SortedSet<string> reached = [];
        // The seeds follow on from the common one: --seed 5 with --seeds 3 plays 5, 6 and 7.
        int passed = Enumerable.Range(arguments.Setup.Seed, seeds)
            .Count(seed => Passes(arguments.Setup with { Seed = seed }, StartFor(seed), minutes, pictures, reached));
        Console.WriteLine($"Reached: {string.Join(", ", reached.Where(WayBack.IsOverlay))}");
        Console.WriteLine($"{passed} of {seeds} seeds passed {minutes} minutes.");
        return passed == seeds;

        // A named start serves all the seeds; without one, the seed decides.
        Stage? StartFor(int seed) => arguments.Text("--start") is { } name ? MonkeyStarts.Named(name) : MonkeyStarts.For(seed);
    }

    private static bool Passes(PlaySetup setup, Stage? start, int minutes, string? pictures, ISet<string> reached)
    {
        using var monkey = new Monkey(setup, start);
        try
        {
            monkey.Run(minutes, pictures);
            Console.WriteLine($"ok    seed {setup.Seed} ({MonkeyStarts.NameOf(start)}): {monkey.Figures}");
            return true;
        }
        catch (Exception fault)
        {
            // What the monkey did not foresee is reported like what it checks, and the next seed starts afresh.
            string message = fault is PlayException or InvalidDataException ? fault.Message : $"{fault.GetType().Name}: {fault}";
            Console.WriteLine($"FAIL  seed {setup.Seed} ({MonkeyStarts.NameOf(start)}): {monkey.Figures}");
            Console.WriteLine(string.Join('\n', [message, .. monkey.LastMoves, monkey.Describe(), ""]));
            return false;
        }
        finally
        {
            // Done in the finally block so that a failed seed's scenes count too, and before the
            // monkey is disposed.
            reached.UnionWith(monkey.ScenesReached);
        }
    }
}
