/*
 * Checks visibility callbacks, the set of renderers to draw, and meshes with their materials.
 * Watcher records what it hears, and Triangle builds the smallest mesh the merge tests need. The
 * two static materials are told apart by reference, so tests can follow them through merging and
 * swapping.
 */
namespace Mendwell.Engine.Tests;

public sealed class RenderingTests : EngineTest
{
    private static readonly Material Paint = new("Paint");
    private static readonly Material Lamp = new("Lamp");

    [Fact]
    public void A_watcher_reports_each_change_once_while_its_body_is_hidden()
    {
        Place(new Node().With(new OrthoCamera { Size = 10 }));
        Node walker = Place(new Node().With(new Watcher().As(out var watcher), new Node("Body").Hidden()).At(new(0, 50, 0)));

        foreach (float height in new float[] { 50, 9, 0, -50, -60, 0 })
        {
            walker.Position = new Vector3(0, height, 0);
            Host.Step();
        }

        // Starting out of sight reports nothing, and heights that leave the state as it was add
        // nothing: six positions give three changes.
        Assert.Equal([true, false, true], watcher.Heard);
    }

    [Fact]
    public void A_watcher_may_switch_others_off_when_it_hears()
    {
        Place(new Node().With(new OrthoCamera()));
        Watcher[] watchers = [new(), new(), new()];
        // The first watcher disables the second in the middle of the round of callbacks. The
        // second must then stay silent, and the third must still be told.
        watchers[0].Then = () => watchers[1].Enabled = false;
        Place(new Node().With(watchers));

        Host.Step();

        Assert.Equal([1, 0, 1], watchers.Select(watcher => watcher.Heard.Count));
    }

    [Fact]
    public void Only_running_renderers_are_drawn()
    {
        MeshRenderer[] renderers = [new(), new(), new(), new()];
        Node[] nodes = [.. renderers.Select(renderer => Place(new Node().With(renderer)))];

        nodes[0].Active = false;
        renderers[3].Enabled = false;
        nodes[1].Destroy();
        Host.Step();
        nodes[0].Active = true;

        // Order counts here: the renderer switched back on joins behind the one that stayed, so 2
        // comes before 0.
        Assert.Equal([renderers[2], renderers[0]], Runtime.Get<WorldContents>().Renderers.Members.ToArray());
    }

    [Fact]
    public void Swapping_a_material_changes_one_renderer_and_swapping_back_costs_no_mesh()
    {
        Mesh shared = Mesh.Merge([(Triangle(Paint), Matrix4x4.Identity), (Triangle(Lamp), Matrix4x4.Identity)]);
        var renderer = new MeshRenderer(shared) { Material = Lamp };

        // Setting the single material fills both slots for this renderer, while the shared mesh
        // keeps its own pair.
        Assert.Equal([Lamp, Lamp], renderer.Materials);
        Assert.Equal([Paint, Lamp], shared.Materials.ToArray());

        renderer.Materials = [Paint, Lamp];
        // Restoring the original list must give back the very same mesh object, not an equal copy.
        Assert.Same(shared, renderer.Mesh);
    }

    [Fact]
    public void A_tree_merges_in_its_roots_space_without_what_is_switched_off()
    {
        Node root = new Node().At(new(100, 0, 0)).With(
            new Node().With(new MeshRenderer(Triangle(Paint))).At(new(5, 0, 0)),
            new Node { LocalScale = new(-2, 1, 1) }.With(new MeshRenderer(Triangle(Lamp))),
            new Node().Hidden().With(new Node().With(new MeshRenderer(Triangle(Paint)))));

        Mesh merged = MeshRenderer.Merge(root);

        Assert.Equal(2, merged.TriangleCount);
        // The root's 100 is left out. The first triangle spans x from 5 to 6 and the one scaled by
        // -2 spans -2 to 0, which together give -2 to 6.
        Assert.Equal(new Bounds(new(-2, 0, 0), new(6, 0, 1)), merged.Bounds);
        Vertex[] mirrored = [.. merged.Indices[3..].ToArray().Select(index => merged.Vertices[index])];
        Assert.Same(Lamp, merged.Materials[mirrored[0].Slot]);
        // Mirroring turns a triangle's face over: Z cross X points up, but Z cross -2X points
        // down. The merge has to reverse the winding to keep this positive.
        Assert.True(Vector3.Cross(mirrored[1].Position - mirrored[0].Position, mirrored[2].Position - mirrored[0].Position).Y > 0);
    }

    /// <summary>
    /// The corners run zero, Z, X so that the face points up, along the given normal.
    /// </summary>
    private static Mesh Triangle(Material material) => new(
        [.. new[] { Vector3.Zero, Vector3.UnitZ, Vector3.UnitX }.Select(corner => new Vertex(corner, Vector3.UnitY, Color.White))],
        [0, 1, 2],
        [material]);

    private sealed class Watcher : VisibilityWatcher
    {
        public List<bool> Heard { get; } = [];

        /// <summary>
        /// Runs inside the visible callback, after the entry is recorded.
        /// </summary>
        public Action? Then { get; set; }

        protected override void OnBecameVisible()
        {
            Heard.Add(true);
            Then?.Invoke();
        }

        protected override void OnBecameInvisible() => Heard.Add(false);
    }
}
