namespace Mendwell.Engine;

/// <summary>
/// Behaviour on a node. It is created when the node first becomes active, then enabled, started before its first frame,
/// called each frame, disabled and destroyed. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether it is in the component loop's lists, which drop stopped components lazily.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs the first step at once. The routine outlives <see cref="Enabled"/> and ends with the node's activity.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Get<RoutineRunner>().Start(this, steps);

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    internal void Create()
    {
        if (created || !IsAlive || !Node.ActiveInHierarchy)
            return;

        created = true;
        Log.Guard(static component => component.OnCreate(), this);
    }

    internal void Refresh()
    {
        bool shouldRun = enabled && created && IsAlive && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Get<ComponentLoop>().Add(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Log.Guard(static component => component.OnStart(), this);
    }

    internal void Frame(bool late)
    {
        if (!started || !IsRunning)
            return;

        try
        {
            if (late)
                OnLateFrame();
            else
                OnFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;

        Enabled = false;
        if (created)
            Log.Guard(static component => component.OnDestroy(), this);
        IsAlive = false;
        Node.Forget(this);
    }

    /// <summary>Runs for every component of a tree, enabled or not, before any of them is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines, navigation and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }
}
