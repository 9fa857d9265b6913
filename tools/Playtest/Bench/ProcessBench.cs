/*
 * Writes a save of the full hospital to a temporary folder, starts the game on it in a virtual
 * desktop, and watches the process from outside. One run yields launch time, peak memory and idle
 * processor use, in that order, because the later steps zoom out and then minimise the window.
 */
using System.Diagnostics;

namespace Mendwell.Playtest;

/// <summary>Starts the real executable on the full hospital, looks round it, and minimises it.</summary>
internal static class ProcessBench
{
    private const int MinimisedSeconds = 30;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mendwell-bench-");
        try
        {
            Stage.Full.WriteForLater(new DiskFiles(folder.FullName));
            using var desktop = new VirtualDesktop();
            // The desktop is disposed on return, before the folder that the game uses is deleted.
            return Measure(desktop, folder.FullName, setup.Size);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Figure[] Measure(VirtualDesktop desktop, string folder, Vector2 size)
    {
        var watch = Stopwatch.StartNew();
        Process game = desktop.StartGame(folder, size);
        while (!VirtualDesktop.HasStarted(folder))
        {
            // The wait of 20 ms also paces the polling, and ends early if the game exits, which
            // counts as a failed start.
            if (game.WaitForExit(20) || watch.Elapsed > Patience)
                throw new PlayException("The game did not finish starting.");
        }

        double launch = watch.Elapsed.TotalSeconds;
        desktop.OnWindow("mousemove", "--window", "%1", $"{size.X / 2}", $"{size.Y / 2}", "click", "--repeat", "30", "5", "sleep", "10");
        // The pause keeps the work of minimising out of the processor time read next.
        desktop.OnWindow("windowminimize", "--sync", "sleep", "2");
        TimeSpan used = game.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(MinimisedSeconds));
        // A process object caches what it has read, so without this the second reading could
        // repeat old values.
        game.Refresh();
        // 0.3 s of processor time over the 30 s is 1 percent.
        double share = 100 * (game.TotalProcessorTime - used).TotalSeconds / MinimisedSeconds;
        return
        [
            new("Launch to playable", launch, 8, "s", "with no shaders kept from an earlier launch"),
            new("Resident memory of the game, at its peak", game.PeakWorkingSet64 / 1e6, 350, "MB", "started, then zoomed fully out"),
            new("CPU while minimised", share, 1, "%", $"of one core, over {MinimisedSeconds} s"),
        ];
    }
}
