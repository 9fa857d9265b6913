namespace Mendwell.Playtest;

/// <summary>
/// Watches the record and its file: amounts stay sane, the file loads, nothing that was bought is lost, and money and gems are
/// saved in the frame they change, so that a game killed at any moment starts again with what it held, and each change is an
/// amount that the player was shown (<see cref="Takings"/>).
/// </summary>
internal sealed class Ledger
{
    private const double LongestVisitSeconds = 600;

    private readonly Takings takings = new();
    private Dictionary<Component, double> visitorsSince = [];
    private (int World, int Bought)? last;
    private byte[]? fileChecked;
    private (byte[] File, Purse Purse)? fileRead;
    private Purse? lastFrame;
    private Purse? atEnd;

    public int Purchases { get; private set; }

    public int Moves { get; private set; }

    /// <summary>Frames in which money or gems changed, and so had to be saved.</summary>
    public int Changes { get; private set; }

    /// <summary>After every frame: what the record holds now, the file must hold too.</summary>
    public void AfterFrame()
    {
        if (!Runtime.IsRunning || SceneLoader.Find(SceneData.MAP) is null)
            return;

        Purse now = Purse.Held;
        if (atEnd is { } end)
        {
            atEnd = null;
            Require(now == end, $"The game ended holding {end}, and started again holding {now}.");
        }

        takings.AfterFrame(lastFrame, now);
        if (lastFrame is { } before && before != now)
        {
            Changes++;
            if (FileHolds() is { } file && file != now)
                throw new PlayException($"{now.Less(before)}, and nothing saved it: the file holds {file}, the record {now}.");
        }

        lastFrame = now;
    }

    /// <summary>The game has just been closed or killed. The next start must bring back what it held.</summary>
    public void Ended()
    {
        // The icons in flight credit nothing, so the record stands as the game left it.
        atEnd = lastFrame is null ? null : Purse.Held;
        lastFrame = null;
        takings.Forget();
    }

    public void Check()
    {
        SavedData saved = Service.Data.Get;

        // Money clamps itself, so an infinite sum shows as the largest number and a debt in gems only in the plain field.
        Require(saved.GetCurrencyAmount is >= 0 and < double.MaxValue, $"The money is {saved.GetCurrencyAmount}.");
        Require(saved.currencyPerMin.Amount is >= 0 and < double.MaxValue, $"The income is {saved.currencyPerMin.Amount}.");
        Require(saved.currencyGems is >= 0 and < int.MaxValue, $"The gems are {saved.currencyGems}.");
        CheckProgress(saved.CurrentWorld, Bought(saved));
        CheckFile();
    }

    /// <summary>One who is stuck keeps a seat or a bay for good, long before the payments stop altogether.</summary>
    public void CheckVisitors()
    {
        // An ambulance waits for its tap, however long that takes.
        Node? ambulances = Service.Scene.First(SceneData.MAP, out AmbulanceManager? _)?.generator.parentInstances;
        IEnumerable<Component> visitors = (SceneLoader.Find(SceneData.MAP)?.Roots ?? [])
            .SelectMany(root => root.FindAll<Component>())
            .Where(each => each is HumanComponent or VehicleComponent && each.IsRunning && each.Node.Parent != ambulances);
        visitorsSince = visitors.ToDictionary(each => each, each => visitorsSince.GetValueOrDefault(each, GameTime.Seconds));
        foreach ((Component visitor, double since) in visitorsSince)
            Require(GameTime.Seconds - since < LongestVisitSeconds, $"{visitor.Node.Name} at {visitor.Node.Position} never leaves.");
    }

    private Purse? FileHolds()
    {
        byte[]? file = Runtime.Host.Files.Read(Service.Binary.PathFile);
        if (file is null)
            return null;
        if (fileRead?.File != file && BinaryStatic.Load(Service.Binary.PathFile) is DataStorage { saved: var saved })
            fileRead = (file, new Purse(saved.GetCurrencyAmount, saved.CurrencyGems));
        return fileRead?.Purse;
    }

    private static int Bought(in SavedData saved) => saved.CurrentLevel + saved.CurrentParking + saved.CurrentParkingBoost
        + saved.departments.Sum(department => department.level + department.workerLevels.Length + department.workerLevels.Sum());

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayException(otherwise);
    }

    private void CheckProgress(int world, int bought)
    {
        (int worldBefore, int boughtBefore) = last ?? (world, bought);
        last = (world, bought);
        Require(world == worldBefore || world == worldBefore + 1, $"World {worldBefore} was followed by world {world}.");

        // A lesson that is begun again takes back what was bought in it.
        Require(world > worldBefore || bought >= boughtBefore || Service.Tutorial.IsTutorialPending, "Something that was bought is gone.");
        Moves += world - worldBefore;
        Purchases += world == worldBefore ? bought - boughtBefore : 0;
    }

    private void CheckFile()
    {
        byte[]? file = Runtime.Host.Files.Read(Service.Binary.PathFile);
        Require(file is not null, "There is no save file.");
        if (file == fileChecked)
            return;

        fileChecked = file;
        Require(BinaryStatic.Load(Service.Binary.PathFile) is DataStorage { saved.IsSound: true }, "The save file would not load, or holds a figure out of its range.");
    }
}
