namespace Mendwell.Engine;

/// <summary>The work behind <see cref="PointerDispatcher"/>: a gesture for each finger.</summary>
internal sealed class PointerRouter : FrameSystem
{
    private readonly Dictionary<long, Gesture> gestures = [];
    private readonly HashSet<long> landedOnInterface = [];
    private long lastLiftedOff = -1;

    public bool IsPressed
    {
        get
        {
            // A click may already have hidden what it was on.
            bool pressed = lastLiftedOff == GameTime.Frame;
            foreach (Finger finger in Touches.Fingers)
                pressed = pressed || HitTest.At(finger.Position) is not null;
            return pressed && PointerDispatcher.Enabled;
        }
    }

    protected internal override FramePhase Phase => FramePhase.Pointer;

    public bool LandedOnInterface(long finger) => landedOnInterface.Contains(finger);

    protected internal override void Run()
    {
        landedOnInterface.RemoveWhere(static id => !IsDown(id));
        for (int i = 0; i < Touches.Count; i++)
            Route(Touches.Get(i));

        // Over any part of a screen the wheel is spent, so that the world behind a sheet does not zoom. Over a balloon it still does.
        if (PointerDispatcher.Enabled && Touches.Wheel != 0 && HitTest.At(Touches.Position) is { } hit
            && hit.FindAbove<Canvas>() is { Mode: CanvasMode.Screen })
        {
            float notches = Touches.TakeWheel();
            Handlers.Over<IWheelHandler>(hit)?.OnWheel(notches);
        }
    }

    private void Route(Finger finger)
    {
        if (finger.Phase == FingerPhase.Began)
            Remember(finger);

        if (finger.Phase == FingerPhase.Began && PointerDispatcher.Enabled)
        {
            (gestures[finger.Id] = new Gesture(finger.Position)).Begin();
            return;
        }

        if (!gestures.TryGetValue(finger.Id, out Gesture? gesture))
            return;

        bool cancelled = finger.Cancelled || !PointerDispatcher.Enabled;
        if (!cancelled)
            gesture.Follow(finger.Position);
        if (!cancelled && finger.Phase != FingerPhase.Ended)
            return;

        gestures.Remove(finger.Id);
        if (gesture.Hit is not null)
            lastLiftedOff = GameTime.Frame;
        gesture.End(lifted: !cancelled);
    }

    // Judged where the finger lands, before the press reaches a button that may hide itself in this very frame. A balloon
    // belongs to the world it hangs in, so a finger on one still drags the world, and its tap is spoilt by that drag.
    private void Remember(Finger finger)
    {
        if (PointerDispatcher.Enabled && HitTest.At(finger.Position)?.FindAbove<Canvas>() is { Mode: CanvasMode.Screen })
            landedOnInterface.Add(finger.Id);
        else
            landedOnInterface.Remove(finger.Id);
    }

    private static bool IsDown(long id)
    {
        foreach (Finger finger in Touches.Fingers)
        {
            if (finger.Id == id)
                return true;
        }

        return false;
    }
}
