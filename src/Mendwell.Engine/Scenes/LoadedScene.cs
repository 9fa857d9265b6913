/*
 * Lists a scene's root nodes, and switches their trees on as they join.
 */
namespace Mendwell.Engine;

/// <summary>One of the scenes that stand side by side.</summary>
public sealed class LoadedScene(string name)
{
    private readonly List<Node> roots = [];

    public string Name { get; } = name;

    public IReadOnlyList<Node> Roots => roots;

    public void AddRoot(Node node)
    {
        if (!node.IsAlive)
            return;

        // This leaves any former parent or scene, and must come before BecomeRootOf because it
        // clears the node's scene.
        node.SetParent(null);
        roots.Add(node);
        node.BecomeRootOf(this);
    }

    internal void Forget(Node node) => roots.Remove(node);

    internal void Clear()
    {
        // Each root takes itself off the list through Forget as it is destroyed.
        while (roots.Count > 0)
            roots[^1].DestroyNow();
    }
}
