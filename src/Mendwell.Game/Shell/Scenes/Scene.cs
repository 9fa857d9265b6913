using ZKT.Scenes;

namespace Service;

/// <summary>Adds and removes scenes, and answers what is loaded. The questions allocate nothing, so ask them every frame.</summary>
public static class Scene
{
    private const int FramesBlockedAfterLoad = 3;
    private const int FramesUntilAbandoned = 10;

    private static readonly Lock lock_first = new();
    private static readonly List<Node> list_scene_root_objs = [];

    /// <summary>Blocks input while the scene loads, and refuses one that is loaded already.</summary>
    public static IEnumerator Add(string name)
    {
        if (Exist(name))
        {
            Supply.Print("STOP, ya existe escena " + name, "red");
            yield break;
        }

        BlockUI.Block(true);
        Routine? safetyNet = First(SceneData.ZKT_Scenes, out Scenes_Module? _)?.StartRoutine(UnblockIfAbandoned());
        yield return ZKT.Scenes.Service.AddScene(name);
        yield return Wait.Frames(FramesBlockedAfterLoad);
        safetyNet?.Stop();
        BlockUI.Block(false);
    }

    public static IEnumerator Remove(string name) => ZKT.Scenes.Service.RemoveScene(name);

    /// <summary>By a part of the name.</summary>
    public static bool Contains(string part) => CountOf(part) > 0;

    /// <inheritdoc cref="Contains(string)"/>
    public static bool Contains(params ReadOnlySpan<string> parts) => Any(parts, static part => Contains(part));

    /// <summary>By the exact name.</summary>
    public static bool Exist(string name) => SceneLoader.Find(name) is not null;

    /// <inheritdoc cref="Exist(string)"/>
    public static bool Exist(params ReadOnlySpan<string> names) => Any(names, static name => Exist(name));

    public static int CountOf(string part)
    {
        IReadOnlyList<LoadedScene> scenes = SceneLoader.Loaded;
        int count = 0;
        for (int i = 0; i < scenes.Count; i++)
        {
            if (scenes[i].Name.Contains(part, StringComparison.Ordinal))
                count++;
        }

        return count;
    }

    /// <summary>Lasts while <see cref="Contains(string)"/> holds, and takes no frame when it does not.</summary>
    public static IEnumerator WaitWhileExist(string part)
    {
        while (Contains(part))
            yield return null;
    }

    /// <summary>The first such component in a scene. Null when there is none or the scene is not loaded.</summary>
    public static T? First<T>(string scene, out T? component) where T : class
    {
        lock (lock_first)
        {
            list_scene_root_objs.AddRange(SceneLoader.Find(scene)?.Roots ?? Array.Empty<Node>());
            component = null;
            foreach (Node root in list_scene_root_objs)
                component ??= root.Find<T>();
            list_scene_root_objs.Clear();
            return component;
        }
    }

    // A routine ends with its owner. A screen that opens another and closes must not leave the game blocked.
    private static IEnumerator UnblockIfAbandoned()
    {
        yield return Wait.Frames(FramesUntilAbandoned);
        BlockUI.Block(false);
    }

    private static bool Any(ReadOnlySpan<string> texts, Func<string, bool> test)
    {
        foreach (string text in texts)
        {
            if (test(text))
                return true;
        }

        return false;
    }
}
