namespace Mendwell;

/// <summary>
/// The part of the window that the HUD's cards and buttons leave clear, in pixels from the bottom left. What floats over the world
/// for the player to read or tap is kept inside it.
/// </summary>
public static class ClearView
{
    private static Func<Rect?>? measure;
    private static (long Frame, Vector2 Screen, Rect Area) last;

    static ClearView() => Runtime.AtLaunch(() => (measure, last) = (null, (-1, default, default)));

    public static Rect Window => new(Vector2.Zero, App.ScreenSize);

    /// <summary>The whole window while no HUD says what it covers.</summary>
    public static Rect Area
    {
        get
        {
            if (last.Frame != GameTime.Frame || last.Screen != App.ScreenSize)
                last = (GameTime.Frame, App.ScreenSize, measure?.Invoke() ?? Window);
            return last.Area;
        }
    }

    /// <summary>Gives the measure of what the HUD leaves clear; it answers null once its HUD has gone.</summary>
    public static void MeasuredBy(Func<Rect?> measure) => (ClearView.measure, last) = (measure, (-1, default, default));

    /// <summary>The shift, in pixels, that brings a drawn rectangle inside the area, or centres it there when it is larger.</summary>
    public static Vector2 Into(Rect drawn)
    {
        Rect area = Area;
        return new Vector2(Along(0), Along(1));

        float Along(int axis) =>
            drawn.Size[axis] >= area.Size[axis] ? area.Centre[axis] - drawn.Centre[axis]
            : drawn.Min[axis] < area.Min[axis] ? area.Min[axis] - drawn.Min[axis]
            : drawn.Max[axis] > area.Max[axis] ? area.Max[axis] - drawn.Max[axis]
            : 0;
    }

    /// <summary>Moves a node across the view so that what it draws at that rectangle comes inside the area.</summary>
    public static void Keep(Node node, Rect drawn)
    {
        Vector2 shift = Into(drawn);
        if (shift != Vector2.Zero && OrthoCamera.Main is { } camera)
            node.Position += ((camera.Node.Right * shift.X) + (camera.Node.Up * shift.Y)) / camera.PixelsPerUnit;
    }
}
