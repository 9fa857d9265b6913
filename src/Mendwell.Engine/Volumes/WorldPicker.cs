namespace Mendwell.Engine;

/// <summary>Follows the first finger from the box it came down on until it lifts. A finger that lands on the interface picks nothing.</summary>
internal sealed class WorldPicker : FrameSystem
{
    private (long Finger, PickBox Box, IPickable Target)? press;

    public List<PickBox> Boxes { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Pointer;

    public PickBox? Pick(Vector2 screenPoint)
    {
        if (OrthoCamera.Main is not { } camera)
            return null;

        Vector3 origin = camera.ScreenToWorld(new Vector3(screenPoint, 0));
        (PickBox? nearest, float least) = (null, float.PositiveInfinity);
        foreach (PickBox box in Boxes)
        {
            float distance = box.DistanceAlong(origin, camera.Node.Forward);
            if (distance < least && (camera.CullingMask & box.Node.Layer) != 0)
                (nearest, least) = (box, distance);
        }

        return nearest;
    }

    protected internal override void Run()
    {
        if (press is var (id, box, target))
            Follow(id, box, target);

        // Whatever happens to the button later, even in the frame of the release, that press was meant for it.
        if (press is null && Touches.Fingers is [{ Phase: FingerPhase.Began } finger, ..] && !IsOnInterface(finger.Position)
            && Pick(finger.Position) is { } hit && hit.Node.FindAbove<IPickable>() is { } pickable)
        {
            press = (finger.Id, hit, pickable);
            pickable.OnPickPressed();
        }
    }

    private static bool IsOnInterface(Vector2 point) => PointerDispatcher.Enabled && HitTest.At(point) is not null;

    private void Follow(long id, PickBox box, IPickable target)
    {
        Finger finger = Touches.Count > 0 ? Touches.Get(0) : default;
        bool counts = Touches.Count > 0 && finger.Id == id && !finger.Cancelled && box.IsRunning;
        if (!counts || finger.Phase == FingerPhase.Ended)
            press = null;
        if (counts)
            target.OnPickHeld();
        if (press is null)
            target.OnPickReleased(lifted: counts);
    }
}
