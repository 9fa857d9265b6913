/*
 * Holds one Neighbourhood per world and builds each town as a node tree. Register only stores a
 * builder for each world; Build then puts together the scenery, pavements, money trees and routes,
 * and adds a Pointer through which they are found by key.
 */
namespace Mendwell.Content;

/// <summary>The six worlds' surroundings, as the templates that the world manager loads.</summary>
public static class Towns
{
    /// <summary>
    /// The position is the world's index, which Current, Register and Build all rely on, so the
    /// order matters.
    /// </summary>
    private static readonly Neighbourhood[] Places = [new Suburb(), new MarketTown(), new City(), new Madrid(), new NewYork(), new Paris()];

    /// <summary>Where the hospital being played stands.</summary>
    internal static Neighbourhood Current => Places[Service.ChangeWorld.CurrentWorldIndex];

    public static void Register(Catalogue catalogue)
    {
        // Each turn of a foreach has its own variable for the lambda to keep. A for loop's shared
        // counter would have reached 6 by the time a template is built.
        foreach (int world in Enumerable.Range(0, Places.Length))
            catalogue.AddTemplate(Data_Addressables.World.Prefab(world), () => Build(world));
    }

    public static Node Build(int world)
    {
        Node town = new Node("Town").With(Scenery.Build(Places[world]), TownWalks.Pavements());
        Node trees = town.AddChild(new Node("Money trees").With(TownPlan.MoneyTrees.Select(at => MoneyTree.Build().At(at))));
        return town.With(new Pointer
        {
            [EPointerEnvironment.POINTS_AMBULANCE_SPAWNPOINT] = Below(TownRoutes.AmbulanceSpawn()),
            [EPointerEnvironment.POINTER_ROUTE_AMBULANCE] = Below(TownRoutes.Ambulance()),
            [EPointerEnvironment.POINTS_BUSS_SPAWNPOINT] = Below(TownRoutes.BusSpawn()),
            [EPointerEnvironment.POINTER_ROUTE_BUSS] = Below(TownRoutes.Bus()),
            [EPointerEnvironment.POINTER_ROUTE_TRASH_TRUCK] = Below(TownRoutes.TrashTruck()),
            [EPointerEnvironment.POINTS_PEDESTRIAN_TRANSIT] = Below(TownWalks.Doors()),
            [EPointerEnvironment.POINTS_VEHICLE_TRANSIT] = Below(TownRoutes.PassingLanes()),
            [EPointerEnvironment.TRANSFORM_PARENT_INTERACTABLES_MONEY] = trees,
        });

        // Attaches the part to the town and hands it back, so that an entry above both places it
        // and points to it.
        Component Below(Component part)
        {
            town.AddChild(part.Node);
            return part;
        }
    }
}
