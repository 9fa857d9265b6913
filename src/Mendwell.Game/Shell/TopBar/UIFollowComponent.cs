namespace Mendwell;

/// <summary>
/// Flies its node to a point of the screen. What it shows is in the record before it sets off; its arrival only plays the
/// counter's feedback, and whatever else a caller hangs on it.
/// </summary>
public sealed class UIFollowComponent : FrameWidget
{
    private const float Reach = 1;

    private static readonly List<UIFollowComponent> InFlight = [];

    /// <summary>The distance within which it starts to shrink.</summary>
    public float QTY_TO_MAX_SCALE = 1;

    /// <summary>World units a second.</summary>
    public float speed = 1;

    public bool isScaleMovedWhenReach;
    public Vector3 target;
    public Action? OnReach;

    static UIFollowComponent() => Runtime.AtLaunch(InFlight.Clear);

    /// <summary>Clears the icon away. It is apart from <see cref="OnReach"/>, which a caller may replace.</summary>
    public event Action? Landed;

    /// <summary>
    /// Lets every icon in flight arrive now. It runs by itself before the game loses the focus, quits or restarts;
    /// call it before anything else that resets the balance.
    /// </summary>
    public static void ArriveAll()
    {
        while (InFlight.Count > 0)
            InFlight[0].Arrive();
    }

    public void SetTargetToFollow(Vector3 screenPoint)
    {
        target = screenPoint;
        Enabled = true;
    }

    public void SetSpeed(float speed)
    {
        if (speed > 0)
            this.speed = speed;
    }

    public override void OnUpdate()
    {
        Vector3 goal = CameraSystem.Camera.ScreenToWorld(target);
        Node.Position = Maths.MoveTowards(Node.Position, goal, speed * GameTime.Delta);
        Vector3 left = goal - Node.Position;
        float distance = float.Hypot(left.X, left.Y);
        if (distance < Reach)
        {
            Node.Position = goal;
            Arrive();
        }
        else if (isScaleMovedWhenReach)
        {
            Node.LocalScale = Maths.MoveTowards(Vector3.Zero, Vector3.One, Maths.Clamp01(distance / QTY_TO_MAX_SCALE));
        }
    }

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        if (condition)
            InFlight.Add(this);
        else
            InFlight.Remove(this);

        App.Interrupting -= ArriveAll;
        if (InFlight.Count > 0)
            App.Interrupting += ArriveAll;
    }

    private void Arrive()
    {
        if (!Enabled)
            return;

        Enabled = false;
        Log.Guard(Landed);
        Log.Guard(OnReach);
    }
}
