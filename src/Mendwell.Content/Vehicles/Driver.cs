namespace Mendwell.Content;

/// <summary>Gives a vehicle manners: it pulls away, eases off for bends and bays, reverses gently and steers evenly.</summary>
public sealed class Driver(MovementComponent movement) : Component
{
    private const float Crawl = 0.3f;
    private const float Cornering = 0.75f;
    private const float BrakingDistance = 9;

    /// <summary>The share of its full speed at which the vehicle is going.</summary>
    private float pace = 1;

    protected override void OnFrame()
    {
        if (!movement.isSubscribed || movement.NoPoints)
            return;

        Vector3 ahead = movement.Position - Node.Position;
        float turn = 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(Node.Rotation, movement.Rotation)), 1)) / Maths.Radians;
        float wanted = Vector3.Dot(ahead, Node.Forward) < 0 ? Crawl * 1.5f : turn > 1 ? Cornering : 1;
        if (Node.Get<VehicleComponent>()!.CurrentStatus == VehicleComponent.Status.Parking)
        {
            float left = Vector3.Distance(Node.Position, movement.LastPoint.Position);
            wanted = Math.Min(wanted, Maths.Lerp(Crawl, 1, left / BrakingDistance));
        }

        // Scaled rather than set, because a manager may have added speed of its own.
        float next = Math.Min(wanted, pace + 2 * GameTime.Delta);
        movement.speed *= next / pace;
        pace = next;
        movement.speedRotation = Math.Max(turn * movement.speed / Math.Max(ahead.Length() - 0.3f, 0.1f), 20);
    }
}
