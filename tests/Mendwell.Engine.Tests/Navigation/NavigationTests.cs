/*
 * Checks path finding and walking agents on a floor 100 units square, centred on the origin. Tests
 * lay walls and furniture through Ground and Wall, put agents on the floor with Walker, set
 * destinations and let the host run. Wall also records a padded box for each wall in a shared
 * list, against which the crowd test compares positions.
 */
namespace Mendwell.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    private readonly List<Bounds> walls = [];

    [Fact]
    public void A_path_is_straight_in_the_open_and_bends_only_at_the_door()
    {
        Ground(Wall(-50, 0, 10, 0), Wall(13, 0, 50, 0));
        Assert.Equal([P(-20, -5), P(30, -40)], Navigation.Path(P(-20, -5), P(30, -40)));

        // The walls lie along z = 0 with a door between x = 10 and 13. Their boxes reach 0.5
        // further, leaving 10.5 to 12.5, and the accepted bends stay another 0.3 inside that.
        // Start and goal are part of the path, so three or four points mean one or two bends.
        Vector3[] path = Navigation.Path(P(-20, -10), P(-20, 10));
        Assert.Equal(P(-20, 10), path[^1]);
        Assert.InRange(path.Length, 3, 4);
        Assert.All(path[1..^1], bend => Assert.InRange(bend.X, 10.8f, 12.2f));
    }

    [Fact]
    public void A_crowd_crosses_furnished_rooms_without_touching_a_wall_and_everyone_arrives()
    {
        // The fixed seed gives the same rooms, starts and goals on each run.
        var random = new Random(3);
        Node ground = Ground();
        for (int z = -48; z < 48; z += 12)
        {
            for (int x = -48; x < 48; x += 12)
            {
                // Each 12-unit room has a 3-unit door in its south wall. Its west wall is 7 or 12
                // long, so that side is either open for 5 units or closed.
                ground.With(Wall(x, z, x + 4.5f, z), Wall(x + 7.5f, z, x + 12, z), Wall(x, z, x, z + random.Next(2) * 5 + 7));
                ground.With(NavArea.Furniture(P(x + 3 + random.Next(7), z + 5 + random.Next(3)), 2, 2));
            }
        }

        Vector3 Anywhere() => Navigation.Nearest(P(random.NextSingle() * 96 - 48, random.NextSingle() * 96 - 48))!.Value;
        // ToList is needed: a lazy query would place new walkers each time it was enumerated.
        var walkers = Enumerable.Range(0, 200).Select(_ => (Agent: Walker(Anywhere()), Goal: Anywhere())).ToList();
        walkers.ForEach(walker => walker.Agent.Destination = walker.Goal);
        for (int frame = 0; frame < 60 * 40; frame += 5)
        {
            // Walls are checked after every fifth frame, over 2400 frames in all.
            Host.Step(5);
            // New furniture appears while the crowd is under way, so paths found earlier have to
            // cope with a changed floor.
            if (frame == 100)
                ground.Add(NavArea.Furniture(P(6, 6), 3, 3));
            Assert.DoesNotContain(walkers, walker => walls.Exists(wall => wall.Contains(walker.Agent.Node.Position)));
        }

        Assert.All(walkers, walker => Assert.InRange(Vector3.Distance(walker.Agent.Node.Position, walker.Goal), 0, 4));
        Assert.DoesNotContain(walkers, walker => walker.Agent.IsWalking);
    }

    [Fact]
    public void A_patient_stays_on_a_bed_by_a_wall_and_leaves_on_its_own_side()
    {
        Ground(Wall(-20, 0, 20, 0), NavArea.Furniture(P(0, -3), 8, 6));
        NavAgent agent = Walker(P(30, 30));
        Assert.False(agent.Warp(P(200, 0)));
        // The bed is no walking ground, yet the warp is accepted and the height of 1 is kept. The
        // first warp fails because x = 200 is off the floor.
        Assert.True(agent.Warp(new Vector3(0, 1, -1)));
        Walker(P(0, -20)).Destination = P(0, -1);
        Host.Run(5);
        Assert.Equal(new Vector3(0, 1, -1), agent.Node.Position);

        agent.Destination = P(0, 10);
        Host.Run(2);
        // The wall's far face is only 1.5 from the bed spot, but the agent must walk round the
        // wall's end instead of stepping through it.
        Assert.True(agent.Node.Position.Z < 0);
        Host.Run(10);
        Assert.Equal(P(0, 10), agent.Node.Position);
    }

    [Fact]
    public void Agents_follow_the_ground_as_it_changes()
    {
        Node ground = Ground(Wall(-50, 0, 50, 0).As(out var barrier));
        (NavAgent walker, NavAgent idler) = (Walker(P(0, -10)), Walker(P(20, -20)));
        (walker.Destination, idler.Destination) = (P(0, 10), P(20, -20));
        Host.Run(5);
        // The barrier spans the whole floor, so the walker waits at the near side of it. Once it
        // is gone, the walker goes on to its old destination without being told again.
        Assert.InRange(walker.Node.Position.Z, -1.5f, -0.8f);

        barrier.Destroy();
        ground.Add(NavArea.Furniture(P(20, -20), 4, 4));
        Host.Run(5);
        Assert.Equal(P(0, 10), walker.Node.Position);
        Assert.True(Navigation.IsWalkable(idler.Node.Position));
    }

    [Fact]
    public void A_waiting_crowd_spreads_out_on_the_ground_and_comes_to_rest()
    {
        Ground(Wall(-50, 1.5f, 50, 1.5f));
        NavAgent[] crowd = [.. Enumerable.Range(0, 6).Select(_ => Walker(P(0, -10)))];
        foreach (NavAgent agent in crowd)
            agent.Destination = P(0, 0);
        Host.Run(15);
        Vector3[] spots = [.. crowd.Select(agent => agent.Node.Position)];
        Assert.All(spots, spot => Assert.True(Navigation.IsWalkable(spot) && spot.Length() < 3.1f));
        // Each spot finds only itself within 1.2, so the six agents, which began on one point, no
        // longer overlap.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 1.2f));
        Host.Run(1);
        Assert.All(crowd.Zip(spots), pair => Assert.InRange(Vector3.Distance(pair.First.Node.Position, pair.Second), 0, 0.1f));
    }

    private static Vector3 P(float x, float z) => new(x, 0, z);

    private static Node Ground(params NavArea[] areas) => Place(new Node().With(NavArea.Floor(P(-50, -50), P(50, 50))).With(areas));

    private static NavAgent Walker(Vector3 at) => Place(new Node().At(at)).Add(new NavAgent { Speed = 6 });

    private NavArea Wall(float west, float south, float east, float north)
    {
        walls.Add(new Bounds(new Vector3(west - 0.5f, -1, south - 0.5f), new Vector3(east + 0.5f, 1, north + 0.5f)));
        return NavArea.Wall(P(west, south), P(east, north));
    }
}
