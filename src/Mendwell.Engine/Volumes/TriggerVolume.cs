/*
 * Compares a box with the bodies' positions at each Check: first it lets go of those that stopped
 * running or moved out, then it takes in the newly arrived. The inside list remembers who has
 * entered, so a body that stays is not reported again.
 */
namespace Mendwell.Engine;

/// <summary>A box in its node's space that reports the bodies that come and go. A body that is switched off or destroyed leaves.</summary>
public sealed class TriggerVolume(Bounds box) : Component
{
    private readonly List<TriggerBody> inside = [];

    public event Action<TriggerBody>? Entered;

    public event Action<TriggerBody>? Left;

    internal void Check(List<(TriggerBody Body, Vector3 Position)> bodies)
    {
        Bounds world = box.Transformed(Node.LocalToWorld);
        // Backwards, since Release removes the entry at i. IsRunning is asked each time because a
        // Left handler may switch this volume off.
        for (int i = inside.Count - 1; i >= 0 && IsRunning; i--)
        {
            if (!inside[i].IsRunning || !Holds(world, inside[i].Node.Position))
                Release(i);
        }

        foreach (var (body, position) in bodies)
        {
            if (!Holds(world, position) || !IsRunning || inside.Contains(body))
                continue;

            // Listed before the event, so that if a handler disables the volume, OnDisable still
            // reports this body as having left.
            inside.Add(body);
            Log.Guard(Entered, body);
        }
    }

    protected override void OnEnable() => Runtime.Get<TriggerWatch>().Volumes.Add(this);

    protected override void OnDisable()
    {
        Runtime.Get<TriggerWatch>().Volumes.Remove(this);
        while (inside.Count > 0)
            Release(inside.Count - 1);
    }

    private static bool Holds(in Bounds world, Vector3 point) => world.Overlaps(new Bounds(point, point));

    private void Release(int index)
    {
        TriggerBody body = inside[index];
        inside.RemoveAt(index);
        Log.Guard(Left, body);
    }
}
