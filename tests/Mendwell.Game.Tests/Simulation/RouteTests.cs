/*
 * Drives MovementComponent along points and lets GeneratorComponent spawn copies at them, on the
 * empty world of RigTest. PointsComponent turns the markers beneath its node into a route, which
 * can be copied into an array and joined with others. Distances and times are chosen so that each
 * expected place or count follows from simple sums.
 */
namespace Mendwell.Game.Tests;

public sealed class RouteTests : RigTest
{
    [Fact]
    public void A_mover_follows_joined_routes_reports_once_and_ends_exactly_on_the_last_point()
    {
        Place(new Node().With(new PointsComponent().As(out var lane), Marker(0, 10)));
        Place(new Node().With(new PointsComponent().As(out var slot), Marker(10, 10, yaw: 90)));
        Node[] route = [];
        slot.CopyPointsInArr(ref route);
        // This copy goes in front of what the array holds, so the route runs from the lane's point
        // to the slot's, though the slot was copied first.
        lane.CopyPointsInArr(ref route, invert: true);

        int arrivals = 0;
        MovementComponent mover = Place(new Node()).Add(new MovementComponent { OnReachFinalPoint = () => arrivals++ });
        mover.Set(route);
        Game.Wait(1);
        // Five units in a second: the route of 10 + 10 units takes 4 s, well within the 6 s waited
        // in all.
        Assert.Equal(5, mover.Node.Position.Z, 0.01);
        Game.Wait(5);
        Assert.Equal((1, false, slot.Last.Position), (arrivals, mover.isSubscribed, mover.Node.Position));
        Assert.Equal(1, mover.Node.Forward.X, 0.001);

        mover.SetAndMoveToEndPoint(lane);
        Game.Frames(1);
        Assert.Equal(2, arrivals);

        mover.Set(slot.Points);
        // The target disappears before the mover sets off from X = 0. It must stay about there and
        // report no arrival.
        slot.Node.Destroy();
        Game.Wait(5);
        Assert.Equal(2, arrivals);
        Assert.InRange(mover.Node.Position.X, 0, 0.1f);
    }

    [Fact]
    public void A_spawner_waits_for_points_and_takes_a_new_interval_from_its_next_draw()
    {
        Node yard = Place(new Node());
        var generator = new GeneratorComponent { prefab = new Template(() => new Node()), parentInstances = yard, interval = new(2, 2) };
        Place(new Node().With(generator, new PointsComponent().As(out var points), Marker(3, 4, yaw: 90)));
        Game.Wait(10);
        Assert.Empty(yard.Children);

        generator.SetPoints(points);
        generator.SetIntervals(1, 1);
        Game.Wait(4.5f);
        // The 2 s drawn before the change still runs out first, then 1 s applies: copies at 2, 3
        // and 4 s. Had the new interval applied at once, there would be four.
        Assert.Equal(3, generator.InstanceCounts);
        Assert.All(yard.Children, copy => Assert.True(copy.Position == new Vector3(3, 0, 4) && copy.Forward.X > 0.99f));
    }
}
