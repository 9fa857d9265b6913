namespace Mendwell.Content;

/// <summary>Routes, seats and waiting spots, in the shape that the managers read.</summary>
internal static class PointLists
{
    public static PointsComponent ToPoints(this IEnumerable<Node> points, string name) =>
        new Node(name).With(points).Add(new PointsComponent());
}
