namespace Mendwell.Engine;

/// <summary>Everything in the world that can be drawn or seen. Each frame it tells the watchers what the camera shows.</summary>
public sealed class WorldContents : FrameSystem
{
    private readonly List<VisibilityWatcher> changed = [];

    public Roster<MeshRenderer> Renderers { get; } = new();

    public Roster<BatchRenderer> Batches { get; } = new();

    internal Roster<VisibilityWatcher> Watchers { get; } = new();

    protected internal override FramePhase Phase => FramePhase.Visibility;

    protected internal override void Run()
    {
        if (OrthoCamera.Main is not { } camera)
            return;

        var view = new ViewWindow(camera);
        foreach (VisibilityWatcher watcher in Watchers.Members)
        {
            if (watcher.IsVisible != watcher.IsIn(view))
                changed.Add(watcher);
        }

        // Afterwards, because a callback may switch other watchers on or off.
        foreach (VisibilityWatcher watcher in changed)
        {
            if (watcher.IsRunning)
                watcher.Report(!watcher.IsVisible);
        }

        changed.Clear();
    }
}
