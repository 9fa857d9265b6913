/*
 * Turns scene requests into SceneLoader calls and republishes the loader's events for the rest of
 * the game. A name being loaded is kept in a list from the request until the load is over, and a
 * second request for it in that time ends at once. Whether a scene is already loaded is checked by
 * the caller, not here.
 */
namespace ZKT.Scenes;

/// <summary>Loads and unloads scenes on request, and tells of every scene that comes or goes.</summary>
public sealed class Scenes_Module : Module
{
    /// <summary>
    /// Names whose load is under way.
    /// </summary>
    private readonly List<string> List_ToAdd = [];

    protected override void OnSubscription(bool condition)
    {
        if (condition)
        {
            SceneLoader.SceneLoaded += OnSceneAdded;
            SceneLoader.SceneUnloaded += OnSceneRemoved;
        }
        else
        {
            SceneLoader.SceneLoaded -= OnSceneAdded;
            SceneLoader.SceneUnloaded -= OnSceneRemoved;
        }

        Middleware<string>.Subscribe_IEnumerator(condition, Key.AddScene, AddScene);
        // The selection is lazy: each name's routine is created only when the enumerator reaches
        // it, so the scenes follow one another in array order.
        Middleware<string[]>.Subscribe_IEnumerator(condition, Key.AddScene, names => names.Select(AddScene).GetEnumerator());
        Middleware<string>.Subscribe_IEnumerator(condition, Key.RemoveScene, RemoveScene);
        Middleware<string[]>.Subscribe_IEnumerator(condition, Key.RemoveScene, names => names.Select(RemoveScene).GetEnumerator());
    }

    private static void OnSceneAdded(LoadedScene scene) => Middleware<LoadedScene>.Invoke_Publish(Key.OnSceneAdded, scene);

    private static void OnSceneRemoved(LoadedScene scene) => Middleware<LoadedScene>.Invoke_Publish(Key.OnSceneRemoved, scene);

    private static IEnumerator RemoveScene(string name)
    {
        yield return SceneLoader.Unload(name);
    }

    private IEnumerator AddScene(string name)
    {
        if (List_ToAdd.Contains(name))
        {
            Supply.Print("STOPPP !!! Ya existe en la precarga IsToAdd: " + name, "red");
            yield break;
        }

        // Listed before the load starts, so that a repeated request finds it.
        List_ToAdd.Add(name);
        Loading<LoadedScene> loading = SceneLoader.Load(name);

        // The caller's routine can end with its own scene, which must not leave the name refused for good.
        StartRoutine(ForgetAfter(loading, name));
        // The caller waits on the same load that ForgetAfter watches.
        yield return loading;
    }

    private IEnumerator ForgetAfter(Wait loading, string name)
    {
        yield return loading;
        List_ToAdd.Remove(name);
    }
}
