namespace Mendwell.Engine;

/// <summary>Loads assets by key at the end of the frame. An unknown key is logged and gives null.</summary>
public static class AssetLoader
{
    public static Loading<object> Load(string key) => SceneLoader.Defer(() => Runtime.Catalogue.MakeAsset(key));

    /// <summary>Creates a copy of a keyed template, unless its parent has gone meanwhile.</summary>
    public static Loading<Node> Create(string key, Node parent, Vector3 position, Quaternion rotation) => SceneLoader.Defer(() =>
        parent.IsAlive && Runtime.Catalogue.MakeAsset(key) is Template template ? template.Create(parent, position, rotation) : null);
}
