/*
 * Tests moving and zooming the world camera with fingers and wheel, its locking and focus moves,
 * and the separate drag component with its inertia. Gestures go through the simulated game or,
 * where the timing within a frame matters, straight into the touch queue. Results are read as
 * ground positions: the point under a finger, or the one the camera looks at, which starts at the
 * origin. Waits after a gesture let the camera settle before it is measured.
 */
using Halvern.Relayor.Drag;

namespace Mendwell.Game.Tests;

public sealed class CameraTests : RigTest
{
    private static OrthoCamera View => CameraSystem.Camera;

    [Fact]
    public void The_ground_stays_under_a_dragging_finger_and_a_fling_glides_on_within_the_limits()
    {
        (Vector2 from, Vector2 to) = (Game.Centre + new Vector2(40, 200), Game.Centre - new Vector2(60, 100));
        // The ground point first touched. After the drag the same point should lie under the
        // finger's new position.
        Vector3 grabbed = View.ScreenToGround(from);
        // The finger rests for a second before lifting, so no speed is left to glide on and the
        // ground must stay put.
        Game.Press(from).MoveTo(to).Wait(1).Release().Wait(1);
        Assert.InRange(Vector3.Distance(grabbed, View.ScreenToGround(to)), 0, 0.05f);
        // Still true after the finger has gone, so that the end of a drag can be told from a tap.
        Assert.True(CameraManager.CameraMovedByUser);

        var area = new Bounds(new Vector3(-40, 0, -40), new Vector3(40, 0, 40));
        CameraManager.Instance!.SetPanArea(area, area);
        // The finger moves down the screen quickly and lets go in motion, which sends the camera
        // towards higher Z.
        Game.Drag(Game.Centre, Game.Centre - new Vector2(0, 300), 0.1f, fling: true);
        Vector3 released = CameraManager.EndPosHypotenuse;
        Game.Wait(3);
        // Gliding must add more than 3 units after the release, and the next check holds it to the
        // limit of 40 with a little tolerance.
        Assert.True(CameraManager.EndPosHypotenuse.Z > released.Z + 3);
        Assert.InRange(CameraManager.EndPosHypotenuse.Z, 0, 40.01f);
    }

    [Theory]
    [InlineData("on the button", false)]
    [InlineData("on a button that goes while held", false)]
    [InlineData("on the world, then over the button", true)]
    public void Only_a_finger_that_came_down_on_the_world_pans_it(string press, bool pans)
    {
        // A button of 200 by 200 in the middle of the screen, so the centre is on it and a point
        // 300 pixels away is not.
        RectNode offer = Place(new RectNode().With(new Canvas(), new RectNode().Sized(200, 200).With(new Image(), new Button())));
        (Vector2 from, Vector2 to) = press == "on the world, then over the button"
            ? (Game.Centre + new Vector2(0, 300), Game.Centre)
            : (Game.Centre, Game.Centre + new Vector2(0, 300));

        Game.Frames(2).Press(from).Frames(2);
        if (press == "on a button that goes while held")
            offer.Active = false;
        // Moved in two steps with frames between, so that the camera sees a drag and not a single
        // jump.
        Game.MoveTo(Vector2.Lerp(from, to, 0.5f)).Frames(2).MoveTo(to).Frames(12).Release().Wait(2);

        // Looking at the origin, 300 pixels of drag carry the ground some 20 units.
        float moved = CameraManager.EndPosHypotenuse.Length();
        Assert.True(pans == moved > 10, $"The camera moved {moved:0.00} units from a press {press}.");
        Assert.Equal(pans, CameraManager.CameraMovedByUser);

        // A new press has to clear the mark left by the last drag, even when it lands on the
        // button and pans nothing.
        Game.Press(Game.Centre).Frames(1);
        Assert.False(CameraManager.CameraMovedByUser, "A press on the button after a drag of the world counts as a drag.");
    }

    /// <summary>
    /// In a whole frame a fifth of the 7.4 units is followed, about 1.5, and the other 5.9 times
    /// six gives about 35. In a frame of 0.00001 seconds the camera should only catch up with the
    /// finger, which leaves 0.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 35)]
    [InlineData(1e-5, 0)]
    public void A_flick_within_one_frame_of_almost_no_time_does_not_throw_the_camera(double frameSeconds, float glidesOn)
    {
        var area = new Bounds(new Vector3(-400, 0, -400), new Vector3(400, 0, 400));
        CameraManager.Instance!.SetPanArea(area, area);
        (Vector2 from, Vector2 to) = (Game.Centre, Game.Centre - new Vector2(0, 100));
        Vector3 grabbed = View.ScreenToGround(from);

        Game.Press(from).Frames(5);
        // Move and release are queued together and the clock is advanced by hand, so that both are
        // handled in one frame of the chosen length.
        Touches.Queue.Move(to);
        Touches.Queue.Release(to);
        ((HeadlessHost)Runtime.Host).Clock.Advance(frameSeconds);
        Runtime.Frame();
        Game.Wait(3);

        // The finger carried the ground 7.4 units. In a whole frame the camera follows a fifth of that, and glides on six times the rest.
        float beyond = Vector3.Distance(grabbed, View.ScreenToGround(to));
        Assert.True(Math.Abs(beyond - glidesOn) < 1, $"The ground under the lifted finger is {beyond:0.00} units past the one grabbed.");
    }

