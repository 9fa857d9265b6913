namespace Mendwell.Playtest;

/// <summary>Watches the record and its file: amounts stay sane, the file loads, and nothing that was bought is lost.</summary>
internal sealed class Ledger
{
    private const double LongestVisitSeconds = 600;

    private Dictionary<Component, double> visitorsSince = [];
    private (int World, int Bought)? last;
    private byte[]? fileChecked;

    public int Purchases { get; private set; }

    public int Moves { get; private set; }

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
        Require(BinaryStatic.Load(Service.Binary.PathFile) is DataStorage { saved.IsSound: true }, "The save file would not load.");
    }
}
