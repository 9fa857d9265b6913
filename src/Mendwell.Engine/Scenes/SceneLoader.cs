namespace Mendwell.Engine;

/// <summary>Loads and unloads scenes by name. Requests are carried out in order at the end of the frame.</summary>
public static class SceneLoader
{
    public static event Action<LoadedScene>? SceneLoaded
    {
        add => Queue.Opened += value;
        remove => Queue.Opened -= value;
    }

    public static event Action<LoadedScene>? SceneUnloaded
    {
        add => Queue.Closed += value;
        remove => Queue.Closed -= value;
    }

    /// <summary>In load order. Walk it by index where a frame must not allocate.</summary>
    public static IReadOnlyList<LoadedScene> Loaded => Queue.Scenes;

    private static SceneQueue Queue => Runtime.Get<SceneQueue>();

    public static LoadedScene? Find(string name)
    {
        foreach (LoadedScene scene in Queue.Scenes)
        {
            if (scene.Name == name)
                return scene;
        }

        return null;
    }

    /// <summary>Adds a scene beside the others. An unknown name or a failing builder is logged and gives null.</summary>
    public static Loading<LoadedScene> Load(string name) => Defer(() => Queue.Open(name));

    /// <summary>Gives null when no such scene is loaded.</summary>
    public static Loading<LoadedScene> Unload(string name) => Defer(() => Find(name) is { } scene ? Queue.Close(scene) : null);

    /// <summary>Replaces every scene by scene 0, drops the pending requests and puts the time scale back to 1.</summary>
    public static void Restart() => Queue.WantsRestart = true;

    internal static Loading<T> Defer<T>(Func<T?> work) where T : class
    {
        var loading = new Loading<T>(work);
        Queue.Requests.Enqueue(loading.Complete);
        return loading;
    }
}
