namespace Mendwell.Playtest;

// Everything here goes through the queue that the real window feeds. Points are pixels from the bottom left.
public sealed partial class Play
{
    private const int RestFrames = 12;

    public Vector2 Centre => App.ScreenSize / 2;

    public Play Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Taps the screen where a point of the world shows, whatever lies over it.</summary>
    public Play TapWorld(Vector3 point) => Tap(ScreenPointOf(point));

    public Play Hold(Vector2 point, double seconds) => Press(point).Wait(seconds).Release();

    public Play Press(Vector2 point)
    {
        if (!Sight.IsOnScreen(point))
            throw Failure($"{point} is off the screen.");

        Touches.Queue.Press(point);
        return Deliver();
    }

    public Play MoveTo(Vector2 point)
    {
        Touches.Queue.Move(point);
        return Deliver();
    }

    public Play Release()
    {
        Touches.Queue.Release(Touches.Position);
        return Deliver().Frames();
    }

    /// <summary>Unless it is a fling, the finger comes to rest before it lifts.</summary>
    public Play Drag(Vector2 from, Vector2 to, double seconds = 0.3, bool fling = false)
    {
        int steps = Math.Max(1, (int)Math.Round(seconds / HeadlessHost.FrameSeconds));
        Press(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        return Frames(fling ? 0 : RestFrames).Release();
    }

    /// <summary>Positive notches turn away from the player. The mouse is in the middle of the screen unless told otherwise.</summary>
    public Play Wheel(float notches, Vector2? at = null)
    {
        Touches.Queue.Move(at ?? Centre);
        Touches.Queue.Wheel(notches);
        return Deliver();
    }

    public Play Back() => Act("Escape", () =>
    {
        Touches.Queue.Back();
        return Deliver().Frames();
    });

    /// <summary>Types into the field being edited; '\b' is backspace and '\n' is enter.</summary>
    public Play Type(string text)
    {
        if (!Touches.WantsText)
            throw Failure("No field is being edited.");

        Touches.Queue.Type(text);
        return Deliver();
    }

    public Vector2 ScreenPointOf(Vector3 worldPoint) =>
        (OrthoCamera.Main ?? throw Failure("There is no camera.")).WorldToScreen(worldPoint).AsVector2();

    private Play Deliver() => WaitUntil(() => Touches.Queue.IsEmpty);
}
