namespace Mendwell.Engine;

/// <summary>Gathers vertices and triangles into a <see cref="Mesh"/>.</summary>
public sealed class MeshWriter
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Material> materials = [];
    private readonly Dictionary<Vertex, int> known = [];

    /// <summary>Slots are handed out in the order in which materials are first used.</summary>
    public byte SlotOf(Material material)
    {
        if (!materials.Contains(material))
            materials.Add(material);
        return checked((byte)materials.IndexOf(material));
    }

    /// <summary>Equal corners are stored once.</summary>
    public void Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        Corner(a);
        Corner(b);
        Corner(c);
    }

    public void Append(Mesh mesh, in Matrix4x4 transform)
    {
        Span<byte> slots = stackalloc byte[mesh.Materials.Length];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = SlotOf(mesh.Materials[i]);

        int first = vertices.Count;
        Matrix4x4 forNormals = NormalTransform(transform);
        foreach (Vertex vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                Slot = slots[vertex.Slot],
            });
        }

        // A mirror turns triangles inside out unless two corners change places.
        (int second, int third) = transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        ReadOnlySpan<int> source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
            indices.AddRange(first + source[i], first + source[i + second], first + source[i + third]);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices], [.. materials]);

    /// <summary>What keeps normals square to their faces under an uneven scale.</summary>
    public static Matrix4x4 NormalTransform(in Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    private void Corner(in Vertex vertex)
    {
        if (known.TryAdd(vertex, vertices.Count))
        {
            indices.Add(vertices.Count);
            vertices.Add(vertex);
        }
        else
        {
            indices.Add(known[vertex]);
        }
    }
}
