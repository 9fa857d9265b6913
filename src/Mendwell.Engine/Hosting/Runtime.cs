namespace Mendwell.Engine;

/// <summary>The one running game of this process: its host, its content and its frame.</summary>
public static class Runtime
{
    private static readonly List<FrameSystem>[] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<FrameSystem>())];

    // Locked, because the sound threads may be the first to touch a class, and so run its static constructor.
    private static readonly List<Action> Resets = [];
    private static IHost? host;
    private static SynchronizationContext? outerContext;

    public static bool IsRunning => host is not null;

    public static IHost Host => host ?? throw new InvalidOperationException("No game has been launched.");

    public static Catalogue Catalogue { get; private set; } = new();

    internal static double LaunchedAt { get; private set; }

    /// <summary>Starts a game, ending any earlier one, and loads scene 0 between the catalogue's start-up hooks.</summary>
    public static void Launch(IHost newHost, Catalogue catalogue)
    {
        Shutdown();
        host = newHost;
        Catalogue = catalogue;
        LaunchedAt = newHost.Clock.Seconds;
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (Action reset in resets)
            reset();

        outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Get<MainThread>().Context);
        Log.Guard(catalogue.BeforeFirstScene);
        Get<SceneQueue>().OpenFirst();
        Log.Guard(catalogue.AfterFirstScene);
    }

    /// <summary>Ends the game where it stands, as a killed process does: no component hears of it.</summary>
    public static void Shutdown()
    {
        if (host is not null)
            SynchronizationContext.SetSynchronizationContext(outerContext);
        host = null;
        foreach (List<FrameSystem> phase in Systems)
            phase.Clear();
    }

    /// <summary>
    /// Runs <paramref name="reset"/> now and at every later launch. Tests launch many games in one process,
    /// so every class with static state that play changes calls this from its static constructor.
    /// </summary>
    public static void AtLaunch(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
        reset();
    }

    public static T Get<T>() where T : FrameSystem, new()
    {
        if (Slot<T>.Instance is { } existing)
            return existing;

        T system = Slot<T>.Instance = new T();
        Systems[(int)system.Phase].Add(system);
        return system;
    }

    public static void Frame()
    {
        GameTime.BeginFrame(Host.Clock.Seconds);
        foreach (List<FrameSystem> phase in Systems)
        {
            for (int i = 0; i < phase.Count; i++)
                Log.Guard(static system => system.Run(), phase[i]);
        }
    }

    private static class Slot<T> where T : FrameSystem
    {
        public static T? Instance;

        // First in line, so that another reset may already ask for a fresh system.
        static Slot()
        {
            lock (Resets)
                Resets.Insert(0, () => Instance = null);
        }
    }
}
