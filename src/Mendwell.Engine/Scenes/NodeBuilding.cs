namespace Mendwell.Engine;

/// <summary>Lets a builder read as the tree it builds.</summary>
public static class NodeBuilding
{
    /// <summary>
    /// Adds nodes as children and components as components, in order. A component that already has a node stands for that node.
    /// Nulls are skipped.
    /// </summary>
    public static T With<T>(this T node, params IEnumerable<SceneObject?> parts) where T : Node
    {
        foreach (SceneObject? part in parts)
        {
            if (part is Node child)
                node.AddChild(child);
            else if (part is Component { Node: { } home })
                node.AddChild(home);
            else if (part is Component component)
                node.Add(component);
        }

        return node;
    }

    public static T At<T>(this T node, Vector3 position, float yaw = 0) where T : Node
    {
        node.LocalPosition = position;
        node.LocalRotation = Maths.Yaw(yaw);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Hands out a part in the middle of an expression, to be wired to a component.</summary>
    public static T As<T>(this T part, out T same) where T : SceneObject => same = part;
}
