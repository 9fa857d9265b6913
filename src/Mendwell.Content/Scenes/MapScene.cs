namespace Mendwell.Content;

/// <summary>The scene of the world's managers, which find each other through the slots of its root.</summary>
public static class MapScene
{
    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.MAP, Build);

    private static Node Build()
    {
        var map = new Node(SceneData.MAP);
        return map.With(new Pointer
        {
            [EPointerMap.TextMeshManager] = Below(map, EffectScenes.FloatingTexts()),
            [EPointerMap.UIEffectManager] = Below(map, new UIEffectManager()),
        });
    }

    /// <summary>A manager that brings no node of its own is given one.</summary>
    private static Component Below(Node map, Component manager)
    {
        map.AddChild(manager.Node ?? new Node(manager.GetType().Name).With(manager));
        return manager;
    }
}
