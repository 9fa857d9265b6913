using System.Diagnostics;
using Mendwell.Desktop;

namespace Mendwell.Playtest;

/// <summary>Kills the real executable as it begins a save, again and again on one data folder.</summary>
internal sealed class KillsVerb(VirtualDesktop desktop, string folder, Vector2 settings, Vector2 vibration)
{
    private const int MostSavesFirst = 4;
    private const int MostMicrosecondsLate = 100;

    private static readonly PlaySetup Small = new() { Size = new Vector2(216, 384) };
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private string SaveFile => Path.Join(folder, Service.Binary.PathFile);

    private string LogFile => Path.Join(folder, PlayerLog.FileName);

    public static bool Run(Arguments arguments)
    {
        // Flicking a switch is the quickest way to many saves, and a game without a window tells where it is.
        Vector2 settings, vibration;
        using (Play rehearsal = Play.From(Stage.Early, setup: Small).Start())
            vibration = rehearsal.Tap(settings = rehearsal.Reach("Settings")).Reach("VibrationSwitch");

        string folder = Directory.CreateTempSubdirectory("mendwell-kills-").FullName;
        Stage.Early.WriteForLater(new DiskFiles(folder));
        using var desktop = new VirtualDesktop();
        new KillsVerb(desktop, folder, settings, vibration).Repeat(arguments.Number("--count", 100), new Random(arguments.Setup.Seed));
        Directory.Delete(folder, recursive: true);
        return true;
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

    private static string[] ClickAt(Vector2 point) =>
        ["mousemove", "--window", "%1", $"{(int)point.X}", $"{(int)(Small.Size.Y - point.Y)}", "click", "1"];

    private void Repeat(int count, Random random)
    {
        string draft = SaveFile + ".tmp";
        int halfDone = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            // A launch saves once, long before the hospital stands. Half of the kills hit that save, and the rest one made in play.
            int savesFirst = random.Next(2) * (1 + random.Next(MostSavesFirst));
            int seen = PlayAndKill(savesFirst, random.Next(MostMicrosecondsLate));
            string log = VirtualDesktop.ReadLog(folder);
            string? fault = !log.Contains("---- OLD USER ----") || log.Contains("[Exception]") ? "the start did not go well"
                : NumberOf(SaveFile) is not { } kept ? "the save does not load"
                : kept < seen || NumberOf(draft) > kept + 1 ? "the save is more than one behind"
                : null;
            if (fault is not null)
                throw new PlayException($"Kill {kill}: {fault}. The data folder is {folder}.");

            halfDone += File.Exists(draft) ? 1 : 0;
            Console.WriteLine($"Kill {kill}: save {NumberOf(SaveFile)} loads{(File.Exists(draft) ? ", and the next was half done" : "")}.");
        }

        Console.WriteLine($"{count} kills, {halfDone} of them with a save half done. The save always loaded, at most one behind.");
    }

    /// <summary>Gives the number of the last save that was seen whole before the kill.</summary>
    private int PlayAndKill(int savesFirst, int microsecondsLate)
    {
        int seen = NumberOf(SaveFile) ?? 0;
        int saves = 0;
        bool isKilled = false;
        File.Delete(LogFile);
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(SaveFile)!) { EnableRaisingEvents = true };
        Process game = desktop.StartGame(folder, Small.Size);
        watcher.Renamed += (_, _) =>
        {
            if (++saves < savesFirst)
                seen = NumberOf(SaveFile) ?? int.MaxValue;
        };

        // A draft that the last kill left behind is not created, but changed.
        watcher.Created += OnSaving;
        watcher.Changed += OnSaving;

        bool isInSettings = false;
        for (var watch = Stopwatch.StartNew(); !game.WaitForExit(100) && watch.Elapsed < Patience;)
        {
            if (VirtualDesktop.HasStarted(folder))
                isInSettings |= TryClick(isInSettings ? vibration : settings);
        }

        return isKilled ? seen : throw new PlayException($"The game ended by itself, or stopped saving. The data folder is {folder}.");

        void OnSaving(object sender, FileSystemEventArgs change)
        {
            if (saves < savesFirst)
                return;

            for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began).TotalMicroseconds < microsecondsLate;)
                Thread.SpinWait(1);
            isKilled = true;
            game.Kill();
        }
    }

    // The window may be gone by the time of the click.
    private bool TryClick(Vector2 point)
    {
        try
        {
            desktop.OnWindow(ClickAt(point));
            return true;
        }
        catch (PlayException)
        {
            return false;
        }
    }
}
