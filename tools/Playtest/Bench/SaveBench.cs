using System.Diagnostics;

namespace Mendwell.Playtest;

/// <summary>
/// Saves a middling hospital in play, with its top bar, its HUD and a screen open and so every observer listening, on a real disk,
/// turn and turn about with a bare write and rename of the same bytes. Then it times the saves that are forced out to the disk.
/// </summary>
internal static class SaveBench
{
    private const int Rounds = 5000;
    private const int FlushedRounds = 20;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mendwell-bench-");
        try
        {
            using Play game = Play.From(Stage.Mid, setup: setup with { Files = new DiskFiles(folder.FullName) }).Start().TapReception();
            return [Compare(game, Path.Join(folder.FullName, Service.Binary.PathFile))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Figure Compare(Play game, string saveFile)
    {
        int observers = HandlerCensus.Take().Where(entry => entry.Key.EndsWith(" in saves", StringComparison.Ordinal)).Sum(entry => entry.Value);
        if (observers == 0)
            throw new PlayException($"Nothing listens to the saves, so the bench would time a bare game.\n{game.Describe()}");

        // The game forces a save out to the disk once a minute, and its clock stands still here.
        Service.Data.Save();
        byte[] bytes = File.ReadAllBytes(saveFile);
        (string temporary, string copy) = (saveFile + ".bare.tmp", saveFile + ".bare");
        List<double> saves = [], bares = [], allocations = [];
        for (int round = 0; round < Rounds; round++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            saves.Add(Microseconds(Service.Data.Save));
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            bares.Add(Microseconds(() =>
            {
                File.WriteAllBytes(temporary, bytes);
                File.Move(temporary, copy, overwrite: true);
            }));
        }

        (double save, double bare) = (Figure.Median(saves), Figure.Median(bares));
        return new Figure("A save in play, against a bare write and rename", save / bare, 3, "times",
            $"{save:0} µs against {bare:0} µs, {Flushed(game):0} µs when flushed; {bytes.Length} B written, "
            + $"{Figure.Median(allocations)} B allocated, {observers} observers");
    }

    /// <summary>Once the window has lost the focus, every save is forced out to the disk.</summary>
    private static double Flushed(Play game)
    {
        App.SetFocus(false);
        double flushed = Figure.Median(Enumerable.Range(0, FlushedRounds).Select(_ => Microseconds(Service.Data.Save)));
        App.SetFocus(true);
        game.Frames();
        return flushed;
    }

    private static double Microseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMicroseconds;
    }
}
