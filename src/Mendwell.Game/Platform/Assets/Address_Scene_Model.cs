/*
 * Ties one scene's loading and unloading to its key. The loading is requested on construction and
 * Load only waits for it; Remove requests the unloading, and Release waits for that.
 */
namespace ZKT.Addressable;

/// <summary>One scene that was loaded by key.</summary>
internal sealed class Address_Scene_Model(string key)
{
    private readonly Loading<LoadedScene> reference = SceneLoader.Load(key);

    public string key { get; } = key;

    public IEnumerator Load()
    {
        yield return reference;
    }

    public IEnumerator Release()
    {
        yield return Remove();
    }

    public Wait Remove() => SceneLoader.Unload(key);
}
