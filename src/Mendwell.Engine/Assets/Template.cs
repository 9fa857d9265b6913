namespace Mendwell.Engine;

/// <summary>An object template: each copy is one call of its builder.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A copy that is in no scene yet.</summary>
    public Node Build() => build();

    /// <summary>A copy under a parent, at the local pose its builder gave it.</summary>
    public Node Create(Node parent) => parent.AddChild(build());

    /// <summary>A copy under a parent that is already at this world pose when it wakes.</summary>
    public Node Create(Node parent, Vector3 position, Quaternion rotation)
    {
        Node copy = build();
        copy.LocalPosition = parent.ToLocal(position);
        copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent.AddChild(copy);
    }
}