    [Fact]
    public void The_wheel_zooms_within_the_limits_but_not_over_the_interface()
    {
        // A plain image without a button is enough to count as interface under the pointer.
        Place(new RectNode().With(new Canvas(), new RectNode().Sized(200, 200).With(new Image())));
        CameraManager.__SetZoom(new Vector2(20, 30));
        Game.Frames(1).Wheel(3, Game.Centre).Wait(2);
        // The size rests at 25, halfway between the limits, and three notches over the image leave
        // it there.
        Assert.Equal(25, View.Size);
        Game.Wheel(1, Game.Centre / 2).Wait(2);
        // Away from the image one notch divides the size by 1.13, so 25 becomes about 22.1.
        Assert.Equal(25 / 1.13, View.Size, 0.01);
        // Twenty notches outwards would go far beyond 30, so the upper limit must hold the size.
        Game.Wheel(-20, Game.Centre / 2).Wait(2);
        Assert.Equal(30, View.Size, 0.01);
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_and_the_one_left_over_does_not_pan()
    {
        Touches.Queue.Press(Game.Centre, id: 1);
        Touches.Queue.Press(Game.Centre + new Vector2(50, 0), id: 2);
        Game.Frames(3);
        // The distance between the fingers grows from 50 to 150 pixels while the first one stays
        // where it is.
        Touches.Queue.Move(Game.Centre + new Vector2(150, 0), id: 2);
        Game.Frames(3);
        Touches.Queue.Release(Game.Centre + new Vector2(150, 0), id: 2);
        Game.Frames(3);
        // The remaining finger travels to the corner, which would pan far if it were taken for a
        // new drag. The camera must stay at the origin.
        Touches.Queue.Move(Vector2.Zero, id: 1);
        Game.Wait(2);
        Assert.Equal(21, View.Size, 0.01);
        Assert.InRange(CameraManager.EndPosHypotenuse.Length(), 0, 0.01f);
    }

    [Fact]
    public void A_press_that_unlocks_the_camera_does_not_continue_the_one_that_locked_it()
    {
        Game.Press(Game.Centre).Frames(2);
        CameraManager.Enabled = false;
        // The old finger lifts and a new one lands elsewhere while the camera is locked. If
        // unlocking joined the two presses, the distance between them would count as a drag.
        Game.Release().Frames(2).Press(Game.Centre / 4);
        CameraManager.Enabled = true;
        Game.Release().Wait(2);
        Assert.InRange(CameraManager.EndPosHypotenuse.Length(), 0, 0.01f);
    }

    /// <summary>
    /// The nearer target can be centred and the one at 500 cannot, yet the routine has to finish
    /// for both.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(500, false)]
    public void A_focus_move_ends_with_the_camera_locked_even_when_it_cannot_centre_its_target(float x, bool centred)
    {
        Node target = Place(Marker(x, 80));
        // The move must run on unscaled time, or it would not get anywhere with game time stopped.
        GameTime.Scale = 0;
        Routine move = OrvaneEventSystem.GetCoroutine(Service.Camera.Wait_Reach(target));
        Game.WaitUntil(() => move.IsDone, 10);
        Assert.Equal(centred, CameraManager.Camera_TargetAndReach(target));
        // Arrived or not, the camera stays locked for the caller to unlock and no longer holds a
        // target.
        Assert.False(CameraManager.Enabled || CameraManager.CameraIsTargeted);
    }

    [Fact]
    public void A_released_drag_coasts_and_then_snaps()
    {
        var heard = new List<string>();
        // A release after 10 pixels gives a speed of 10 * 2 = 20, which damping wears down until
        // it falls below 10 and the snap takes over.
        var drag = new DragComponent
        {
            isClickEnable = true,
            speedDelta = Vector2.One,
            inertiaImpulse = new Vector2(2),
            inertiaDamping = new Vector2(5),
            limitInertiaToSnap = new Vector2(10),
        };
        drag.OnInertiaNew[0] = () => heard.Add($"coast {drag.inertiaVelocity.X}");
        drag.OnSnapNew[0] = () => heard.Add("snap");
        Touches.Queue.Press(Game.Centre);
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Frames(1);
            drag.Update();
            // Queued only after the component has seen the press in its first update, so the next
            // one finds a drag of 10 pixels that ends at once.
            if (frame == 0)
                Touches.Queue.Release(Game.Centre + new Vector2(10, 0));
        }

        // Each callback must come once, coasting before snapping, although the component is
        // updated for 60 frames.
        Assert.Equal(["coast 20", "snap"], heard);
    }
}
