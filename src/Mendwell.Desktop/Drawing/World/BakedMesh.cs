namespace Mendwell.Desktop;

/// <summary>
/// A mesh laid out for drawing. When the way it faces the camera is known, the triangles that look away are dropped, and a large
/// mesh is sorted into patches of the screen, nearest first, so that only those in view are drawn.
/// </summary>
internal sealed class BakedMesh
{
    private const float PatchSize = 10;
    private const int FewTriangles = 400;

    // Triangles that would swell a patch go into one of their own, last, since they are mostly the ground beneath the rest.
    private const int Oversized = int.MaxValue;

    public BakedMesh(Mesh mesh, Quaternion? toView)
    {
        var points = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(mesh.Vertices[i].Position, toView ?? Quaternion.Identity);

        var groups = new Dictionary<(bool Translucent, int Row, int Column), List<int>>();
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            if (toView is not null && Vector3.Cross(b - a, c - a).Z >= 0)
                continue;

            (int row, int column) = toView is null || mesh.TriangleCount < FewTriangles ? (0, 0) : PatchOf(a, b, c);
            var key = (mesh.Materials[mesh.Vertices[indices[i]].Slot].IsTranslucent, row, column);
            if (!groups.TryGetValue(key, out List<int>? group))
                groups[key] = group = [];
            group.AddRange(indices.Slice(i, 3));
        }

        int[] places = new int[points.Length];
        Array.Fill(places, -1);
        foreach (var (key, corners) in groups.OrderBy(group => group.Key))
            (key.Translucent ? Translucent : Solid).Add(Append(mesh, corners, points, places));
    }

    public List<BakedVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<Patch> Solid { get; } = [];

    public List<Patch> Translucent { get; } = [];

    public static Task<BakedMesh> InBackground(Mesh mesh, Quaternion? toView) => Task.Run(() => new BakedMesh(mesh, toView));

    private static (int Row, int Column) PatchOf(Vector3 a, Vector3 b, Vector3 c)
    {
        (Vector3 min, Vector3 max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        Vector3 cell = (min + max) / 2 / PatchSize;
        return MathF.Max(max.X - min.X, max.Y - min.Y) > PatchSize ? (Oversized, 0) : ((int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.X));
    }

    private Patch Append(Mesh mesh, List<int> corners, Vector3[] points, int[] places)
    {
        var reach = new Bounds(points[corners[0]], points[corners[0]]);
        foreach (int corner in corners)
        {
            if (places[corner] < 0)
            {
                places[corner] = Vertices.Count;
                Vertices.Add(new BakedVertex(mesh.Vertices[corner], mesh.Materials[mesh.Vertices[corner].Slot]));
            }

            Indices.Add(places[corner]);
            reach = reach.Including(points[corner]);
        }

        return new Patch(Indices.Count - corners.Count, corners.Count, reach);
    }

    /// <summary>A run of indices, and the box round it along the view's axes.</summary>
    public readonly record struct Patch(int First, int Count, Bounds Reach);
}
