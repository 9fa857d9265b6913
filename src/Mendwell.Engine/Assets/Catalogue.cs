namespace Mendwell.Engine;

/// <summary>All that a game can load: its scenes by name and its assets by key.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Func<Node>> scenes = [];
    private readonly Dictionary<string, Func<object>> assets = [];

    /// <summary>The name of scene 0. Without one the game starts on an empty, nameless scene.</summary>
    public string? FirstScene { get; set; }

    public Action? BeforeFirstScene { get; set; }

    /// <summary>Runs once scene 0's components have been created.</summary>
    public Action? AfterFirstScene { get; set; }

    public IEnumerable<string> SceneNames => scenes.Keys;

    public void AddScene(string name, Func<Node> build) => scenes.Add(name, build);

    /// <summary>A scene that is one component on a bare node.</summary>
    public void AddScene<T>(string name) where T : Component, new() => AddScene(name, () => new Node(name).With(new T()));

    /// <summary>Takes the place of any scene of this name, as a test's stand-in does.</summary>
    public void ReplaceScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary><paramref name="make"/> runs at every load, so it keeps what is costly to make.</summary>
    public void AddAsset(string key, Func<object> make) => assets.Add(key, make);

    public void AddTemplate(string key, Func<Node> build) => AddAsset(key, () => new Template(build));

    internal Node BuildScene(string name) =>
        scenes.TryGetValue(name, out Func<Node>? build) ? build() : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    internal object? MakeAsset(string key)
    {
        if (assets.TryGetValue(key, out Func<object>? make))
            return make();

        Log.Error($"There is no asset \"{key}\".");
        return null;
    }
}
