/*
 * Checks how queued pointer, wheel, key and back events are dealt out to frames. A test fills the
 * queue before stepping the host, so that several events compete for one frame, and then reads
 * what each frame exposes.
 */
namespace Mendwell.Engine.Tests;

public sealed class TouchesTests : EngineTest
{
    private static readonly Vector2 Spot = new(100, 200);

    [Fact]
    public void Clicks_within_one_frame_all_arrive_with_an_empty_frame_between_them()
    {
        Click(1.00);
        Click(1.01);

        // An empty string is a frame without fingers. The gap after each Ended lets a reader tell
        // the second click from a continuation of the first.
        Assert.Equal(["Began", "Ended", "", "Began", "Ended", ""], Phases(6));
    }

    [Fact]
    public void A_click_delivered_twice_counts_once()
    {
        // Presses 1 ms apart count as one click, whereas the 10 ms in the test above keeps two
        // apart.
        Click(1.000);
        Click(1.001);

        Assert.Equal(["Began", "Ended", "", "", ""], Phases(5));
    }

    [Fact]
    public void A_finger_begins_where_it_landed_and_then_moves_by_the_sum_of_its_steps()
    {
        Touches.Queue.Press(Spot);
        Touches.Queue.Move(new(110, 200));
        Touches.Queue.Move(new(130, 190));

        Host.Step();
        // The moves are already queued, yet the first frame still shows the landing spot with no
        // delta. The next one takes both moves at once: 130 - 100 = 30 and 190 - 200 = -10.
        Assert.Equal(new Finger(TouchQueue.Mouse, FingerPhase.Began, Spot, Vector2.Zero), Touches.Get(0));
        Host.Step();
        Assert.Equal(new Finger(TouchQueue.Mouse, FingerPhase.Held, new(130, 190), new(30, -10)), Touches.Get(0));
        Host.Step();
        Assert.Equal(Vector2.Zero, Touches.Get(0).Delta);
    }

    [Fact]
    public void Cancelling_ends_every_finger_and_ignores_their_late_releases()
    {
        Touches.Queue.Press(Spot, id: 1);
        Touches.Queue.Press(Spot * 2, id: 2);
        Host.Step();
        Touches.Queue.Cancel();
        // This release arrives after the cancel and must not add a second ending, so the frame
        // after the two Ended ones is empty.
        Touches.Queue.Release(Spot, id: 1);

        Assert.Equal(["Ended Ended"], Phases(1));
        Assert.All(Touches.Fingers.ToArray(), finger => Assert.True(finger.Cancelled));
        Assert.Equal([""], Phases(1));
    }

    [Fact]
    public void The_wheel_and_typing_last_one_frame_and_each_back_press_gets_its_own()
    {
        Touches.Queue.Wheel(1);
        Touches.Queue.Wheel(2);
        Touches.Queue.Type("a");
        Touches.Queue.Type("\b");
        Touches.Queue.Back();
        Touches.Queue.Back();

        Host.Step();
        // The tuple is evaluated left to right: TakeWheel returns 1 + 2 = 3 and uses it up, so
        // Wheel then reads 0.
        Assert.Equal((3f, 0f, "a\b", true), (Touches.TakeWheel(), Touches.Wheel, Touches.Typed, Touches.BackPressed));
        Host.Step();
        Assert.Equal(("", true), (Touches.Typed, Touches.BackPressed));
        Host.Step();
        Assert.False(Touches.BackPressed);
    }

    private static void Click(double seconds)
    {
        Touches.Queue.Press(Spot, seconds: seconds);
        Touches.Queue.Release(Spot);
    }

    /// <summary>
    /// The spread runs the lazy query to its end, so each frame is stepped once, in order, and its
    /// finger phases are read before the next step.
    /// </summary>
    private string[] Phases(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Host.Step();
        return string.Join(' ', Touches.Fingers.ToArray().Select(finger => finger.Phase));
    })];
}
