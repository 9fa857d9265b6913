using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>Where each department's people sit, wait and work, and where it is tapped and looked at.</summary>
public static class Places
{
    private const float SeatPitch = 2.4f;
    private const float BalloonHeight = 5;

    /// <summary>From a focus point to the spot that it shows.</summary>
    public static readonly Vector3 FocusGap = new(6, 0, 6);

    /// <summary>Where a room's balloon hangs: low enough on the screen to be clear of the quests when the game opens.</summary>
    private static readonly Vector3 Doorway = new(0, 1.2f, -7.5f);

    /// <summary>Seats stand with their backs to the rooms, between the doors, and are added in this order.</summary>
    private static readonly float[] WardSeats = [12 - SeatPitch, 12, 12 + SeatPitch, 24 - SeatPitch, 24, 24 + SeatPitch];

    /// <summary>
    /// Where the reception's balloon hangs: over the first desk, which a narrow window shows at the opening nearer its middle and
    /// below the buttons down its right side. Over a desk farther east it would hang under those buttons.
    /// </summary>
    private static readonly Vector3 ReceptionBalloon = LobbyHall.Desk(0) with { Y = BalloonHeight };

    /// <summary>The point for the camera to centre, so that a spot shows midway between the quests and a bottom sheet.</summary>
    public static Vector3 FocusFor(Vector3 spot) => spot - FocusGap;

    public static Node Ward(int department)
    {
        Wing wing = FloorPlan.Ward(department);
        RoomLayout layout = RoomLayout.Of(department);
        return Place(
            FocusFor(wing.Point(12.5f, 17)),
            seats: WardSeats.Select(outward => new Node("Seat").At(wing.Point(outward, 9.7f), yaw: 180)),
            posts: Enumerable.Range(0, RoomsPerWard).Select(room => Post(
                wing.Room(room),
                new Node().At(layout.Worker, layout.WorkerYaw),
                new Node().At(layout.Patient, layout.PatientYaw),
                Doorway)),
            waiting: [wing.Point(9, 6.6f), wing.Point(17, 6.6f), wing.Point(25, 6.6f)],
            balloon: OverTheHall(wing),
            TapArea(wing, wallLength: WingLength));
    }

    public static Node Reception() => Place(
        FocusFor(LobbyHall.Desk(1) + new Vector3(0, 0, -2.5f)),
        seats: Enumerable.Range(0, 12).Select(i => new Node("Seat").At(LobbySeat(i), yaw: 270)),
        posts: Enumerable.Range(0, LobbyHall.Desks).Select(desk => Post(
            LobbyHall.Desk(desk), new Node().At(new(0, 0, 2.1f), yaw: 180), new Node().At(new(0, 0, -2.3f)), new(0, BalloonHeight, 0))),
        waiting: [new(16, 0, 8)],
        balloon: ReceptionBalloon,
        TapArea(Lobby, wallLength: ControlCentre.West - CorridorWidth / 2));

    /// <summary>Between the two rows of seats as the camera sees them, where a balloon hides no room and stays below the quests.</summary>
    private static Vector3 OverTheHall(Wing wing) => wing.Point(wing.East ? 13 : 22, 3);

    /// <summary>Three rows of four, which grow together from the end nearest the desks.</summary>
    private static Vector3 LobbySeat(int index) => new(23 + 5.4f * (index / 2 % 3), 0, 10.6f - SeatPitch * (index % 2 + index / 6 * 2));

    /// <summary>A place stands at its focus point, and holds everything else in the building's own space.</summary>
    private static Node Place(Vector3 focus, IEnumerable<Node> seats, IEnumerable<Node> posts, Vector3[] waiting, Vector3 balloon, Node tap)
    {
        Node place = new Node("Place").At(focus).With(new CameraSubject(FocusGap with { Y = 3 }));
        Node plan = place.AddChild(new Node("Plan").At(-focus));
        Node above = plan.AddChild(new Node("Balloon").At(balloon with { Y = BalloonHeight }));
        return place.With(new Pointer
        {
            [EPointerDepartmentInfo.POINTS_SEAT] = List("Seats", seats),
            [EPointerDepartmentInfo.POINTS_WORKER] = List("Posts", posts),
            [EPointerDepartmentInfo.POINTS_WAIT_AREA] = List("Waiting", waiting.Select(point => new Node("Spot").At(point, yaw: 180))),
            [EPointerDepartmentInfo.INTERACTABLE_DEPARTMENT] = plan.AddChild(tap).Get<InteractableComponent>(),
            [EPointerDepartmentInfo.TRANSFORM_DEPARTMENT_INFO] = place,
            [EPointerDepartmentInfo.TRANSFORM_BLOCKTIME] = above,
            [EPointerDepartmentInfo.TRANSFORM_ICON_BALLOON] = above,
        });

        PointsComponent? List(string name, IEnumerable<Node> points) => plan.AddChild(points.ToPoints(name).Node).Get<PointsComponent>();
    }

    private static Node Post(Vector3 centre, Node worker, Node patient, Vector3 balloon)
    {
        Node above = new Node("Balloon").At(balloon);
        ParticleEmitter dust = Puffs.Refit();
        return new Node("Post").At(centre).With(worker.Named("Worker"), patient.Named("Patient"), above, dust, new Pointer
        {
            [EPointerRoomPoint.TRANSFORM_WORKER] = worker,
            [EPointerRoomPoint.TRANSFORM_CLIENT_ATTENDED] = patient,
            [EPointerRoomPoint.TRANSFORM_BLOCK_TIME_new_worker] = above,
            [EPointerRoomPoint.TRANSFORM_ICON_BALLOON] = above,
            [EPointerRoomPoint.PARTICLE_WORKER_LOADING] = dust,
        });
    }

    /// <summary>Only the floor and the back wall, so that whatever stands on the floor is nearer and takes the tap.</summary>
    private static Node TapArea(Wing wing, float wallLength) => new Node("Tap area").With(
        new InteractableComponent(),
        new PickBox(BuildingPart.Between(wing.Point(0, 0), wing.Point(WingLength, WingDepth) with { Y = 0.1f })),
        new PickBox(BuildingPart.Between(wing.Point(0, LobbyHall.Back), wing.Point(wallLength, WingDepth) with { Y = TallWall })));
}
