/*
 * Checks that MeshKit's solids are closed with outward faces, and that a box loses only its
 * underside. Each entry in Solids pairs a shape with the volume it must have, and the theory runs
 * once for each name.
 */
namespace Mendwell.Content.Tests;

public sealed class MeshKitTests
{
    private static readonly Color Any = Color.White;
    /// <summary>
    /// An L of area 2 + 1 = 3 with a concave corner at (1, 1), so a prism of height 2 holds 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    // A four-sided round solid of radius 1 has a cross-section of 2.
    private static readonly Dictionary<string, (Action<MeshKit> Shape, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(new(1, 2, 3), new(2, 3, 4), Any), 24),
        ["mirrored box"] = (kit => kit.Mirrored(half => half.Block(new(3, 1, 0), new(1, 0, 1), Any)), 4),
        ["roof"] = (kit => kit.Roof(default, new(4, 1, 2), Any), 4),
        ["wedge"] = (kit => kit.Wedge(default, new(2, 1, 3), Any), 3),
        ["concave prism"] = (kit => kit.Prism(default, Ell, 2, Any), 6),
        ["prism the other way round"] = (kit => kit.Prism(default, [.. Enumerable.Reverse(Ell)], 2, Any), 6),
        ["cross"] = (kit => kit.Relief(default, Outline.Cross(3), 1, Any), 5),
        ["profile"] = (kit => kit.Profile(default, Ell, 3, Any), 9),
        ["smooth cone"] = (kit => kit.Smooth().Cone(default, 1, 3, Any, sides: 4), 2),
        ["slanted rod"] = (kit => kit.Rod(new(1, 1, 1), new(1, -2, 5), 1, Any, 4), 10),
        ["torus"] = (kit => kit.Torus(default, 3, 1, Any, segments: 4, sides: 4), 24),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>The signed volume comes out right only for a closed skin whose every triangle faces outwards.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // A dropped underside would leave a hole, so it is kept. Away from the origin a hole
        // changes the sum, while a closed skin gives the same volume anywhere.
        Mesh mesh = Model.Build(kit => kit.KeepUndersides().At(new(7, 5, 3), Solids[name].Shape));

        float volume = 0;
        foreach (Vertex[] corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Adds the signed volume of the tetrahedron from the origin to this triangle; faces
            // turned towards the origin subtract.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void Only_the_face_that_ends_up_underneath_is_dropped()
    {
        Mesh mesh = Model.Build(kit => kit.Push(default, pitch: 180).Box(default, Vector3.One, Any).Pop());

        // Six faces of two triangles make 12; one face dropped leaves 10.
        Assert.Equal(10, mesh.TriangleCount);
        // The turn of 180 brings the box's own bottom to the top, and that face must survive.
        Assert.Contains(mesh.Vertices.ToArray(), vertex => vertex.Normal.Y > 0.99f);
    }
}
