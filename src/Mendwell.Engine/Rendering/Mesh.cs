/*
 * Holds geometry that a family of variants shares, each with its own materials. The public
 * constructor starts a family and measures the bounds; WithMaterials finds a member or adds one
 * through the private constructor. The arrays passed in are kept and not copied, so their owner
 * must leave them alone afterwards.
 */
namespace Mendwell.Engine;

/// <summary>Vertex-coloured triangles, clockwise as seen from outside. A mesh never changes, so renderers share it.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private readonly Material[] materials;
    private readonly List<Mesh> variants;

    public Mesh(Vertex[] vertices, int[] indices, Material[] materials)
    {
        (this.vertices, this.indices, this.materials) = (vertices, indices, materials);
        // Lists itself first, so asking for the materials it already has returns this mesh.
        variants = [this];
        // Starts the box at a real vertex, since the default box would pull in the origin:
        // vertices from x 5 to 7 would measure 0 to 7. A mesh without vertices keeps the default
        // box.
        if (vertices.Length > 0)
            Bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (Vertex vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    private Mesh(Mesh shape, Material[] materials)
    {
        (vertices, indices, variants, Bounds) = (shape.vertices, shape.indices, shape.variants, shape.Bounds);
        this.materials = materials;
        // The list is the one the whole family shares, so a variant made from any member is found
        // from all of them.
        variants.Add(this);
    }

    public static Mesh Empty { get; } = new([], [], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public ReadOnlySpan<Material> Materials => materials;

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;

    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> parts)
    {
        var writer = new MeshWriter();
        foreach ((Mesh mesh, Matrix4x4 transform) in parts)
            writer.Append(mesh, transform);
        return writer.ToMesh();
    }

    /// <summary>The same shape with another material in each slot. Asking twice gives the same mesh.</summary>
    public Mesh WithMaterials(ReadOnlySpan<Material> replacements)
    {
        if (replacements.Length != materials.Length)
            throw new ArgumentException($"The mesh has {materials.Length} material slots.", nameof(replacements));

        foreach (Mesh variant in variants)
        {
            // Material defines no equality of its own, so this compares references, slot by slot:
            // equal settings in separate objects make separate variants.
            if (variant.Materials.SequenceEqual(replacements))
                return variant;
        }

        return new Mesh(this, replacements.ToArray());
    }
}
