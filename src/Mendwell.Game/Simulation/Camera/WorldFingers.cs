namespace Mendwell;

/// <summary>The fingers that the camera follows: those that came down on the world. One that landed on the interface is left alone until it lifts.</summary>
public static class WorldFingers
{
    public static int Count
    {
        get
        {
            int count = 0;
            foreach (Finger finger in Touches.Fingers)
                count += PointerDispatcher.LandedOnInterface(finger) ? 0 : 1;
            return count;
        }
    }

    /// <summary>Whether a finger comes down on the interface in this frame.</summary>
    public static bool InterfacePressed
    {
        get
        {
            foreach (Finger finger in Touches.Fingers)
            {
                if (finger.Phase == FingerPhase.Began && PointerDispatcher.LandedOnInterface(finger))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Where the first of them is, or else where the pointer was last seen.</summary>
    public static Vector2 Position => Nth(0) is { } finger ? finger.Position : Touches.Position;

    /// <summary>The two fingers of a pinch, when exactly two came down on the world.</summary>
    public static bool Pair(out Finger first, out Finger second)
    {
        (Finger? a, Finger? b) = (Nth(0), Nth(1));
        (first, second) = (a ?? default, b ?? default);
        return a is not null && b is not null && Count == 2;
    }

    private static Finger? Nth(int index)
    {
        foreach (Finger finger in Touches.Fingers)
        {
            if (!PointerDispatcher.LandedOnInterface(finger) && index-- == 0)
                return finger;
        }

        return null;
    }
}
