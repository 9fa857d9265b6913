namespace Mendwell.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Component, IRostered
{
    public Mesh Mesh { get; set; } = mesh ?? Mesh.Empty;

    /// <summary>Drawn in the mesh's place when the camera is far out. It has as many slots, and takes the mesh's materials.</summary>
    public Mesh? Coarse { get; set; }

    /// <summary>Bends the mesh's limbs. It is asked only when the mesh is drawn.</summary>
    public IPoser? Poser { get; set; }

    /// <summary>A copy of the material in each of the mesh's slots; assign it back to change them.</summary>
    public Material[] Materials
    {
        get => Mesh.Materials.ToArray();
        set => Mesh = Mesh.WithMaterials(value);
    }

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Mesh.Materials[0];
        set => Mesh = Mesh.WithMaterials([value, .. Mesh.Materials[1..]]);
    }

    /// <summary>A posed mesh is given room to lie down in any direction.</summary>
    public Bounds WorldBounds => (Poser is null ? Mesh.Bounds : Bounds.Around(Mesh.Bounds.Centre, new(Mesh.Bounds.Size.Length())))
        .Transformed(Node.LocalToWorld);

    int IRostered.Place { get; set; }

    /// <summary>One mesh, in the root's own space, of every rigid mesh that is switched on at the root or below it.</summary>
    public static Mesh Merge(Node root)
    {
        Matrix4x4.Invert(root.LocalToWorld, out Matrix4x4 toRoot);
        return Mesh.Merge(root.FindAll<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Poser: null } && IsOn(renderer.Node))
            .Select(renderer => (renderer.Mesh, renderer.Node.LocalToWorld * toRoot)));

        bool IsOn(Node node) => node == root || (node.Active && IsOn(node.Parent!));
    }

    protected override void OnEnable() => Runtime.Get<WorldContents>().Renderers.Add(this);

    protected override void OnDisable() => Runtime.Get<WorldContents>().Renderers.Remove(this);
}
