namespace ZKT.Scenes;

/// <summary>The scenes module's requests, with no guard and no blocker.</summary>
public static class Service
{
    /// <summary>Despite its name, true when more than one scene is loaded.</summary>
    public static bool IsMonoScene => SceneLoader.Loaded.Count > 1;

    public static IEnumerator AddScene(string name) => Middleware<string>.Invoke_IEnumerator(Key.AddScene, name);

    public static IEnumerator AddScene(string[] names) => Middleware<string[]>.Invoke_IEnumerator(Key.AddScene, names);

    public static IEnumerator RemoveScene(string name) => Middleware<string>.Invoke_IEnumerator(Key.RemoveScene, name);

    public static IEnumerator RemoveScene(string[] names) => Middleware<string[]>.Invoke_IEnumerator(Key.RemoveScene, names);

    public static void Reset() => SceneLoader.Restart();
}
