namespace Mendwell.Content;

/// <summary>Gives a vehicle manners: it pulls away, eases off for bends and bays, gives way, and steers evenly.</summary>
public sealed class Driver(VehicleComponent vehicle, float nose) : Component
{
    // Shares of full speed.
    private const float Crawl = 0.3f;
    private const float Reversing = 0.5f;
    private const float Cornering = 0.75f;

    private const float BrakingDistance = 9;

    private const float VanishingDistance = 8;

    /// <summary>Seconds of giving way after which it drives on regardless, so that nothing can jam.</summary>
    private const float Patience = 3;

    private static readonly List<Driver> OnTheMove = [];

    private float fullSpeed = vehicle.comp_movement.speed;
    private float pace = 1;
    private float waited;
    private bool isMoving;
    private bool isReversing;

    static Driver() => Runtime.AtLaunch(OnTheMove.Clear);

    private MovementComponent Movement => vehicle.comp_movement;

    private VehicleComponent.Status Status => vehicle.CurrentStatus;

    private bool IsAboutToBackOut => isReversing && Movement.index <= 1;

    private bool IsLeavingTown => Movement.index == Movement.Length - 1 && Movement.Position.Length() >= Site.RoadEnd;

    protected override void OnFrame()
    {
        SetMoving(Movement.isSubscribed && !Movement.NoPoints);
        if (!isMoving)
            return;

        Vector3 ahead = Movement.Position - Node.Position;
        if (IsLeavingTown && ahead.Length() < VanishingDistance)
            vehicle.tr_parent_mesh.Parent!.LocalScale = new(Ease.Out(ahead.Length() / VanishingDistance));

        float turn = 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(Node.Rotation, Movement.Rotation)), 1)) / Maths.Radians;
        isReversing = Status == VehicleComponent.Status.Exit && Vector3.Dot(ahead, Node.Forward) < 0;
        float wanted = isReversing ? Reversing : turn > 1 ? Cornering : 1;
        if (Status == VehicleComponent.Status.Parking)
            wanted = Math.Min(wanted, Maths.Lerp(Crawl, 1, Vector3.Distance(Node.Position, Movement.LastPoint.Position) / BrakingDistance));
        waited = MustGiveWay() ? waited + GameTime.Delta : 0;
        if (waited is > 0 and < Patience)
            wanted = 0;

        // A manager may have added speed of its own since the last frame.
        fullSpeed += Movement.speed - fullSpeed * pace;
        pace = Maths.MoveTowards(pace, wanted, (wanted > pace ? 2.5f : 8) * GameTime.Delta);
        Movement.speed = fullSpeed * pace;
        Movement.speedRotation = Math.Max(turn * Movement.speed / Math.Max(ahead.Length() - 0.3f, 0.1f), 20 * pace);
    }

    protected override void OnDisable() => SetMoving(false);

    private void SetMoving(bool moving)
    {
        if (moving == isMoving)
            return;

        (isMoving, waited) = (moving, 0);
        if (moving)
            OnTheMove.Add(this);
        else
            OnTheMove.Remove(this);
    }

    private bool MustGiveWay()
    {
        foreach (Driver other in OnTheMove)
        {
            if (other != this && !other.IsAboutToBackOut && IsInTheWay(other))
                return true;
        }

        return false;
    }

    private bool IsInTheWay(Driver other)
    {
        if (Node.Position.Y < -1 && other.Status != Status)
            return false;

        Vector3 offset = Node.ToLocal(other.Node.Position);
        if (isReversing)
            return IsAboutToBackOut && offset.Z is > -12 and < 0 && Math.Abs(offset.X) < 17;

        // Cars leave the underground from one spot, in the order in which they set off.
        if (offset.LengthSquared() < 0.25f)
            return OnTheMove.IndexOf(other) < OnTheMove.IndexOf(this);

        // One that is backing out will swing across the lane from either side.
        if (other.isReversing)
            return offset.Z is > 3 and < 19 && Math.Abs(offset.X) < 7.5f;

        return offset.Z > 0 && offset.Z < nose + 4.5f && Math.Abs(offset.X) < 3.4f && Vector3.Dot(Node.Forward, other.Node.Forward) > -0.2f;
    }
}
