namespace Mendwell.Playtest;

internal static class MonkeyVerb
{
    public static bool Run(Arguments arguments)
    {
        arguments.Required("--minutes");
        (int minutes, int seeds) = (arguments.Number("--minutes", 0), arguments.Number("--seeds", 1));
        SortedSet<string> reached = [];
        int passed = Enumerable.Range(arguments.Setup.Seed, seeds)
            .Count(seed => Passes(arguments.Setup with { Seed = seed }, minutes, reached));
        Console.WriteLine($"Reached: {string.Join(", ", reached.Where(WayBack.IsOverlay))}");
        Console.WriteLine($"{passed} of {seeds} seeds passed {minutes} minutes.");
        return passed == seeds;
    }

    private static bool Passes(PlaySetup setup, int minutes, ISet<string> reached)
    {
        using var monkey = new Monkey(setup);
        try
        {
            monkey.Run(minutes);
            Console.WriteLine($"ok    seed {setup.Seed} ({monkey.StartName}): {monkey.Figures}");
            return true;
        }
        catch (Exception fault) when (fault is PlayException or InvalidDataException)
        {
            Console.WriteLine($"FAIL  seed {setup.Seed} ({monkey.StartName}): {monkey.Figures}");
            Console.WriteLine(string.Join('\n', [fault.Message, .. monkey.LastMoves, monkey.Describe(), ""]));
            return false;
        }
        finally
        {
            reached.UnionWith(monkey.ScenesReached);
        }
    }
}
