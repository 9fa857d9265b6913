/*
 * Builds small worlds from one or two props on the empty scene of RigTest and steps them by frames
 * or seconds, to pin down what a press, a timer or a door does. Handlers given to the components
 * add to a local text or counter, so a call too many fails a test just as a missing one does. The
 * steps matter: a component placed in the scene acts only as Game runs, so each test places its
 * nodes, lets time pass and only then asserts.
 */
namespace Mendwell.Game.Tests;

public sealed class PropTests : RigTest
{
    [Theory]
    [InlineData("tap", "tapped")]
    [InlineData("wobble", "tapped")]
    [InlineData("drag", "blocked")]
    [InlineData("disabled", "blocked")]
    [InlineData("screen", "")]
    [InlineData("button", "")]
    public void A_tap_counts_only_when_nothing_stands_in_its_way(string situation, string expected)
    {
        string heard = "";
        var target = new InteractableComponent { OnInteraction = () => heard += "tapped", OnInteractionBlocked = () => heard += "blocked" };
        Place(new Node().With(target, PickBox.Standing(6, 2, 6)));
        // Set after the target has been placed, so the press must respect a switch made while it
        // is in the world.
        target.Enabled = situation != "disabled";
        Runtime.Catalogue.AddScene("Modal_Test", () => new Node());
        if (situation == "screen")
            SceneLoader.Load("Modal_Test");
        // An Image without a Button is enough to take the press. Neither handler may run then,
        // unlike a drag or a disabled target, which report a blocked press.
        if (situation == "button")
            Place(new RectNode().With(new Canvas(), new RectNode().Sized(200, 200).With(new Image())));

        // The distances are in world units and become pixels on the next line, so the limit
        // between a wobble and a drag, somewhere from 0.8 to 1.2 units, holds at any zoom.
        float units = situation switch { "drag" => 1.2f, "wobble" => 0.8f, _ => 0 };
        Vector2 end = Game.Centre + Vector2.UnitX * units * CameraSystem.Camera.PixelsPerUnit;
        Game.Frames(2).Press(Game.Centre).MoveTo(end).Release().Frames(2);
        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("goes while held")]
    [InlineData("goes in the frame of the release")]
    public void A_press_that_lands_on_a_button_never_taps_the_world_behind_it(string button)
    {
        string heard = "";
        var target = new InteractableComponent { OnInteraction = () => heard += "tapped", OnInteractionBlocked = () => heard += "blocked" };
        Place(new Node().With(target, PickBox.Standing(6, 2, 6)));
        RectNode offer = Place(new RectNode().With(new Canvas(), new RectNode().Sized(200, 200).With(new Image(), new Button())));

        Game.Frames(2).Press(Game.Centre).Frames(3);
        if (button == "goes while held")
            offer.Active = false;
        Game.Frames(3);
        // Queued by hand, with no frame run here, so that the button can vanish before the frame
        // that handles the release.
        Touches.Queue.Release(Game.Centre);
        if (button == "goes in the frame of the release")
            offer.Active = false;
        Game.Frames(2);

        Assert.Equal("", heard);
    }

    [Fact]
    public void A_target_that_counts_holds_fires_once_for_each_press_however_short()
    {
        int taps = 0;
        var target = new InteractableComponent { interactionType = InteractableComponent.InteractionType.OnMouseDrag };
        target.OnInteraction = () => taps++;
        Place(new Node().With(target, PickBox.Standing(6, 2, 6)));
        // Three gestures, two counts: the hold at the centre gives one, however long it lasts, and
        // the tap gives another. The drag, which begins halfway between the window's corner and
        // its centre, must add nothing.
        Game.Drag(Game.Centre / 2, Game.Centre / 2 + new Vector2(25, 0), 0.2f).Hold(Game.Centre, 1).Tap(Game.Centre);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_timer_finishes_once_and_switches_itself_off_when_cleared()
    {
        int finishes = 0;
        Node ring = new RectNode().With(
            new Canvas { Mode = CanvasMode.World }.As(out var canvas), new CanvasGroup().As(out var group), new Image().As(out var image));
        var wait = new WaitComponent { tr_lookAtCamera = ring, canvas = canvas, canvasGroup = group, image = image };
        Place(new Node().With(ring, wait));
        // Ten idle seconds, longer than the wait itself, must not count towards it once it begins.
        Game.Wait(10);
        (wait.IsWaiting, wait.OnFinish) = (true, () => finishes++);
        // No length is set, so the default must end between 4.9 and 7.9 s after the start. The
        // spare time also shows that it does not finish twice.
        Game.Wait(4.9f);
        Assert.Equal(0, finishes);
        Game.Wait(3);
        Assert.Equal((1, 1f), (finishes, image.Fill));

        wait.ClearWait();
        Game.Wait(2);
        Assert.False(wait.Enabled || ring.Active);

        (wait.IsInstantWait, wait.IsWaiting, wait.OnFinish) = (true, true, () => finishes++);
        // The component had switched itself off, so starting a wait must wake it again, and an
        // instant one ends within two frames.
        Game.Frames(2);
        Assert.Equal(2, finishes);
    }

    [Fact]
    public void A_wait_begun_while_the_last_ring_fades_counts_from_its_own_start()
    {
        int finishes = 0;
        Node ring = new RectNode().With(
            new Canvas { Mode = CanvasMode.World }.As(out var canvas), new CanvasGroup().As(out var group), new Image().As(out var image));
        var wait = new WaitComponent { tr_lookAtCamera = ring, canvas = canvas, canvasGroup = group, image = image, timer = 5 };
        Place(new Node().With(ring, wait));
        wait.IsWaiting = true;
        Game.Wait(6);
        wait.ClearWait();
        // One second after the clearing the ring is still fading and the component still runs. The
        // new wait must neither inherit the 6 s already counted nor be switched off by that fade.
        Game.Wait(1);
        Assert.True(wait.Enabled);

        (wait.IsWaiting, wait.OnFinish) = (true, () => finishes++);
        Game.Wait(4.9f);
        Assert.Equal(0, finishes);
        // 4.9 + 0.2 = 5.1 s, just past the timer of 5.
        Game.Wait(0.2f);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_door_stays_open_until_the_last_one_has_gone()
    {
        Place(new Node().With(
            new Node().With(new Animator().As(out var animator)).As(out var leaves),
            new OnVisibilityComponent().As(out var visibility),
            new TriggerVolume(Bounds.Around(default, new Vector3(6))),
            new DoorComponent { animator = animator, onVisibility = visibility, obj_renderer = leaves }));
        (Node first, Node second) = (Place(Marker(1, 0).With(new TriggerBody())), Place(Marker(0, 1).With(new TriggerBody())));
        Game.Frames(5);
        // Nine units out is beyond the volume round the origin, while the second body still stands
        // inside.
        first.Position = new Vector3(9, 0, 0);
        Game.Frames(5);
        Assert.True(animator.GetBool("Opened"));
        // Destroyed inside the volume, it never walks out, yet it must count as gone or the door
        // would stay open.
        second.Destroy();
        Game.Frames(5);
        Assert.False(animator.GetBool("Opened"));
    }
}
