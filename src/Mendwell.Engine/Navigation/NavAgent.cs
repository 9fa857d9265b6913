namespace Mendwell.Engine;

/// <summary>Walks its node to a destination over the walkable ground, turning into its path and making room for others.</summary>
public sealed class NavAgent : Component
{
    private const float CornerRange = 1.5f;
    private const float ShuffleSpeed = 1.5f;
    private const float ShuffleRange = 3;

    // The cosine of about half a degree, which is not worth turning for.
    private const float FacingAhead = 0.99996f;

    private readonly List<Vector2> path = [];
    private Vector3? goal;
    private Vector3 lastSeen;
    private int next;

    // How its neighbours pressed it when it last felt for them.
    private Vector2 push;

    // Put somewhere on purpose, perhaps on a seat, and not sent anywhere since.
    private bool isPlaced = true;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Where it is going. Once a way has been found, a point that cannot be reached reads as the nearest that can.</summary>
    public Vector3 Destination
    {
        get
        {
            Vector3 wanted = goal ?? Node.Position;
            return path.Count > 0 && path[^1] != Patch.Plan(wanted) ? new Vector3(path[^1].X, 0, path[^1].Y) : wanted;
        }
        set
        {
            ClearPath();
            (goal, isPlaced, NeedsPath, lastSeen) = (value, false, true, Node.Position);
        }
    }

    /// <summary>Under way, or waiting a frame or two for its path.</summary>
    public bool IsWalking => NeedsPath || next < path.Count;

    internal bool NeedsPath { get; private set; }

    internal Vector2 Spot { get; private set; }

    /// <summary>The room it gives corners. Each agent has its own, so that a crowd does not walk in single file.</summary>
    internal float Berth { get; set; }

    /// <summary>Whether others can nudge it.</summary>
    internal bool GivesWay => !isPlaced;

    private Vector2 Heading => path[next] == Spot ? Vector2.Zero : Vector2.Normalize(path[next] - Spot);

    /// <summary>Stops where it stands.</summary>
    public void ClearPath()
    {
        path.Clear();
        (goal, next, NeedsPath) = (null, 0, false);
    }

    /// <summary>Puts it exactly there, also on furniture, to stay until its next destination. Fails far from any ground.</summary>
    public bool Warp(Vector3 position)
    {
        if (Navigation.Nearest(position) is not { } ground || Vector3.Distance(ground, position.Flat()) > NavMap.Reach)
            return false;

        Node.Position = position;
        Stay();
        return true;
    }

    /// <summary>Takes note of a move that the game made by setting the node's position.</summary>
    internal void CatchUp()
    {
        Vector3 position = Node.Position;
        Spot = Patch.Plan(position);
        if (isPlaced || Vector3.DistanceSquared(position, lastSeen) < 1e-6f)
            return;

        bool isThere = goal is { } wanted && Vector2.Distance(Spot, Patch.Plan(wanted)) < 1;
        if (IsWalking && !isThere)
            Destination = goal!.Value;
        else
            Stay();
    }

    /// <summary>A walker keeps to its old path until its turn for a new one comes.</summary>
    internal void GroundChanged(NavMap map)
    {
        bool stoppedShort = path.Count > 0 && Destination != goal;
        if (isPlaced || !(IsWalking || stoppedShort || map.Locate(Spot) == NavMap.None))
            return;

        goal ??= Node.Position;
        NeedsPath = true;
    }

    internal void Plan(PathFinder finder)
    {
        finder.Find(Spot, Patch.Plan(goal!.Value), Berth, path);
        next = path.Count > 0 && path[0] == Spot ? 1 : 0;
        (NeedsPath, push) = (false, Vector2.Zero);
    }

    /// <summary>Takes a push for the coming seconds. It may never steer a walker out of sight of the next point.</summary>
    internal void Feel(NavMap map, Vector2 pressure, float seconds)
    {
        push = pressure;
        if (push != Vector2.Zero && next < path.Count && !map.IsClear(Dodge(Heading, Speed * seconds), path[next]))
            push = Vector2.Zero;
    }

    internal void Move(NavMap map, float seconds)
    {
        if (next < path.Count)
            Walk(map, seconds);
        else if (push != Vector2.Zero)
            Shuffle(map, push * (ShuffleSpeed * seconds));
    }

    protected override void OnEnable() => Runtime.Get<NavWorld>().Add(this);

    protected override void OnDisable() => Runtime.Get<NavWorld>().Remove(this);

    private void Stay()
    {
        ClearPath();
        (isPlaced, push) = (true, Vector2.Zero);
    }

    private void Walk(NavMap map, float seconds)
    {
        if (next > 0 && next < path.Count - 1 && Vector2.Distance(Spot, path[next]) < CornerRange && map.IsClear(Spot, path[next + 1]))
            (next, push) = (next + 1, Vector2.Zero);

        float stride = Speed * seconds;
        float distance = Vector2.Distance(Spot, path[next]);
        Vector2 heading = Heading;
        Vector2 target = distance <= stride ? path[next] : Spot + heading * stride;
        if (next > 0 && distance > stride && push != Vector2.Zero)
            target = Dodge(heading, stride);

        // The first point is the way back onto the ground, and only that leg may leave it.
        Vector2 reached = next == 0 ? target : Slide(map, target);
        if (reached == path[next])
            (next, push) = (next + 1, Vector2.Zero);
        else if (Vector2.Distance(reached, Spot) < stride / 4)
            NeedsPath = true;

        if (distance > stride && Vector2.Dot(Patch.Plan(Node.Forward), heading) < FacingAhead)
            Node.Rotation = Maths.RotateTowards(Node.Rotation, Maths.LookRotation(new(heading.X, 0, heading.Y)), TurnSpeed * seconds);
        Put(reached, Maths.MoveTowards(lastSeen.Y, 0, stride));
    }

    // A push only steers, so nobody is held up. Two who meet head-on both keep right.
    private Vector2 Dodge(Vector2 heading, float stride)
    {
        var right = new Vector2(heading.Y, -heading.X);
        float aside = Vector2.Dot(push, right) + MathF.Max(0, -Vector2.Dot(push, heading)) / 2;
        return Spot + (heading + right * aside) * (stride / MathF.Sqrt(1 + aside * aside));
    }

    private void Shuffle(NavMap map, Vector2 step)
    {
        if (path.Count == 0 || Vector2.Distance(Spot + step, path[^1]) < ShuffleRange)
            Put(Slide(map, Spot + step), lastSeen.Y);
    }

    private Vector2 Slide(NavMap map, Vector2 target)
    {
        if (map.IsClear(Spot, target))
            return target;

        (Vector2 alongX, Vector2 alongZ) = (target with { Y = Spot.Y }, target with { X = Spot.X });
        return map.IsClear(Spot, alongX) ? alongX : map.IsClear(Spot, alongZ) ? alongZ : Spot;
    }

    private void Put(Vector2 spot, float height)
    {
        Node.Position = new Vector3(spot.X, height, spot.Y);
        lastSeen = Node.Position;
    }
}
