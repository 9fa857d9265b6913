using System.Diagnostics;
using EPointer.DepartmentInfo;
using Mendwell.Desktop;

namespace Mendwell.Playtest;

/// <summary>Kills the real executable as it begins a save, again and again on one data folder.</summary>
internal sealed class KillsVerb(VirtualDesktop desktop, string folder, KillsVerb.Taps taps)
{
    private const int MostSavesFirst = 4;
    private const int MostMicrosecondsLate = 100;

    // Every third kill lands as soon as the next save is begun, which leaves that save half done nearly always.
    private const int AtOnceEvery = 3;

    // In frames: the top bar counts up to a gain in a few seconds.
    private const int SettledFrames = 90;
    private const double MostSettlingSeconds = 90;

    // Not a sum that a new game could hold, and more than all the levels and raises of the first department cost together,
    // some 51 million.
    private const double Money = 87_654_321.5;

    private static readonly PlaySetup Small = new() { Size = new Vector2(216, 384) };
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // The sheet slides up, and a tap that came before it would land outside it and close it.
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(0.6);

    private string SaveFile => Path.Join(folder, Service.Binary.PathFile);

    private string LogFile => Path.Join(folder, PlayerLog.FileName);

    public static bool Run(Arguments arguments)
    {
        Stage stage = Stage.Early.With((ref saved) => saved.__SetCurrency(Money));
        Taps taps;
        using (Play rehearsal = Play.From(stage, setup: Small).Start())
            taps = Rehearse(rehearsal);

        string folder = Directory.CreateTempSubdirectory("mendwell-kills-").FullName;
        stage.WriteForLater(new DiskFiles(folder));
        using var desktop = new VirtualDesktop();
        new KillsVerb(desktop, folder, taps).Repeat(arguments.Number("--count", 100), new Random(arguments.Setup.Seed));
        Directory.Delete(folder, recursive: true);
        return true;
    }

    /// <summary>
    /// Every save in play buys a level or a raise in turn in the first department's sheet, so that it holds a balance that no save
    /// before it held. There are 99 levels and 40 raises, and a kill comes after fewer than one purchase on average, so they last
    /// well past a hundred kills. A game without a window tells where to tap.
    /// </summary>
    private static Taps Rehearse(Play game)
    {
        InteractableComponent place = Service.Department.Component(DepartmentData.Type.Department_0).pointer_departmentInfo
            .DepartmentInfo_InteractableDepartment();

        // The real game cannot be told to move its camera first.
        Vector2 department = game.PointInView(place) ?? throw new PlayException("The first department is not in view at the start.");
        game.Tap(department).WaitForScene(SceneData.DepartmentModal);
        return new Taps(department, [game.Reach("Improve/Buy"), game.Reach("Salaries/Buy")]);
    }

