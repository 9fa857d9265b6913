/*
 * Wraps courses in named point lists and nests these, so that a route becomes one node with its
 * entry, exit and bays below it.
 */
namespace Mendwell.Content;

/// <summary>Puts courses together in the shape that the managers read.</summary>
internal static class RouteParts
{
    public static PointsComponent Bay(Course arrival, Course departure) => Group("Bay", arrival.ToPoints("In"), departure.ToPoints("Out"));

    public static PointsComponent Group(string name, params IEnumerable<PointsComponent> lists) =>
        lists.Select(list => list.Node).ToPoints(name);

    public static Pointer Route(string name, Course entry, Course exit, IEnumerable<PointsComponent> bays)
    {
        (PointsComponent wayIn, PointsComponent wayOut) = (entry.ToPoints("Entry"), exit.ToPoints("Exit"));
        // The bays may be a lazy query that makes new nodes on each run, as for the ambulances, so
        // go on with this list and not with the query.
        PointsComponent parks = Group("Bays", bays);
        return new Node(name).With(wayIn.Node, wayOut.Node, parks.Node).Add(new Pointer
        {
            [EPointerRoute.POINTS_PARK_ENTRY] = wayIn,
            [EPointerRoute.POINTS_PARK_EXIT] = wayOut,
            [EPointerRoute.POINTS_PARKS] = parks,
        });
    }
}
