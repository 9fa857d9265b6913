/*
 * Checks how BakedMesh splits a model into draws, by counting triangles as a third of the indices.
 * Given a view, it drops faces turned away; given none, it must keep them all.
 */
using Mendwell.Content;

namespace Mendwell.Desktop.Tests;

public sealed class BakedMeshTests
{
    private static readonly Mesh Street = Model.Build(kit => kit
        .Tile(default, new(400, 400), Color.White)
        .Repeat(100, new(3, 0, 0), (house, _) => house.Box(default, Vector3.One, Color.White))
        .Surface(Materials.Glass).Panel(default, Vector2.One, Color.White));

    [Fact]
    public void A_still_mesh_keeps_only_what_faces_the_camera_in_patches_with_the_ground_last()
    {
        var baked = new BakedMesh(Street, Quaternion.Conjugate(Maths.Euler(45, 45, 0)));

        // The ground has 2 triangles, and each box shows three of its sides, which makes 6.
        // Unculled, a box has 10.
        Assert.Equal(2 + 100 * 6, baked.Solid.Sum(patch => patch.Count) / 3);
        Assert.Equal(2, baked.Translucent.Sum(patch => patch.Count) / 3);
        Assert.Equal(2, baked.Solid[^1].Count / 3);
        // Houses stand 3 apart, so no patch may span more than a few of them.
        Assert.All(baked.Solid[..^1], patch => Assert.InRange(patch.Reach.Size.X, 0, 12));
    }

    [Fact]
    public void A_mesh_that_may_turn_keeps_everything_in_one_draw()
    {
        Assert.Equal(2 + 100 * 10, Assert.Single(new BakedMesh(Street, toView: null).Solid).Count / 3);
    }
}
