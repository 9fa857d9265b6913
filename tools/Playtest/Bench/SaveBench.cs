using System.Diagnostics;

namespace Mendwell.Playtest;

/// <summary>
/// Counts the saves that a middling hospital makes as it plays. Then it saves it, with its top bar, its HUD and a screen open and
/// so every observer listening, on a real disk, turn and turn about with a bare write and rename of the same bytes, and times the
/// saves that are forced out to the disk.
/// </summary>
internal static class SaveBench
{
    private const int Rounds = 5000;
    private const int FlushedRounds = 20;
    private const double SettlingMinutes = 3, PlayedMinutes = 5;

    /// <summary>
    /// A save for each patient who pays, and one for each thing done: the mid hospital makes about 21 a minute with nobody
    /// playing. One a second leaves room for a player and a busier hospital, but not for a save on every frame or every step.
    /// </summary>
    private const double SavesAMinute = 60;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mendwell-bench-");
        try
        {
            var files = new CountedFiles(new DiskFiles(folder.FullName));
            using Play game = Play.From(Stage.Mid, setup: setup with { Files = files }).Start().Wait(SettlingMinutes * 60);
            int before = files.WritesOf(Service.Binary.PathFile);
            game.Wait(PlayedMinutes * 60);
            double perMinute = (files.WritesOf(Service.Binary.PathFile) - before) / PlayedMinutes;
            (Figure save, double microseconds) = Compare(game.TapReception(), Path.Join(folder.FullName, Service.Binary.PathFile));
            return [save, new Figure("Saves a minute in a running mid hospital", perMinute, SavesAMinute, "saves",
                $"{perMinute * microseconds / 1000:0.0} ms of saving a minute, at {microseconds:0} µs a save")];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (Figure Save, double Microseconds) Compare(Play game, string saveFile)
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
        return (new Figure("A save in play, against a bare write and rename", save / bare, 3, "times",
            $"{save:0} µs against {bare:0} µs, {Flushed(game):0} µs when flushed; {bytes.Length} B written, "
            + $"{Figure.Median(allocations)} B allocated, {observers} observers"), save);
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
