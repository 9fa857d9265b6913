namespace Mendwell;

/// <summary>Creates copies of a template at random points after random intervals, for as long as it is enabled and has points.</summary>
public sealed class GeneratorComponent : Module, IUpdater<IUpdate>, IUpdater<ILazyUpdate>
{
    /// <summary>Seconds toward the next copy.</summary>
    public float count;
    public float timer;
    public PointsComponent? points;
    public required Template prefab;
    public required Node parentInstances;

    /// <summary>The shortest and the longest interval, in seconds.</summary>
    public Vector2 interval;
    public Action<Node>? onCreate;

    /// <summary>Carries the copy and the point it was made at.</summary>
    public Action<Node, Node>? onCreateWithReference;

    private (float Count, float Timer) lastSample;

    public int InstanceCounts { get; private set; }

    public ActionSuscriber<Vector2> OnIntervalChange { get; } = new(Vector2.Zero);

    public Vector2 Intervals => interval;

    public string __debug_visual_timer =>
        $"{Utils.ToStringDate(TimeSpan.FromSeconds(lastSample.Count))}/{Utils.ToStringDate(TimeSpan.FromSeconds(lastSample.Timer))}";

    /// <param name="spawn">Null for a random one of <see cref="points"/>.</param>
    public Node GenerateAt(Node? spawn = null, bool emitMessage = true)
    {
        spawn ??= Rng.Pick(points!.Points);
        Node copy = prefab.Create(parentInstances, spawn.Position, Maths.LookRotation(spawn.Forward));
        InstanceCounts++;
        if (emitMessage)
        {
            onCreate?.Invoke(copy);
            onCreateWithReference?.Invoke(copy, spawn);
        }

        return copy;
    }

    public Node GenerateAndResetTimer()
    {
        DrawTimer();
        count = 0;
        return GenerateAt();
    }

    public PointsComponent? SetPoints(PointsComponent? spawnPoints) => points = spawnPoints;

    /// <summary>Holds from the next draw on.</summary>
    public void SetIntervals(float shortest, float longest)
    {
        interval = new Vector2(shortest, longest);
        OnIntervalChange.Invoke(interval);
    }

    void IUpdater<IUpdate>.OnUpdate()
    {
        if (!points.Exists() || !Know.TimerIn(timer, ref count))
            return;

        GenerateAt();
        DrawTimer();
    }

    void IUpdater<ILazyUpdate>.OnUpdate() => lastSample = (count, timer);

    protected override void OnCreate() => DrawTimer();

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<ILazyUpdate>(condition);
    }

    private void DrawTimer() => timer = Rng.Range(interval.X, interval.Y);
}
