/*
 * Checks the car park at its levels: the routes cars drive, the ways people walk, the pace of
 * arrivals and the cars' own meshes. Route tests build a park directly and compare neighbouring
 * points, while walking tests start a game with the level saved and query its navigation. Lane and
 * Slots lead from a park to its parking places, and the last point of a slot's first group is
 * taken as the place where the car stands.
 */
using EPointer.Park;
using EPointer.Route;
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class CarParkTests
{
    private const float SlotHalf = CarParkPlan.SlotWidth / 2;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, CarParkPlan.Levels)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_route_makes_a_car_slide_sideways_or_spin(int level)
    {
        Pointer park = CarParks.Build(level).Get<Pointer>()!;
        Pointer lane = Lane(park);
        Node[] arrival = [park.Park_SpawnPoint().First, .. park.Park_Wait().Points, .. park.Park_Entry().Points];
        Node[] exit = park.Park_Exit().Points;
        Pointer ramp = park.Park_Underground();
        // One visit for each slot, one for the VIP place and one down the ramp. Each is later put
        // between the same arrival and exit, so the joints between the parts are checked as well.
        Node[][] visits =
        [
            .. Slots(park).Select(slot => (Node[])[.. Bays.WayIn(lane, slot), .. Bays.WayOut(lane, slot)]),
            [.. Bays.WayIn(park.Park_VipRoute()), .. Bays.WayOut(park.Park_VipRoute())],
            [lane.Route_ParkEntry().First, .. Bays.WayIn(ramp), .. ramp.Route_ParkExit().Points],
        ];

        foreach (Node[] route in visits.Select(visit => (Node[])[.. arrival, .. visit, .. exit]))
        {
            Assert.All(route.Zip(route.Skip(1)), leg =>
            {
                // Seen from the next point, the previous one must lie almost straight behind or
                // ahead, at most 0.2 to the side.
                Assert.InRange(leg.Second.ToLocal(leg.First.Position).X, -0.2f, 0.2f);
                // A dot product of 0.95 allows a turn of about 18 degrees between points. The
                // upper bound leaves room for rounding.
                Assert.InRange(Vector3.Dot(leg.First.Forward, leg.Second.Forward), 0.95f, 1.01f);
            });
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_patient_can_walk_to_the_door(int level)
    {
        using var game = Play.From(Stage.Early.With((ref saved) => saved.currentParking = level)).WaitForScene("Map");
        WorldManager world = game.Find<WorldManager>();
        // The parking, the level and the environment must all exist before the park is read and
        // paths are asked for.
        game.WaitUntil(() => world is { ExistParking: true, ExistLevel: true, ExistEnvironment: true }, 10).Frames(2);
        Pointer park = world.last_pointer_parking!;
        // People set out 2.5 behind each car, from the elevator and from the bus point.
        Vector3[] starts =
        [
            .. Slots(park).Select(slot => slot.FirstWithPoint.Last.ToWorld(new(0, 0, -2.5f))),
            park.Park_HumanElevator().Position,
            park.Park_BussPoint().Position,
        ];

        Assert.All(starts, start =>
        {
            // A path counts as arriving if its last corner is within 0.5 of the goal. Both
            // directions are tried, to the start and back to the door at the origin.
            Assert.InRange(Vector3.Distance(Navigation.Path(Vector3.Zero, start)[^1], start), 0, 0.5f);
            Assert.InRange(Navigation.Path(start, Vector3.Zero)[^1].Length(), 0, 0.5f);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(CarParkPlan.Levels - 1)]
    public void Walkers_keep_to_the_aisle_and_the_pavements_and_never_cross_a_slot(int level)
    {
        using var game = Play.From(Stage.Early.With((ref saved) => saved.currentParking = level)).Start();
        Pointer park = game.Find<WorldManager>().last_pointer_parking!;
        // The places come from a park of the highest level even when the game runs at level 0, so
        // walkers must also keep off ground where later slots will be.
        Node[] spots = [.. Slots(CarParks.Build(CarParkPlan.Levels - 1).Get<Pointer>()!).Append(Bays.First(park.Park_VipRoute()))
            .Select(slot => slot.FirstWithPoint.Last)];
        Vector3[] doors = [.. game.Find<TransitManager>().PedestrianTransitPoint.Points.Select(door => door.Position)];
        Vector3[] cars = [.. Slots(park).Select(slot => slot.FirstWithPoint.Last.ToWorld(new(0, 0, -2.5f))), park.Park_HumanElevator().Position];
        (Vector3 From, Vector3 To)[] walks =
        [
            .. cars.SelectMany(car => new[] { (car, Vector3.Zero), (Vector3.Zero, car) }),
            .. doors.SelectMany(from => doors.Where(to => to != from).Select(to => (from, to))),
            .. doors.Select(door => (park.Park_BussPoint().Position, door)),
        ];

        Assert.All(walks, walk =>
        {
            // The start is put in front so that the leg from it to the first corner is sampled
            // too.
            Vector3[] path = [walk.From, .. Navigation.Path(walk.From, walk.To)];
            foreach ((Vector3 a, Vector3 b) in path.Zip(path.Skip(1)))
            {
                // Samples lie at most 0.25 apart: a leg of 2 units advances t by 0.125. The lower
                // limit on the length avoids dividing by zero, and a leg shorter than that is
                // tested at its start and end.
                for (float t = 0; t <= 1; t += 0.25f / MathF.Max(Vector3.Distance(a, b), 0.25f))
                {
                    Vector3 step = Vector3.Lerp(a, b, t);

                    // A parked car's body, widened to the middle of the gap beside it.
                    Node? slot = Array.Find(spots, spot => spot.ToLocal(step) is { X: > -SlotHalf and < SlotHalf, Z: > -1.2f and < 4.8f });
                    Assert.True(slot is null, $"The walk from {walk.From} to {walk.To} crosses the slot at {slot?.Position} at {step}.");
                }
            }
        });
    }

    [Fact]
    public void The_gate_keeps_up_with_a_finished_hospital()
    {
        using var game = Play.From(Stage.Full).WaitForScene("Map").Wait(10);
        GeneratorComponent arrivals = game.Find<VehicleManager>().comp_generator;
        int before = arrivals.InstanceCounts;

        game.Wait(60);

        // With an interval of 2, a minute has room for 30 arrivals, and more than 27 must come.
        Assert.True(arrivals.InstanceCounts - before > 0.9f * 60 / arrivals.interval.X);
    }

    [Fact]
    public void Each_level_adds_two_slots_and_moves_none()
    {
        Vector3[][] spots =
        [
            .. CarParks.All()
                .Select(park => Slots(park.Build().Get<Pointer>()!))
                .Select(slots => slots.Select(slot => slot.FirstWithPoint.Last.Position).ToArray()),
        ];

        Assert.Equal(22, spots[^1].Distinct().Count());
        // Level 0 has the first 4 places of the highest level, level 3 the first 10, in the same
        // order. An upgrade thus leaves the existing slots and their indices alone.
        Assert.All(spots, (places, level) => Assert.Equal(spots[^1][..(4 + 2 * level)], places));
    }

    [Fact]
    public void Every_car_is_frugal_has_lamps_and_leaves_room_behind_it()
    {
        Assert.All(CarBodies.All().Select(body => body.Build().Get<MeshRenderer>()!), body =>
        {
            Assert.InRange(body.Mesh.TriangleCount, 100, 560);
            Assert.Contains(Materials.VehicleLight, body.Materials);
            // The walks above begin at Z -2.5 in a slot's space, so the bodywork has to end short
            // of that.
            Assert.True(body.WorldBounds.Min.Z > -2);
        });
    }

    private static Pointer Lane(Pointer park) => park.Park_Route().First.Get<Pointer>()!;

    private static PointsComponent[] Slots(Pointer park) => Lane(park).Route_Parks().PointsWithPoints;
}
