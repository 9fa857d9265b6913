using System.Diagnostics;

namespace Mendwell.Playtest;

/// <summary>Writes the full record to a real disk, turn and turn about with a bare write and rename of the same bytes.</summary>
internal static class SaveBench
{
    private const int Rounds = 5000;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mendwell-bench-");
        try
        {
            using var game = Play.Showing(Stage.Full, setup: setup with { Files = new DiskFiles(folder.FullName) });
            return [Compare(Path.Join(folder.FullName, Service.Binary.PathFile))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Figure Compare(string saveFile)
    {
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
        return new Figure("A save, against a bare write and rename", save / bare, 3, "times",
            $"{save:0} µs against {bare:0} µs; {bytes.Length} B written, {Figure.Median(allocations)} B allocated");
    }

    private static double Microseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMicroseconds;
    }
}
