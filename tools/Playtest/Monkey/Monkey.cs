namespace Mendwell.Playtest;

/// <summary>
/// Plays at random and far too fast, and now and then checks that a player could take over. A seed always plays the same.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const int MovesRemembered = 30;

    private readonly int seed;
    private readonly Random random;
    private readonly Play game;
    private readonly Ledger ledger = new();
    private readonly Queue<string> lastMoves = [];
    private readonly (int Weight, Action Make)[] moves;
    private double frameSeconds = HeadlessHost.FrameSeconds;
    private int moveCount;
    private int stops;
    private int starts;

    public Monkey(PlaySetup setup, Stage? stage)
    {
        random = new Random(seed = setup.Seed);
        setup = setup with { Step = Step };
        game = stage is null ? new Play(setup) : Play.From(stage, setup: setup);
        WatchScenes();
        moves =
        [
            (400, TapControl), (70, TapControlTwice), (70, TapTwoControls), (30, HoldControl), (20, TapTwoFingers),
            (110, TapThing), (25, VisitThing), (60, TapAnywhere), (50, Drag), (10, Pinch), (30, Wheel), (60, Escape), (8, Resize),
            (8, ChangePace), (6, Interrupt),
        ];
    }

    public HashSet<string> ScenesReached { get; } = [];

    public string Figures =>
        $"{Minutes:0} min, {moveCount} moves, {stops} stops, {starts} starts, {ledger.Purchases} purchases, {ledger.Moves} new worlds, "
        + $"{ledger.Changes} changes of money or gems";

    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>Played, so absences do not count.</summary>
    private double Minutes { get; set; }

    /// <exception cref="PlayException">Something that must always hold did not.</exception>
    /// <param name="pictures">A folder for a PNG of each stop. Nothing is drawn without one.</param>
    public void Run(double minutes, string? pictures)
    {
        while (Minutes < minutes)
        {
            // Most bouts are short, since a later move often undoes the harm of an earlier one before it is seen.
            for (int left = 1 + random.Next(Chance(0.85) ? 12 : 300); left > 0 && Minutes < minutes; left--)
                Move();

            // The player who takes over would finish every lesson before the monkey had seen much of it.
            while (Service.Tutorial.IsTutorialPending && Minutes < minutes && Chance(0.997))
                Move();

            Note("stop");
            stops++;
            ledger.CheckVisitors();
            if (pictures is not null)
                game.Screenshot(Path.Join(pictures, $"seed-{seed}-stop-{stops}.png"));
            new WayBack(game, random, Reopen).Check(untilPaid: Minutes >= minutes || Chance(0.02));
        }
    }

    public string Describe() => $"{game.Describe()}\nWindow: {App.ScreenSize:0}, {1 / frameSeconds:0} frames a second";

    public void Dispose() => Runtime.Shutdown();

    private void Step(HeadlessHost host)
    {
        host.Clock.Advance(frameSeconds);
        Minutes += frameSeconds / 60;
        Runtime.Frame();
        ledger.AfterFrame();
    }

    private void Move()
    {
        moveCount++;
        if (App.WantsToQuit)
            Reopen();
        else if (IsDelicateMoment && Chance(0.012))
            Interrupt();
        else
            Weighted(moves, move => move.Weight).Make();

        ledger.Check();
        game.ForgetLog();
        Pause();
    }

    // Mostly shorter than a fade or a load, which is where screens get in each other's way.
    private void Pause() => game.Frames(random.NextDouble() switch
    {
        < 0.3 => random.Next(4),
        < 0.7 => random.Next(30),
        < 0.99 => random.Next(120),
        _ => random.Next(1800),
    });

    private void WatchScenes() => SceneLoader.SceneLoaded += scene =>
    {
        ScenesReached.Add(scene.Name);
        if (scene.Name == SceneData.MAP)
            starts++;
        if (WayBack.IsOverlay(scene.Name))
            Note($"    ({scene.Name} opens)");
    };

    private void Note(string move)
    {
        lastMoves.Enqueue($"frame {GameTime.Frame}: {move}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    private bool Chance(double share) => random.NextDouble() < share;

    private double Between(double least, double most) => least + random.NextDouble() * (most - least);

    private T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    private T Weighted<T>(T[] choices, Func<T, double> weight)
    {
        double left = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
