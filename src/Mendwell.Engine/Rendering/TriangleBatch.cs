using System.Runtime.InteropServices;

namespace Mendwell.Engine;

/// <summary>One frame's loose triangles in world space: unlit, two-sided, and blended in the order they are added.</summary>
public sealed class TriangleBatch
{
    private readonly List<Corner> corners = [];

    /// <summary>Its <see cref="ViewWindow.Right"/> and <see cref="ViewWindow.Up"/> span the plane that faces the camera.</summary>
    public ViewWindow View { get; private set; }

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    public void Begin(in ViewWindow view)
    {
        View = view;
        corners.Clear();
    }

    /// <summary>Every three make a triangle.</summary>
    public void Add(Vector3 position, PackedColor color) => corners.Add(new Corner(position, color));

    public void Add(Mesh mesh, in Matrix4x4 transform)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        foreach (int index in mesh.Indices)
            Add(Vector3.Transform(vertices[index].Position, transform), vertices[index].Color);
    }

    public readonly record struct Corner(Vector3 Position, PackedColor Color);
}
