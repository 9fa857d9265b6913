/*
 * Builds the car park's node for a level. Build draws the grounds, then fills a Pointer, keyed by
 * EPointerPark, with the routes from CarParkRoutes, the panel and its sign, the barriers and other
 * anchors. Parts are added under the park node as they go into the Pointer, and the Pointer itself
 * is attached last. The level decides how the grounds are drawn and how many slots the lane
 * serves.
 */
using static Mendwell.Content.CarParkPlan;

namespace Mendwell.Content;

/// <summary>The car park at each of its levels.</summary>
public static class CarParks
{
    /// <summary>Down the screen from the slots by the door, so that they show above the parking sheet.</summary>
    private static readonly Vector3 Focus = new(-11, 0, -30);
    private static readonly Vector3 SignPost = new(-10, 0, -37.5f);

    /// <summary>
    /// The index in the array is the level, from 0 to Levels - 1. Each template holds a function,
    /// so Towns.Current is read when that runs and not when the array is made.
    /// </summary>
    public static Template[] All() => [.. Enumerable.Range(0, Levels).Select(level => new Template(() => Build(level)))];

    public static Node Build(int level)
    {
        Neighbourhood place = Towns.Current;
        // Both values that Draw takes are in the key; without place, one town's grounds could be
        // reused in another.
        Node park = new Node("Car park").With(
            Model.Shared((level, place), kit => CarParkGrounds.Draw(kit, level, place)).ToNode("Grounds"),
            new Node("Walkable").With(Walkable()));
        IconBalloonComponent balloon = Balloons.Upgrade(UIData.IconType.Parking_LevelUp, UIData.IconType.Parking_Boost);
        balloon.Node.At(new(0, 4, Aisle));
        // Slots are taken from the front of the list, so the order of Slots decides which ones
        // open first.
        Pointer lane = CarParkRoutes.Lane("Lane", Slots.Take(SlotCount(level)));
        var pointer = new Pointer
        {
            [EPointerPark.POINTS_VEHICLE_SPAWNPOINT] = Below(CarParkRoutes.Spawn()),
            [EPointerPark.POINTS_WAIT] = Below(CarParkRoutes.Queue()),
            [EPointerPark.POINTS_ENTRY] = Below(CarParkRoutes.Entry()),
            [EPointerPark.POINTS_ROUTE] = Below(new Node("Lanes").With(lane.Node).Add<PointsComponent>()),
            [EPointerPark.POINTS_EXIT] = Below(CarParkRoutes.Exit()),
            [EPointerPark.POINTER_ROUTE_UNDERGROUND] = Below(CarParkRoutes.Underground()),
            [EPointerPark.POINTER_ROUTE_VIP] = Below(CarParkRoutes.Lane("VIP lane", [Vip])),
            [EPointerPark.INTERACTABLE_PANEL_PARK] = Below(Panel(out Label freePlaces)),
            [EPointerPark.TEXT_MESH_PANEL_PARK] = freePlaces,
            [EPointerPark.TRANSFORM_PARENT_DOORS] = park.AddChild(new Node("Barriers").With(
                Barrier.Build(approach: 6).At(new(Site.CarParkIn, 0, Gate)),
                Barrier.Build(approach: 12).At(new(Site.CarParkOut, 0, Gate), 180))),
            [EPointerPark.TRANSFORM_UNDERGROUND_HUMAN_ELEVATOR] = park.AddChild(new Node("Lift").At(LiftDoor, 270)),
            [EPointerPark.TRANSFORM_BUSS_POINT] = park.AddChild(new Node("Bus point").At(Site.BusPoint, 90)),
            [EPointerPark.TRANSFORM_PARENT_INTERACTABLES_MONEY] = park.AddChild(new Node("Money trees").With(
                MoneyTree.Build().At(new(1.5f, 0, -39.5f)),
                MoneyTree.Build().At(new(-39, 0, -11.5f)))),
            [EPointerPark.ICON_BALLOON] = Below(balloon),
            [EPointerPark.TRANSFORM_BLOCKTIME] = park.AddChild(new Node("Wait").At(new(0, 4, Aisle))),
        };
        return park.With(pointer);

        // Parents the part's node and hands back the component, so that one expression serves both
        // the tree and the Pointer.
        Component Below(Component part)
        {
            park.AddChild(part.Node);
            return part;
        }
    }

    // The box lies flat, so that whatever stands on the tarmac takes a tap first.
    private static InteractableComponent Panel(out Label freePlaces)
    {
        // The corners are in the park's space but the node stands at Focus, so Focus is taken off
        // both the box and the sign: SignPost comes out at (1, 0, -7.5) from it.
        var southWest = new Vector3(Site.CarParkIn - DriveHalfWidth, 0, Site.Kerb);
        var northEast = new Vector3(Site.CarParkEast, 0.2f, Site.ForecourtSouth);
        return new Node("Parking")
            .At(Focus)
            .With(new PickBox(new(southWest - Focus, northEast - Focus)), FreePlacesSign.Build(out freePlaces).At(SignPost - Focus))
            .Add<InteractableComponent>();
    }

    private static IEnumerable<NavArea> Walkable()
    {
        const float Forecourt = Site.ForecourtSouth + 1;
        // Runs from the outer edge of the last slot to just past the lift door, so the last entry
        // of Slots must be the one with the lowest X.
        yield return NavArea.Floor(new(Slots[^1].X - SlotWidth / 2, 0, Aisle - AisleHalfWidth - 1), new(LiftDoor.X + 1.5f, 0, Forecourt));
        yield return NavArea.Floor(Site.BusPoint - new Vector3(2, 0, 2.5f), new(Site.CarParkWest + 6, 0, Forecourt));

        // Whole slots, built or not, so that people keep to the aisle and cross to the door by the zebra, or round the end of the row.
        foreach (Slot slot in Slots.Append(Vip))
            yield return NavArea.Furniture(slot.Centre, SlotWidth, slot.Depth);
    }
}
