/*
 * Answers the calls that Service sends through Middleware, and keeps a record of what was loaded
 * under each key. Assets are shared and counted, so one stays until its last holder unloads it.
 * Scenes have one record per load, and template copies are listed by key so that they can go
 * singly or all together. Records are made before the loading ends, which lets later calls find
 * work still in progress. OnDestroy releases whatever is still recorded.
 */
namespace ZKT.Addressable;

/// <summary>Loads assets, scenes and copies of templates by key, and releases all it still holds when it goes.</summary>
public sealed class Addressable_Module : Module
{
    private readonly Dictionary<string, Address_Asset_Model> dic_assets = [];
    private readonly List<Address_Scene_Model> list_sceneModel = [];
    private readonly Dictionary<string, List<Address_GameObject_Model>> dic_list_gameobjectModel = [];

    /// <summary>
    /// The type arguments must match those Service invokes with. They also tell apart the two
    /// handlers that share Key.UnloadGameObject: one takes a key and an instance, the other a key
    /// alone.
    /// </summary>
    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Task(condition, Key.Initialize, Initialize);
        Middleware<string, object?>.Subscribe_Task(condition, Key.LoadAsset, LoadAsset);
        Middleware<string>.Subscribe_Publish(condition, Key.UnLoadAsset, UnLoadAsset);
        Middleware<string>.Subscribe_IEnumerator(condition, Key.LoadScene, LoadScene);
        Middleware<string>.Subscribe_IEnumerator(condition, Key.UnLoadScene, UnLoadScene);
        Middleware<string, bool>.Subscribe_Publish(condition, Key.Exist, Exist);
        Middleware<(string, Node, Vector3, Quaternion), Node?>.Subscribe_Task(condition, Key.LoadGameObject, LoadGameObject);
        Middleware<(string, Node)>.Subscribe_Publish(condition, Key.UnloadGameObject, UnloadGameObject);
        Middleware<string>.Subscribe_Publish(condition, Key.UnloadGameObject, UnloadGameObject);
    }

    protected override void OnDestroy() => __ForceRelease();

    // The catalogue is complete before the first scene, so there is nothing to wait for.
    private static Task Initialize() => Task.CompletedTask;

    private async Task<object?> LoadAsset(string key)
    {
        if (dic_assets.TryGetValue(key, out Address_Asset_Model? known))
            return await known.Load();

        // The model is stored before the wait, so a second request for the key meanwhile joins
        // this loading instead of starting another.
        object? asset = await (dic_assets[key] = new Address_Asset_Model(key)).Load();
        // A failed load leaves no entry, so the next request tries afresh.
        if (asset is null)
            dic_assets.Remove(key);
        return asset;
    }

    private void UnLoadAsset(string key)
    {
        if (!dic_assets.TryGetValue(key, out Address_Asset_Model? asset))
            return;

        // After two loads, the first release lowers the count from 2 to 1 and the entry stays; the
        // second brings it to 0 and the entry goes.
        asset.Release();
        if (asset.Count < 1)
            dic_assets.Remove(key);
    }

    private IEnumerator LoadScene(string scene)
    {
        list_sceneModel.Add(new Address_Scene_Model(scene));
        // The lookup cannot give null, because a model with this key was added just before.
        yield return FindScene(scene)!.Load();
    }

    private IEnumerator UnLoadScene(string scene)
    {
        if (FindScene(scene) is not { } model)
            yield break;

        // Taken off the list before the wait, so a second call finds no record of it and
        // __ForceRelease does not unload it again.
        list_sceneModel.Remove(model);
        yield return model.Release();
    }

    private Address_Scene_Model? FindScene(string key) => list_sceneModel.Find(model => model.key == key);

    /// <summary>
    /// Also true for an asset or scene that is still loading. Copies of templates do not count.
    /// </summary>
    private bool Exist(string key) => dic_assets.ContainsKey(key) || FindScene(key) is not null;

    private Task<Node?> LoadGameObject((string key, Node parent, Vector3 position, Quaternion rotation) data)
    {
        var copy = new Address_GameObject_Model(data);
        // Adds a list only for a key that has none, so earlier copies are kept.
        dic_list_gameobjectModel.TryAdd(data.key, []);
        // Recorded before it is made, so that unloading the key can reach it. A copy released that
        // early destroys itself on arrival.
        dic_list_gameobjectModel[data.key].Add(copy);
        return copy.Load();
    }

    private void UnloadGameObject((string key, Node instance) data)
    {
        List<Address_GameObject_Model>? copies = dic_list_gameobjectModel.GetValueOrDefault(data.key);
        // Finds the copy by its node, so an unknown key, or a node that was not made under this
        // key, changes nothing.
        if (copies?.Find(model => model.instance == data.instance) is not { } copy)
            return;

        copy.Release();
        copies.Remove(copy);
        // Drops the empty list, so that a key stays only while it has copies.
        if (copies.Count == 0)
            dic_list_gameobjectModel.Remove(data.key);
    }

    private void UnloadGameObject(string key)
    {
        // The whole list leaves the dictionary first, then each copy in it is released, finished
        // or not.
        if (dic_list_gameobjectModel.Remove(key, out List<Address_GameObject_Model>? copies))
            copies.ForEach(copy => copy.Release());
    }

    /// <summary>
    /// Drops assets whatever their count, and does not wait for the scenes to unload, since
    /// OnDestroy is no routine that could wait.
    /// </summary>
    private void __ForceRelease()
    {
        foreach (Address_Asset_Model asset in dic_assets.Values)
            asset.Remove();
        foreach (Address_Scene_Model scene in list_sceneModel)
            scene.Remove();
        foreach (Address_GameObject_Model copy in dic_list_gameobjectModel.Values.SelectMany(copies => copies))
            copy.Release();
    }
}
