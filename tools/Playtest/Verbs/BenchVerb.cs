/*
 * Runs the benches and tells whether their figures were met. Without --only, Run starts this same
 * tool once for each bench and judges it by its exit code. With --only, it measures that one bench
 * in its own process and prints the figures, which is the path each child takes.
 */
using System.Diagnostics;
using Mendwell.Desktop;

namespace Mendwell.Playtest;

internal static class BenchVerb
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>
    /// Keeps the order of entry, which is the order of running and of the names in messages. The
    /// key is also what a child is given after --only.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<PlaySetup, IEnumerable<Figure>>> Benches = new()
    {
        ["logic"] = LogicBench.Measure,
        ["frames"] = FrameBench.Measure,
        ["crowd"] = CrowdBench.Measure,
        ["screens"] = ScreenBench.Measure,
        ["save"] = SaveBench.Measure,
        ["hold"] = HeldButtonBench.Measure,
        ["process"] = ProcessBench.Measure,
        ["heap"] = HeapBench.Measure,
    };

    public static string Names => string.Join(", ", Benches.Keys);

    public static bool Run(Arguments arguments)
    {
        PlaySetup setup = arguments.Setup;
        // Count goes on after a failure, so the remaining benches still run. Of the common
        // options, only the seed is handed on to them.
        if (arguments.Text("--only") is not { } name)
            return Benches.Keys.Count(each => !RunApart(each, setup.Seed)) == 0;
        if (!Benches.TryGetValue(name, out var measure))
            throw new StartException($"There is no bench \"{name}\": {Names}.");

        // Measured once into an array, since going through a lazy sequence again for the verdict
        // could repeat the bench.
        Figure[] figures = [.. measure(setup)];
        foreach (Figure figure in figures)
            Console.WriteLine(figure);
        if (File.Exists(LoadFile))
            Console.WriteLine($"      (load average {File.ReadAllText(LoadFile).Split(' ')[0]} on {Environment.ProcessorCount} cores)");
        return figures.All(figure => figure.IsMet);
    }

    // Each has a process of its own, so that none finds code, shaders or pictures made by the one before.
    private static bool RunApart(string name, int seed)
    {
        string tool = Path.Join(AppContext.BaseDirectory, nameof(Playtest));
        var command = new ProcessStartInfo(tool, ["bench", "--only", name, "--seed", $"{seed}"]);
        // Mesa keeps its shader cache on disk, where it would outlast a process and spare a later
        // bench the compiling.
        command.Environment["MESA_SHADER_CACHE_DISABLE"] = "true";
        using Process bench = Process.Start(command)!;
        bench.WaitForExit();
        return bench.ExitCode == 0;
    }
}
