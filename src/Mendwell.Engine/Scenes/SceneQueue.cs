/*
 * Gathers the scene work asked for during a frame and carries it out in Run, in a fixed order: a
 * wanted restart, the requests queued so far, the component loop's newcomers, then the destruction
 * of what is due. SceneLoader fills Requests and sets WantsRestart, and SceneObject.Destroy adds
 * to the doomed list.
 */
namespace Mendwell.Engine;

/// <summary>The end-of-frame work: destruction, loads, unloads and the restart.</summary>
internal sealed class SceneQueue : FrameSystem
{
    private readonly List<(SceneObject Thing, double At)> doomed = [];

    public event Action<LoadedScene>? Opened;

    public event Action<LoadedScene>? Closed;

    public List<LoadedScene> Scenes { get; } = [];

    public Queue<Action> Requests { get; } = [];

    public bool WantsRestart { get; set; }

    protected internal override FramePhase Phase => FramePhase.Scenes;

    public void Destroy(SceneObject thing, double at) => doomed.Add((thing, at));

    public void OpenFirst()
    {
        if (Runtime.Catalogue.FirstScene is { } name)
            Open(name);
        else
            Scenes.Add(new LoadedScene(""));
    }

    public LoadedScene Open(string name)
    {
        // Built before it is listed, so a builder that throws leaves Scenes as it was.
        Node root = Runtime.Catalogue.BuildScene(name);
        var scene = new LoadedScene(name);
        Scenes.Add(scene);
        scene.AddRoot(root);
        Log.Guard(Opened, scene);
        return scene;
    }

    public LoadedScene Close(LoadedScene scene)
    {
        scene.Clear();
        Scenes.Remove(scene);
        Log.Guard(Closed, scene);
        return scene;
    }

    protected internal override void Run()
    {
        if (WantsRestart)
            Restart();

        // What these requests ask for in turn waits for the next frame.
        for (int count = Requests.Count; count > 0; count--)
            Requests.Dequeue()();

        Runtime.Get<ComponentLoop>().StartNewcomers();
        // By index, because destroying a thing may call Destroy again and lengthen the list; an
        // entry added that way with no delay goes in this same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].At <= GameTime.Seconds)
                doomed[i].Thing.DestroyNow();
        }

        doomed.RemoveAll(static entry => !entry.Thing.IsAlive);
    }

    // Newest first, so that a scene can still use those it was built on while it goes.
    private void Restart()
    {
        App.Interrupt();
        while (Scenes.Count > 0)
            Close(Scenes[^1]);
        // After the closing, so that requests made while the scenes close are dropped as well.
        Requests.Clear();
        WantsRestart = false;
        GameTime.Scale = 1;
        OpenFirst();
    }
}