    /// <summary>The number of saves behind the file's record, and the balance it holds. Null when it does not load.</summary>
    private static Save? Read(string file)
    {
        try
        {
            return NrbfReader.Deserialize(File.ReadAllBytes(file)) is DataStorage { saved: var saved }
                ? new Save(saved.__debug_savedTimes, saved.GetCurrencyAmount)
                : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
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
        Save kept = Read(SaveFile) ?? throw new PlayException($"The stage's save in {folder} does not load.");
        for (int kill = 1; kill <= count; kill++)
        {
            // A launch saves once, long before the hospital stands. Half of the kills hit that save, and the rest one made in play.
            int savesFirst = random.Next(2) * (1 + random.Next(MostSavesFirst));
            int late = random.Next(MostMicrosecondsLate);
            Launch run = PlayAndKill(kept, savesFirst, kill % AtOnceEvery == 0 ? 0 : late);
            string log = VirtualDesktop.ReadLog(folder);
            Save? file = Read(SaveFile);
            string? fault = !log.Contains("---- OLD USER ----") || log.Contains("[Exception]") ? "the start did not go well"
                : run.IsWrittenInPlace ? "the game wrote its save file in place, where a kill in the middle of it leaves the file broken"
                    + (file is null ? ", as this one did" : "")
                : run.IsDeleted ? "the game deleted its save file before the new one took its place, where a kill between the two "
                    + "leaves the player without a save" + (file is null ? ", as this one did" : "")
                : run.StartFault
                ?? (file is null ? "the save does not load: the kill broke it"
                : file.Number < run.Seen.Number || Read(draft)?.Number > file.Number + 1 ? "the save is more than one behind"
                : file.Number == run.Seen.Number && file.Money != run.Seen.Money
                    ? $"the file holds a balance of {file.Money} where the last save before the kill held {run.Seen.Money}"
                : null);
            if (fault is not null)
                throw Failure($"Kill {kill}, after {run.Saves} saves of its launch: {fault}.", log);

            kept = file!;
            halfDone += File.Exists(draft) ? 1 : 0;
            string shown = StartAgain(kill, kept);
            Console.WriteLine($"Kill {kill}: save {kept.Number} loads with {kept.Money}{(File.Exists(draft) ? ", and the next was half done" : "")}"
                + $", and the next start shows {shown}.");
        }

        // Without a save caught half written, the kills would not have shown that the one before it survives.
        if (count >= AtOnceEvery * 2 && halfDone == 0)
            throw new PlayException($"None of the {count} kills landed in the middle of a save, so none showed that the save before it survives.");

        Console.WriteLine($"{count} kills, {halfDone} of them with a save half done, and the balance went from {Money} to {kept.Money}. "
            + "The save always loaded, at most one behind, each start held the money of the last save, and the top bar of the "
            + "start after each kill settled on it plus only what was seen to be earned.");
    }

    /// <summary>
    /// Starts a game without a window on a copy of the folder as the kill left it, and waits for the top bar's balance to settle.
    /// It must show the file's balance and only what the start was seen to pay in since, as payments floating over patients.
    /// </summary>
    private string StartAgain(int kill, Save kept)
    {
        string copy = Directory.CreateTempSubdirectory("mendwell-start-").FullName;
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Join(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        var takings = new Takings();
        Purse? last = null;
        (string Shown, Purse Held, int Frames) still = ("", default, 0);
        try
        {
            using var game = new Play(Small with { Files = new DiskFiles(copy), Now = DateTime.Now });
            game.Stepped += () =>
            {
                if (!Runtime.IsRunning || SceneLoader.Find(SceneData.MAP) is null)
                    return;

                Purse now = Purse.Held;
                takings.AfterFrame(last, now);
                last = now;
                string shown = Service.Scene.First(SceneData.SCENE_PERMANENT, out PermanentModalManager? _)?.text_currency.PlainText ?? "";
                still = (shown, now) == (still.Shown, still.Held) ? still with { Frames = still.Frames + 1 } : (shown, now, 0);
            };
            game.Start().WaitUntil(() => game.HasStarted && still.Frames >= SettledFrames, MostSettlingSeconds, "the balance to settle");
        }
        catch (PlayException fault)
        {
            throw Failure($"Kill {kill}, in the start after it: {fault.Message.Split('\n')[0]}", VirtualDesktop.ReadLog(folder));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }

        double expected = kept.Money + takings.Earned;
        if (Drawn.First(still.Shown) is not { } drawn || !drawn.Covers(expected, expected))
        {
            throw Failure($"Kill {kill}: the next start's top bar settled on \"{still.Shown}\", where the file held {kept.Money} and "
                + $"{takings.Earned} was seen to be earned since.", VirtualDesktop.ReadLog(folder));
        }

        return $"\"{still.Shown}\"";
    }

    /// <summary>Plays a launch on the folder that holds <paramref name="kept"/>, and kills it as it begins a save.</summary>
    private Launch PlayAndKill(Save kept, int savesFirst, int microsecondsLate)
    {
        var run = new Launch { Seen = kept };
        bool isKilled = false;
        File.Delete(LogFile);
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(SaveFile)!) { EnableRaisingEvents = true };
        Process game = desktop.StartGame(folder, Small.Size);
        watcher.Renamed += (_, change) =>
        {
            if (change.FullPath != SaveFile)
                return;

            // The first comes long before the next, which may be killed, and nothing has been earned by then.
            Save? made = Read(SaveFile);
            if (++run.Saves == 1 && made?.Money != kept.Money)
                run.StartFault ??= $"the start's first save holds a balance of {made?.Money} where the file held {kept.Money}";

            // A later one could be read after the save that the kill caught had replaced it.
            if (run.Saves < savesFirst)
                run.Seen = made ?? new Save(int.MaxValue, double.NaN);
        };

        // A draft that the last kill left behind is not created, but changed.
        watcher.Created += OnSaving;
        watcher.Changed += OnSaving;

        // The file should never be missing, not even for the moment between taking the old away and putting the new in place.
        watcher.Deleted += (_, change) =>
        {
            if (change.FullPath != SaveFile)
                return;

            run.IsDeleted = true;
            isKilled = true;
            game.Kill();
        };

        long? opened = null;
        int purchases = 0;
        for (var watch = Stopwatch.StartNew(); !game.WaitForExit(100) && watch.Elapsed < Patience;)
        {
            if (!VirtualDesktop.HasStarted(folder))
                continue;

            if (opened is null)
                opened = TryClick(taps.Department) ? Stopwatch.GetTimestamp() : null;
            else if (Stopwatch.GetElapsedTime(opened.Value) > Opening && TryClick(taps.Purchases[purchases % taps.Purchases.Length]))
                purchases++;
        }

        return isKilled ? run
            : throw Failure("The game ended by itself, or stopped saving.", VirtualDesktop.ReadLog(folder));

        void OnSaving(object sender, FileSystemEventArgs change)
        {
            // The file should only ever be replaced. Written where it lies, it is half written for a while, mostly too short a while
            // for a kill to land in, so it is named at once.
            run.IsWrittenInPlace |= change.FullPath == SaveFile;
            if (run.Saves < savesFirst && !run.IsWrittenInPlace)
                return;

            for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began).TotalMicroseconds < microsecondsLate;)
                Thread.SpinWait(1);
            isKilled = true;
            game.Kill();
        }
    }

    // The window is gone by now, so its last words stand for what it showed.
    private PlayException Failure(string what, string log) => new(
        $"{what} The data folder is {folder}. The game's log ended:\n{string.Join('\n', log.Split('\n').TakeLast(8))}");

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

    /// <summary>Where the first department shows at the start, and the buttons of its sheet that buy something.</summary>
    internal sealed record Taps(Vector2 Department, Vector2[] Purchases);

    private sealed record Save(int Number, double Money);

    /// <summary>What the watcher saw of one launch. It hears of the files on threads of its own.</summary>
    private sealed class Launch
    {
        /// <summary>The last save that was seen whole before the kill.</summary>
        public volatile Save Seen = null!;

        public volatile string? StartFault;

        public volatile bool IsWrittenInPlace;

        public volatile bool IsDeleted;

        /// <summary>Those that replaced the file.</summary>
        public volatile int Saves;
    }
}
