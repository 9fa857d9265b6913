/*
 * Turns plain method calls into Middleware messages, which Addressable_Module answers. Each call
 * must use the key and the type arguments of its subscription there. The waiting calls hand back a
 * task or a routine, and the others return at once.
 */
namespace ZKT.Addressable;

public static class Service
{
    public static Task Initialize() => Middleware.Invoke_Task(Key.Initialize);

    public static Task<object?> Load(string key) => Middleware<string, object?>.Invoke_Task(Key.LoadAsset, key);

    public static void UnLoad(string key) => Middleware<string>.Invoke_Publish(Key.UnLoadAsset, key);

    public static IEnumerator LoadScene(string key) => Middleware<string>.Invoke_IEnumerator(Key.LoadScene, key);

    /// <summary>
    /// The module's routine ends without waiting when it has no record of the scene.
    /// </summary>
    public static IEnumerator UnloadScene(string key) => Middleware<string>.Invoke_IEnumerator(Key.UnLoadScene, key);

    public static bool Exist(string key) => Middleware<string, bool>.Invoke_Publish(Key.Exist, key);

    public static Task<Node?> LoadGameObject((string key, Node parent, Vector3 position, Quaternion rotation) data) =>
        Middleware<(string, Node, Vector3, Quaternion), Node?>.Invoke_Task(Key.LoadGameObject, data);

    /// <summary>
    /// Removes one copy. The tuple type sends it to a different handler from the overload below,
    /// though both use the same key.
    /// </summary>
    public static void UnloadGameObject((string key, Node instance) data) =>
        Middleware<(string, Node)>.Invoke_Publish(Key.UnloadGameObject, data);

    public static void UnloadGameObject(string key) => Middleware<string>.Invoke_Publish(Key.UnloadGameObject, key);
}
