using Loader = ZKT.Addressable.Service;

namespace Service;

/// <summary>Loading by key. A load that fails gives null.</summary>
public static class Addressables
{
    public static Task Initialize() => Loader.Initialize();

    public static Task<object?> Load(string key) => Loader.Load(key);

    public static void Unload(string key) => Loader.UnLoad(key);

    public static IEnumerator LoadScene(string key) => Loader.LoadScene(key);

    public static IEnumerator UnloadScene(string key) => Loader.UnloadScene(key);

    public static bool Exist(string key) => Loader.Exist(key);

    /// <summary>A copy of a template at a world pose, named after its key.</summary>
    public static Task<Node?> LoadGameObject(string key, Node parent, Vector3 position, Quaternion rotation) =>
        Loader.LoadGameObject((key, parent, position, rotation));

    /// <summary>Destroys every copy of the template.</summary>
    public static void UnloadGameObject(string key) => Loader.UnloadGameObject(key);

    public static void UnloadGameObject((string key, Node instance) data) => Loader.UnloadGameObject(data);
}
