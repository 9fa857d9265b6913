/*
 * Checks the order of component callbacks, when destruction takes effect, and how scenes and time
 * behave across restarts and stalls. Probe writes each callback into a list shared with the test,
 * so one list shows the order across several components. Tests change the tree between host steps
 * and compare that list.
 */
namespace Mendwell.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_tree_sleeps_until_it_is_placed_and_is_destroyed_at_the_frames_end()
    {
        Node tree = new Node().With(new Probe("a", heard), new Node().With(new Probe("b", heard)));
        Assert.Empty(heard);

        Place(tree);
        Host.Step();
        tree.Destroy();
        // Destroy only marks the tree: it is still alive here and gets one more frame before it is
        // disabled and destroyed.
        Assert.True(tree.IsAlive);
        Host.Step(2);

        // Each stage passes through the whole tree, parent before child, before the next begins.
        // The last of the three steps adds nothing.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a frame, b frame, a frame, b frame, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", heard));
        Assert.False(tree.Exists());
    }

    [Fact]
    public void A_destroyed_node_joins_no_tree()
    {
        (Node gone, Node home) = (Place(new Node()), Place(new Node()));
        gone.Destroy();
        Host.Step();

        // Both calls must leave the destroyed node out without throwing, so home stays the only
        // root.
        home.AddChild(gone);
        Place(gone);

        Assert.Empty(home.Children);
        Assert.Same(home, Assert.Single(SceneLoader.Loaded[0].Roots));
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_starts_once_and_runs_once_a_frame()
    {
        Probe probe = Place(new Node()).Add(new Probe("a", heard));
        Host.Step();
        heard.Clear();
        probe.Enabled = false;
        probe.Enabled = true;
        Host.Step();
        // Disable and enable are heard at once, but there is no second start and only one frame
        // call.
        Assert.Equal(["a disable", "a enable", "a frame"], heard);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // The faulty component comes first, so the probe behind it shows that the frame carries
        // on.
        Place(new Node().With(new Faulty(), new Probe("a", heard)));
        Host.Step();
        Assert.Contains("a frame", heard);
        Assert.Contains("Faulty.OnFrame", Assert.Single(Host.Exceptions));
        Host.Lines.Clear();
    }

    [Fact]
    public void A_restart_warns_first_closes_every_scene_drops_pending_loads_and_sets_time_going()
    {
        Catalogue.FirstScene = "First";
        Catalogue.AddScene("First", () => new Node());
        Catalogue.AddScene("Second", () => new Node().With(new Probe("a", heard)));
        Loading<LoadedScene> load = SceneLoader.Load("Second");
        Assert.False(load.IsDone);
        Host.Step();
        Assert.Same(load.Result, SceneLoader.Find("Second"));

        heard.Clear();
        App.Interrupting += () => heard.Add("warned");
        GameTime.Scale = 0;
        // This load is still pending when the restart is asked for. Had it gone through, a second
        // probe would have added its own create and enable.
        SceneLoader.Load("Second");
        SceneLoader.Restart();
        Host.Step(2);

        // The restart waits for the running frame to finish, and the warning comes while the
        // scenes are still open.
        Assert.Equal(["a frame", "warned", "a disable", "a destroy"], heard);
        Assert.Equal(("First", 1), (Assert.Single(SceneLoader.Loaded).Name, GameTime.Scale));
    }

    [Fact]
    public void A_stall_is_one_capped_step_and_weeks_later_a_frame_is_as_long_as_ever()
    {
        // Thirty days are 2,592,000 s, where a float can only step by 0.25 s. The second delta is
        // right to six places only if the running time is kept more finely than that.
        Host.Clock.Advance(TimeSpan.FromDays(30).TotalSeconds);
        Host.Step();
        Assert.Equal(GameTime.MaxStep, GameTime.Delta);
        Host.Step();
        Assert.Equal(HeadlessHost.FrameSeconds, GameTime.Delta, precision: 6);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add(name + " create");

        protected override void OnEnable() => heard.Add(name + " enable");

        protected override void OnStart() => heard.Add(name + " start");

        protected override void OnFrame() => heard.Add(name + " frame");

        protected override void OnDisable() => heard.Add(name + " disable");

        protected override void OnDestroy() => heard.Add(name + " destroy");
    }
}
