/*
 * Checks the town's vehicle routes, its walking paths, its scenery as the camera sees it, and its
 * money trees. Some tests build a town alone and examine its points and meshes; others start a
 * game and use its camera, navigation or taps. For the scenery, Hidden works out which points lie
 * behind a triangle by sliding both along Gaze to the ground, where whatever shares a line of
 * sight falls on one spot.
 */
using EPointer.Environment;
using EPointer.Route;
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class TownTests
{
    private static readonly Vector3 Gaze = Vector3.Transform(Vector3.UnitZ, Maths.Euler(45, 45, 0));

    public static TheoryData<int> Worlds => [.. Enumerable.Range(0, GeneralScriptableData.MaxWorlds)];

    [Fact]
    public void Every_vehicle_drives_nose_first_from_where_it_appears()
    {
        Pointer town = Towns.Build(0).Get<Pointer>()!;
        (Pointer ambulance, Pointer bus) = (town.Environment_AmbulanceRoute(), town.Environment_BussRoute());
        Pointer truck = town.Environment_TrashTruckRoute();
        // Each route begins where its vehicle appears. The truck's first point is a new node at
        // the entry's position, so it has the unturned heading and not the entry's own.
        Node[][] routes =
        [
            .. ambulance.Route_Parks().PointsWithPoints.Select(bay =>
                (Node[])[town.Environment_AmbulanceSpawn().First, .. Bays.WayIn(ambulance, bay), .. Bays.WayOut(ambulance, bay)]),
            [town.Environment_BussSpawn().First, .. Bays.WayIn(bus), .. Bays.WayOut(bus)],
            [new Node().At(truck.Route_ParkEntry().First.Position), .. Bays.First(truck).FirstWithPoint.Points, .. Bays.WayOut(truck)],
            .. town.Environment_VehicleTransit().PointsWithPoints.Select(lane => lane.Points),
        ];

        Assert.All(routes.SelectMany(route => route.Zip(route.Skip(1))), leg =>
        {
            // The next point as seen from this one: X is the drift to the side, and Z must not be
            // negative, or the vehicle would reverse. The small tolerance lets two points share a
            // place.
            Vector3 step = leg.First.ToLocal(leg.Second.Position);
            Assert.InRange(step.X, -0.3f, 0.3f);
            Assert.True(step.Z > -0.01f, $"It backs up at {leg.First.Position}.");
            Assert.InRange(Vector3.Dot(leg.First.Forward, leg.Second.Forward), 0.95f, 1.01f);
        });
    }

    [Fact]
    public void A_bus_passenger_can_walk_home_to_every_door()
    {
        using Play game = Play.From(Stage.Early).Start();

        Assert.All(game.Find<TransitManager>().PedestrianTransitPoint.Points, door =>
            Assert.InRange(Vector3.Distance(Navigation.Path(Site.BusPoint, door.Position)[^1], door.Position), 0, 0.5f));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Scenery_hides_the_walkers_doors_but_nothing_that_is_played_with(int world)
    {
        Node town = Towns.Build(world);
        // The scenery has to remain the town's first child, as it is found by position.
        Mesh scenery = MeshRenderer.Merge(town.Children[0]);
        // A grid 4 units apart, from -52 to 52 in X and -48 to 144 in Z at height 3.5, and a point
        // 4 above each money tree and the bus stop.
        Vector3[] played =
        [
            .. from x in Enumerable.Range(-13, 27) from z in Enumerable.Range(-12, 49) select new Vector3(4 * x, 3.5f, 4 * z),
            .. TownPlan.MoneyTrees.Append(TownPlan.BusStop).Select(at => at + new Vector3(0, 4, 0)),
        ];
        Mesh blocks = Mesh.Merge(town.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Node.Name is "Block" or "Park")
            .Select(renderer => (renderer.Mesh, renderer.Node.LocalToWorld)));

        Assert.Empty(Hidden(played, blocks));
        Node[] doors = town.Get<Pointer>()!.Environment_PedestrianTransit().Points;
        Vector3[] heads = [.. doors.Select(door => door.Position + new Vector3(0, 4, 0))];
        // Here the sense is reversed: walkers appear and vanish at the doors, so a head left in
        // view of the camera fails.
        Assert.Empty(heads.Except(Hidden(heads, scenery)));
    }

    [Fact]
    public void The_widest_view_from_each_corner_of_the_pan_area_is_built_up()
    {
        using Play game = Play.From(Stage.Full, setup: new PlaySetup { Size = new(2100, 900) }).Start();
        CameraManager.__SetZoom(new Vector2(110));
        Vector3[] blocks = [.. TownPlan.Cells.Select(cell => TownPlan.Centre(cell.Column, cell.Row))];

        foreach (Vector2 corner in Outline.Rectangle(new(2000)))
        {
            CameraManager.Instance!.CentreOn(new(corner.X, 0, corner.Y));
            game.Wait(3);
            // The offsets run from the middle of the screen, so adding half its size gives the
            // four corners.
            Assert.All(Outline.Rectangle(App.ScreenSize), offset =>
            {
                Vector3 seen = OrthoCamera.Main!.ScreenToGround(App.ScreenSize / 2 + offset);
                // The box is wider than a block's spacing by a lane, so ground in the streets
                // beside a block passes as well.
                Assert.Contains(blocks, block => Bounds.Around(block, new(TownPlan.Spacing + Site.LaneWidth)).Contains(seen));
            });
        }
    }

    [Fact]
    public void A_money_tree_is_bare_while_it_rests()
    {
        using Play game = Play.From(Stage.Early).Start().Wait(2);
        InteractableComponent tree = game.Find<InteractableMoneyManager>().dictionary_moneyInteractable[WorldParts.Environment][0];
        Node crown = tree.Node.Children.Single(child => child.Name == "Crown");
        // Without this, a crown that was hidden from the start would pass the check after the tap.
        Assert.True(crown.Active);

        game.TapProp(tree).Wait(3);

        Assert.False(crown.Active);
    }

    /// <summary>The points that some triangle of the mesh stands in front of.</summary>
    private static HashSet<Vector3> Hidden(Vector3[] points, Mesh mesh)
    {
        HashSet<Vector3> hidden = [];
        Vector2[] marks = [.. points.Select(OnGround)];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3[] corners = [.. mesh.Indices.Slice(i, 3).ToArray().Select(index => mesh.Vertices[index].Position)];
            (Vector2 a, Vector2 b, Vector2 c) = (OnGround(corners[0]), OnGround(corners[1]), OnGround(corners[2]));
            float top = corners.Max(corner => corner.Y);
            // Leaves out triangles too low to cover the points asked about, those whose first
            // corner falls over 250 from the origin, and those edge-on or turned away, whose cross
            // product is not clearly negative.
            if (top < 3.5f || a.Length() > 250 || Vector2.Cross(b - a, c - a) > -0.01f)
                continue;

            for (int p = 0; p < points.Length; p++)
            {
                Vector2 mark = marks[p];
                // A triangle counts as in front by its highest corner, and its outline must
                // contain the point's mark.
                if (top > points[p].Y && Within(a, b, mark) && Within(b, c, mark) && Within(c, a, mark))
                    hidden.Add(points[p]);
            }
        }

        return hidden;

        static Vector2 OnGround(Vector3 point) => new(point.X - Gaze.X * point.Y / Gaze.Y, point.Z - Gaze.Z * point.Y / Gaze.Y);

        // True on the inner side of an edge or on it, for the winding let through above. With
        // corners (0,0), (0,1), (1,0), the mark (0.2,0.2) gives a negative product at all three
        // edges.
        static bool Within(Vector2 from, Vector2 to, Vector2 mark) => Vector2.Cross(to - from, mark - from) <= 0;
    }
}
