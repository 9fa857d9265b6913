namespace Mendwell.Content;

/// <summary>Makes meshes with a <see cref="MeshKit"/> and puts them on nodes.</summary>
public static class Model
{
    private static readonly Dictionary<(Type, object), Mesh> Made = [];

    /// <summary>
    /// The mesh for a key, shaped on first use and then shared. The key must hold everything the shape depends on, such as
    /// <c>("Chair", colour)</c>. Keys are private to the class that shapes the mesh.
    /// </summary>
    public static Mesh Shared(object key, Action<MeshKit> shape)
    {
        Type owner = shape.Method.DeclaringType!;
        while (owner.DeclaringType is { } outer)
            owner = outer;

        if (!Made.TryGetValue((owner, key), out Mesh? mesh))
            Made[(owner, key)] = mesh = Build(shape);
        return mesh;
    }

    public static Mesh Build(Action<MeshKit> shape)
    {
        var kit = new MeshKit();
        shape(kit);
        return kit.ToMesh();
    }

    public static Node ToNode(this Mesh mesh, string name = "Model") => new Node(name).With(new MeshRenderer(mesh));
}
