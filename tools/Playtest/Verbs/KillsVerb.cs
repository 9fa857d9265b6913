using System.Diagnostics;

namespace Mendwell.Playtest;

/// <summary>Kills the real executable as it begins a save, again and again on one data folder.</summary>
internal static class KillsVerb
{
    private const int MostSavesFirst = 12;
    private const int MostMicrosecondsLate = 150;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static bool Run(Arguments arguments)
    {
        int count = arguments.Number("--count", 100);
        var random = new Random(arguments.Setup.Seed);
        string folder = Directory.CreateTempSubdirectory("mendwell-kills-").FullName;
        Stage.Mid.With((ref saved) => saved.offlineAt = saved.DaylyRewardAt).Write(new DiskFiles(folder), DateTime.Now);
        string file = Path.Join(folder, Service.Binary.PathFile);
        int halfDone = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            int seen = PlayAndKill(folder, savesFirst: random.Next(MostSavesFirst), random.Next(MostMicrosecondsLate));
            string log = File.ReadAllText(Path.Join(folder, Desktop.PlayerLog.FileName));
            string? fault = !log.Contains("---- OLD USER ----") || log.Contains("[Exception]") ? "the start did not go well"
                : NumberOf(file) is not { } kept ? "the save does not load"
                : kept < seen || NumberOf(file + ".tmp") > kept + 1 ? "the save is more than one behind"
                : null;
            if (fault is not null)
                throw new PlayException($"Kill {kill}: {fault}. The data folder is {folder}.");

            halfDone += File.GetLastWriteTimeUtc(file + ".tmp") >= File.GetLastWriteTimeUtc(file) ? 1 : 0;
        }

        Console.WriteLine($"{count} kills in {NumberOf(file)} saves, {halfDone} of them with a save half done. The save always loaded.");
        Directory.Delete(folder, recursive: true);
        return true;
    }

    /// <summary>Gives the number of the last save that was seen whole before the kill.</summary>
    private static int PlayAndKill(string folder, int savesFirst, int microsecondsLate)
    {
        string file = Path.Join(folder, Service.Binary.PathFile);
        string executable = Path.Join(AppContext.BaseDirectory, "Mendwell");
        int seen = NumberOf(file) ?? 0;
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(file)!) { EnableRaisingEvents = true };
        using Process game = Process.Start(executable, ["--size", "200x356", "--data-dir", folder]);
        int saves = 0;
        watcher.Renamed += (_, _) =>
        {
            if (++saves < savesFirst)
                seen = NumberOf(file) ?? int.MaxValue;
        };
        watcher.Created += (_, _) =>
        {
            if (saves < savesFirst)
                return;

            for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began).TotalMicroseconds < microsecondsLate;)
                Thread.SpinWait(1);
            game.Kill();
        };

        bool hasEnded = game.WaitForExit(Patience);
        game.Kill();
        return hasEnded && saves >= savesFirst ? seen : throw new PlayException("The game ended by itself, or stopped saving.");
    }

    /// <summary>How many saves lie behind the file's record. Null when it does not load.</summary>
    private static int? NumberOf(string file)
    {
        try
        {
            return NrbfReader.Deserialize(File.ReadAllBytes(file)) is DataStorage { saved.IsSound: true } storage
                ? storage.saved.__debug_savedTimes
                : null;
        }
        catch (Exception error) when (error is InvalidDataException or FileNotFoundException)
        {
            return null;
        }
    }
}
