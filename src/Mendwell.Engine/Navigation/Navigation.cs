namespace Mendwell.Engine;

/// <summary>Questions about the walkable ground as it now stands.</summary>
public static class Navigation
{
    private static NavMap Map => Runtime.Get<NavWorld>().Map;

    public static bool IsWalkable(Vector3 point) => Map.Locate(Patch.Plan(point)) != NavMap.None;

    /// <summary>The walkable point that an agent put here would step to; null when there is no ground.</summary>
    public static Vector3? Nearest(Vector3 point) => Map.Nearest(Patch.Plan(point)) is (not NavMap.None, var spot) ? OnGround(spot) : null;

    /// <summary>The points that an agent would walk through. The last falls short of a goal that cannot be reached.</summary>
    public static Vector3[] Path(Vector3 from, Vector3 to)
    {
        List<Vector2> path = [];
        new PathFinder(Map).Find(Patch.Plan(from), Patch.Plan(to), berth: 0.2f, path);
        return [.. path.Select(OnGround)];
    }

    private static Vector3 OnGround(Vector2 spot) => new(spot.X, 0, spot.Y);
}
