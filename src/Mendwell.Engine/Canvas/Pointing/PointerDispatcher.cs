namespace Mendwell.Engine;

/// <summary>Hands touches and the wheel to the interface. It works from the moment a canvas is enabled.</summary>
public static class PointerDispatcher
{
    static PointerDispatcher() => Runtime.AtLaunch(() => Enabled = true);

    /// <summary>Switching it off ends any press without a click.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Whether a finger is on an interface element, the frame in which it lifts included.</summary>
    public static bool IsPressed => Runtime.Get<PointerRouter>().IsPressed;

    /// <summary>The front rectangle that takes the pointer at a pixel.</summary>
    public static RectNode? HitAt(Vector2 point) => HitTest.At(point);

    public static bool IsOverInterface(Vector2 point) => HitAt(point) is not null;

    /// <summary>
    /// Whether the finger came down on a screen's interface, wherever it is now. It stays the interface's until it lifts. One
    /// that came down on a balloon in the world is the world's.
    /// </summary>
    public static bool LandedOnInterface(in Finger finger) => Runtime.Get<PointerRouter>().LandedOnInterface(finger.Id);

    /// <summary>Whether a tap at a pixel would now go to this control, and the control would answer.</summary>
    public static bool Reaches(Control control, Vector2 point) =>
        Enabled && control.IsUsable && Handlers.Owner(HitAt(point)) == control.Node;
}
