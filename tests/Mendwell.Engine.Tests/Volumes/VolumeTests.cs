/*
 * Checks that trigger volumes report bodies coming and going, and that a press goes to the nearest
 * pickable box. Both tests collect events as text in the order they arrive, while the host runs
 * enough frames to expose repeated reports.
 */
namespace Mendwell.Engine.Tests;

public sealed class VolumeTests : EngineTest
{
    [Fact]
    public void A_body_enters_once_and_leaves_by_walking_out_or_by_being_destroyed()
    {
        var heard = new List<string>();
        var volume = Place(new Node().At(new Vector3(10, 0, 0))).Add(new TriggerVolume(Bounds.Around(default, new Vector3(4))));
        volume.Entered += body => heard.Add($"+{body.Node}");
        volume.Left += body => heard.Add($"-{body.Node}");
        Node ann = Place(new Node("Ann").At(new Vector3(9, 0, 0)).With(new TriggerBody()));
        Node bob = Place(new Node("Bob").With(new TriggerBody()));
        Host.Step(10);
        (ann.Position, bob.Position) = (bob.Position, ann.Position);
        Host.Step(10);
        bob.Destroy();
        Host.Step(10);
        Assert.Equal(["+Ann", "-Ann", "+Bob", "-Bob"], heard);
    }

    [Fact]
    public void The_nearest_box_takes_a_press_and_keeps_it_wherever_it_ends()
    {
        Place(new Node { LocalPosition = new Vector3(0, 50, -50), LocalRotation = Maths.Euler(45, 0, 0) }.With(new OrthoCamera()));
        // The view's centre line falls from (0, 50, -50) at 45 degrees, passing (0, 9, -9) at the
        // near box before it reaches the far one at the origin.
        Place(new Node().With(PickBox.Standing(4, 4, 4), new Listener().As(out var far)));
        Place(new Node().At(new Vector3(0, 8, -9)).With(PickBox.Standing(4, 4, 4), new Listener().As(out var near)));

        Touches.Queue.Press(App.ScreenSize / 2);
        Touches.Queue.Release(Vector2.Zero);
        // This press begins on neither box, so its release over the near one must not be heard.
        Touches.Queue.Press(Vector2.Zero);
        Touches.Queue.Release(App.ScreenSize / 2);
        Host.Step(10);
        Touches.Queue.Press(App.ScreenSize / 2);
        Host.Step();
        Touches.Queue.Cancel();
        Host.Step(2);
        // The filter folds repeats into one entry, since held is heard once for each frame. The
        // last press has no held because the cancel follows a single frame later.
        Assert.Equal(["pressed", "held", "lifted", "pressed", "cancelled"], near.Heard.Where((e, i) => i == 0 || e != near.Heard[i - 1]));
        Assert.Empty(far.Heard);
    }

    private sealed class Listener : Component, IPickable
    {
        public List<string> Heard { get; } = [];

        public void OnPickPressed() => Heard.Add("pressed");

        public void OnPickHeld() => Heard.Add("held");

        public void OnPickReleased(bool lifted) => Heard.Add(lifted ? "lifted" : "cancelled");
    }
}
