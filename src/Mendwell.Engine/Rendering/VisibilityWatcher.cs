namespace Mendwell.Engine;

/// <summary>
/// Hears when a box round its node comes into the camera's view or leaves it. It starts out invisible and needs no renderer,
/// so it goes on reporting while the body that it hides is off.
/// </summary>
public abstract class VisibilityWatcher : Component, IRostered
{
    /// <summary>In the node's own space. The default holds a person.</summary>
    public Bounds Bounds { get; set; } = Bounds.Around(new Vector3(0, 2, 0), new Vector3(4, 5, 4));

    public bool IsVisible { get; private set; }

    int IRostered.Place { get; set; }

    // The ball round the box: it costs no matrix, and errs towards visible.
    internal bool IsIn(in ViewWindow view) => view.Shows(Node.ToWorld(Bounds.Centre), (Bounds.Size * Node.Scale).Length() / 2);

    internal void Report(bool visible)
    {
        IsVisible = visible;
        if (visible)
            Log.Guard(static watcher => watcher.OnBecameVisible(), this);
        else
            Log.Guard(static watcher => watcher.OnBecameInvisible(), this);
    }

    protected abstract void OnBecameVisible();

    protected abstract void OnBecameInvisible();

    protected sealed override void OnEnable() => Runtime.Get<WorldContents>().Watchers.Add(this);

    protected sealed override void OnDisable() => Runtime.Get<WorldContents>().Watchers.Remove(this);
}
