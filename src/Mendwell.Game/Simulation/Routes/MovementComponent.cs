namespace Mendwell;

/// <summary>Drives its node along a list of points at a steady speed, turning to each point's rotation on the way to it.</summary>
public sealed class MovementComponent : Module, IUpdater<IUpdate>
{
    private const float ReachSquared = 0.1f;

    public Node[] tr_points = [];
    public int index;
    public float speed = 5;

    /// <summary>Degrees a second.</summary>
    public float speedRotation = 360;
    public Action? OnReachFinalPoint;

    /// <summary>Whether it is moving. One that has arrived leaves the channel and costs nothing.</summary>
    public bool isSubscribed { get; private set; }

    public bool suscribeStatus => isSubscribed;

    public Node Point => tr_points[index];

    public Vector3 Position => Point.Position;

    public Quaternion Rotation => Point.Rotation;

    public int Length => tr_points.Length;

    public Node LastPoint => tr_points[^1];

    public bool NoPoints => Length == 0 || !Point.Exists();

    public bool ReachedCurrentPoint => !NoPoints && Vector3.DistanceSquared(Node.Position, Position) <= ReachSquared;

    public bool ReachFinalPoint => index == Length - 1 && ReachedCurrentPoint;

    public void Set(Node[] points)
    {
        (tr_points, index) = (points, 0);
        OnSubscription(IsRunning);
    }

    /// <summary>Jumps to the list's last point. The arrival is reported at the next update.</summary>
    public void SetAndMoveToEndPoint(PointsComponent points)
    {
        Set([points.Last]);
        Snap();
    }

    public void AddSpeed(float delta) => speed += delta;

    public void OnUpdate()
    {
        if (NoPoints)
            return;

        Node.Position = Maths.MoveTowards(Node.Position, Position, speed * GameTime.Delta);
        Node.Rotation = Maths.RotateTowards(Node.Rotation, Rotation, speedRotation * GameTime.Delta);
        if (ReachFinalPoint)
        {
            StartRoutine(SnapNextFrame());
            OnSubscription(false);
            OnReachFinalPoint?.Invoke();
        }
        else if (ReachedCurrentPoint)
        {
            index++;
        }
    }

    protected override void OnSubscription(bool condition)
    {
        if (condition == isSubscribed)
            return;

        isSubscribed = condition;
        this.Subscribe(condition);
    }

    private IEnumerator SnapNextFrame()
    {
        yield return null;
        if (!NoPoints && !isSubscribed)
            Snap();
    }

    private void Snap() => (Node.Position, Node.Rotation) = (Position, Rotation);
}
