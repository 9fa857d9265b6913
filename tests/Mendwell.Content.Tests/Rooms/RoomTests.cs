/*
 * Checks each department's rooms, staffed at every tier and unstaffed, for a way in and for size.
 * The path test sets one room at a time on a bare 40 by 40 floor and asks the navigation for a way
 * to the patient's spot.
 */
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class RoomTests
{
    public static TheoryData<int> Departments => [.. Enumerable.Range(0, FloorPlan.Wards)];

    [Theory]
    [MemberData(nameof(Departments))]
    public void The_patients_spot_is_reached_through_the_door_and_no_other_way(int department)
    {
        var floor = new Node("Floor").With(NavArea.Floor(new(-20, 0, -20), new(20, 0, 20)));
        using var game = Play.Showing(() => floor).Frames(1);
        Vector3 spot = RoomLayout.Of(department).Patient;

        foreach (Node room in EveryRoom(department))
        {
            floor.AddChild(room);
            // A frame has to run between adding the room and asking for the path.
            game.Frames(1);

            var path = Navigation.Path(new(0, 0, 12), spot);
            Assert.InRange(Vector3.Distance(path[^1], spot), 0, 0.5f);
            // The walk starts in front at Z 12, so a corner beyond the rear edge shows it went
            // round to the door.
            Assert.Contains(path, corner => corner.Z < -FloorPlan.RoomSize / 2);
            room.Destroy();
        }
    }

    [Theory]
    [MemberData(nameof(Departments))]
    public void A_room_is_frugal_and_keeps_to_its_square(int department) => Assert.All(EveryRoom(department), room =>
    {
        MeshRenderer model = room.Get<MeshRenderer>()!;
        // Takes the farther side on each axis: from -6.1 to 6 is a reach of 6.1.
        Vector3 reach = Vector3.Max(model.WorldBounds.Max, -model.WorldBounds.Min);
        Assert.InRange(model.Mesh.TriangleCount, 400, 1800);
        Assert.InRange(MathF.Max(reach.X, reach.Z), 6, 6.25f);
    });

    private static IEnumerable<Node> EveryRoom(int department) =>
        Enumerable.Range(0, Rooms.Tiers).Select(tier => Rooms.Staffed(department, tier)).Append(Rooms.Unstaffed(department));
}
