namespace Mendwell.Engine;

/// <summary>What the player does in this frame. The left mouse button is a finger.</summary>
public static class Touches
{
    static Touches() => Runtime.AtLaunch(() => WantsText = false);

    /// <summary>Where the host puts its events.</summary>
    public static TouchQueue Queue => Runtime.Get<TouchQueue>();

    /// <summary>The fingers on the screen, oldest first. A finger still counts in the frame in which it ends.</summary>
    public static ReadOnlySpan<Finger> Fingers => Queue.Fingers;

    public static int Count => Fingers.Length;

    /// <summary>Where the mouse or the first finger was last seen.</summary>
    public static Vector2 Position => Queue.Position;

    /// <summary>Notches that the wheel turned in this frame, positive away from the player; 0 once taken.</summary>
    public static float Wheel => Queue.Notches;

    public static bool BackPressed => Queue.BackPressed;

    /// <summary>The characters typed in this frame, in order, with '\b' for backspace and '\n' for enter.</summary>
    public static string Typed => Queue.Typed;

    /// <summary>Set while a field is being edited, so that the host turns its keyboard on.</summary>
    public static bool WantsText { get; set; }

    public static Finger Get(int index) => Fingers[index];

    /// <summary>Returns <see cref="Wheel"/> and hides it from everyone later in the frame.</summary>
    public static float TakeWheel()
    {
        float notches = Queue.Notches;
        Queue.Notches = 0;
        return notches;
    }
}
