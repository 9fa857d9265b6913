/*
 * Tests the building through a running game: that people can walk to its places, that the camera
 * frames them, that taps reach the right object and that doors and coins react. FullyStaffed
 * starts most tests from the full stage with a chosen level. Walk takes a path from the forecourt
 * and has IsOpen compare each wall line it crosses with the floor plan, so a route through a wall
 * fails even if it arrives.
 */
using EPointer.DepartmentInfo;
using EPointer.Level;
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class HospitalTests
{
    private const float Reach = 5;
    private const float Spread = 5;

    private static readonly Vector3 Forecourt = new(0, 0, -5);

    public static TheoryData<int> Stages => [.. Enumerable.Range(0, FloorPlan.Wards)];

    private static Pointer Building => Service.World.Last_Level;

    private static IEnumerable<Pointer> Wards => Building.Level_Departments().Points.Select(point => point.Get<Pointer>()!);

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_seat_waiting_spot_and_post_is_reached_by_the_doors(int stage)
    {
        using Play game = FullyStaffed(stage);
        Assert.Equal(stage + 1, Wards.Count());
        foreach ((int index, Pointer place) in Wards.Prepend(Building.Level_Reception()).Index())
        {
            // Index 0 is the reception put in front, so ward n comes at index n + 1.
            FloorPlan.Wing wing = index == 0 ? FloorPlan.Lobby : FloorPlan.Ward(index - 1);
            Bounds hall = BuildingPart.Between(wing.Point(0, 0), wing.Point(FloorPlan.WingLength, index == 0 ? 17 : FloorPlan.RoomSize));

            foreach (Node seat in place.DepartmentInfo_PointsSeat().Points)
                Assert.InRange(Vector3.Distance(Walk(seat.Position), seat.Position), 0, 0.5f);

            foreach (Vector3 spot in place.DepartmentInfo_PointsWaitArea().Points.SelectMany(point => Round(point.Position)))
                Assert.True(hall.Contains(Walk(spot)), $"Waiting at {spot} leads out of the hall.");

            foreach (Node post in place.DepartmentInfo_PointsWorker().Points)
            {
                Vector3 patient = post.Get<Pointer>()!.Transform(EPointerRoomPoint.TRANSFORM_CLIENT_ATTENDED).Position;
                Vector3 end = Walk(patient);
                Assert.InRange(Vector3.Distance(end, patient), 0, Reach);
                // Being within Reach is not enough, as the end could lie beyond a wall; it must
                // also be in the post's own room.
                Assert.True(Bounds.Around(post.Position, new Vector3(FloorPlan.RoomSize)).Contains(end), $"{patient} is outside its room.");
            }
        }

        foreach (ArrayHumansAnimation stop in Building.Node.FindAll<ArrayHumansAnimation>())
            Assert.InRange(Vector3.Distance(Walk(stop.Node.Position), stop.Node.Position), 0, 0.4f);
    }

    [Fact]
    public void A_focus_point_shows_the_first_two_posts_above_a_half_height_sheet()
    {
        using Play game = FullyStaffed(10);
        Vector2 screen = App.ScreenSize;
        foreach (Pointer place in Wards.Prepend(Building.Level_Reception()))
        {
            CameraManager.Instance!.CentreOn(place.DepartmentInfo_TransformDepInfo().Position);
            game.Wait(1);
            Assert.True(CameraManager.Camera_TargetAndReach(place.DepartmentInfo_TransformDepInfo()));
            foreach (Node post in place.DepartmentInfo_PointsWorker().Points.Take(2))
            {
                Vector2 share = game.ScreenPointOf(post.Position) / screen;
                Assert.InRange(share.X, 0.1f, 0.9f);
                Assert.InRange(share.Y, 0.56f, 0.84f);
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Vending_machines_and_the_office_take_the_tap_before_the_floor_they_stand_on(int stage)
    {
        using Play game = FullyStaffed(stage);
        IReadOnlyList<Node> machines = Building.Transform(EPointerLevel.TRANSFORM_PARENT_INTERACTABLES_MONEY).Children;
        Assert.Equal(3, machines.Count);
        foreach (Node machine in machines)
        {
            // Tapped at 0.3 and again at 5.5 above the floor, so low and high parts of the machine
            // both have to win.
            Assert.Same(machine, Tapped(machine.Position with { Y = 0.3f }));
            Assert.Same(machine, Tapped(machine.Position with { Y = 5.5f }));
        }

        Assert.Same(Service.Manager.Zone, Tapped(ControlCentre.Chair));
        Assert.Same(Building.Level_Reception().DepartmentInfo_InteractableDepartment().Node, Tapped(LobbyHall.Desk(4)));
        foreach (Pointer ward in Wards)
            Assert.Same(ward.DepartmentInfo_InteractableDepartment().Node, Tapped(ward.DepartmentInfo_PointsWorker().Last.Position));

        // Goes by way of the screen, as a real tap does, then climbs from the node hit to an
        // interactable above it; null if nothing is hit.
        Node? Tapped(Vector3 point) => PickBox.At(game.ScreenPointOf(point))?.Node.FindAbove<InteractableComponent>()?.Node;
    }

    [Fact]
    public void A_machine_shows_its_coin_only_while_it_can_pay()
    {
        using Play game = FullyStaffed(0).Wait(2);
        var machine = Building.Transform(EPointerLevel.TRANSFORM_PARENT_INTERACTABLES_MONEY).Find<InteractableComponent>()!;
        Node coin = machine.Node.Children.Single(child => child.Name == "Ready");
        Assert.True(coin.Active);

        game.TapProp(machine).Wait(2);
        Assert.False(coin.Active);
    }

    [Fact]
    public void The_doors_slide_open_for_whoever_comes_near_and_shut_behind_them()
    {
        Node caller = new Node("Caller").At(new(0, 0, -9)).With(new TriggerBody());
        using Play game = Play.Showing(() => new Node().With(SlidingDoors.Build(), caller));
        Node leaf = game.Find<DoorComponent>()!.obj_renderer.Children[1];
        // One caller passes from outside to inside: the leaf rests at 2, slides to 5.5 while the
        // caller is 4 away on either side, and is back at 2 at a distance of 9.
        foreach ((float z, float leafX) in ((float, float)[])[(-9, 2), (-4, 5.5f), (4, 5.5f), (9, 2)])
        {
            caller.Position = new Vector3(0, 0, z);
            game.Wait(1);
            Assert.Equal(leafX, leaf.LocalPosition.X, 0.01f);
        }
    }

    private static Play FullyStaffed(int stage) => Play.From(Stage.Full.With((ref saved) => saved.CurrentLevel = stage), money: 0).Start();

    /// <summary>
    /// Gives a 5 by 5 grid about the point: -2 to 2 times 2.5 is -5 to 5 on both axes.
    /// </summary>
    private static IEnumerable<Vector3> Round(Vector3 point) =>
        from x in Enumerable.Range(-2, 5)
        from z in Enumerable.Range(-2, 5)
        select point + new Vector3(x, 0, z) * (Spread / 2);

    /// <summary>Where a walk from the forecourt ends. On the way it may cross the lines of the plan's walls only at a door.</summary>
    private static Vector3 Walk(Vector3 to)
    {
        Vector3[] path = [Forecourt, .. Navigation.Path(Forecourt, to)];
        foreach ((Vector3 from, Vector3 next) in path.Zip(path.Skip(1)))
        {
            for (float z = 0; z <= Math.Max(from.Z, next.Z); z += FloorPlan.RoomSize)
            {
                // Both ends on one side of the line means no crossing. Past this check the two Z
                // values differ, so the division below cannot be by zero.
                if (from.Z < z == next.Z < z)
                    continue;

                // Where the step meets the line: from (0, -5) to (4, 5), z = 0 lies halfway, so x
                // is 2. Abs folds the left side onto the right, as IsOpen measures outwards from
                // the middle.
                float x = MathF.Abs(float.Lerp(from.X, next.X, (z - from.Z) / (next.Z - from.Z)));
                Assert.True(IsOpen(x, z, east: next.X > 0), $"The way to {to} crosses a wall at ({x}, {z}).");
            }
        }

        return path[^1];
    }

    private static bool IsOpen(float x, float z, bool east)
    {
        float outward = x - FloorPlan.CorridorWidth / 2;
        if (z == 0)
            return x < Entrance.DoorWidth / 2;
        // Inside the corridor's width no wall line blocks the way, and on the east side the first
        // line past the front is open along its whole length.
        if (outward < 0 || (east && z == FloorPlan.RoomSize))
            return true;

        // Distance from the middle of a room's front: 1.5 rooms out leaves a remainder of half a
        // room, which gives 0, the centre of the door.
        float offDoor = MathF.Abs(outward % FloorPlan.RoomSize - FloorPlan.RoomSize / 2);
        // Lines at a multiple of WingDepth have no room doors, so there only the corridor lets a
        // walk through.
        return z % FloorPlan.WingDepth != 0 && offDoor < FloorPlan.RoomDoorWidth / 2;
    }
}
