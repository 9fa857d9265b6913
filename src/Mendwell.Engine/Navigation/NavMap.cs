namespace Mendwell.Engine;

/// <summary>
/// The walkable ground as tiles: rectangles that do not overlap, joined by gates where they touch. Obstacles are grown by an
/// agent's clearance, so an agent is a point. A grid of cells says which tile a point is on.
/// </summary>
internal sealed partial class NavMap
{
    public const int None = -1;

    /// <summary>How far from the ground a seat or a bed may be.</summary>
    public const float Reach = 8;

    private const float Slack = 0.01f;

    private readonly List<Patch> walls = [];
    private readonly List<Patch> nearWalls = [];

    public List<Tile> Tiles { get; } = [];

    public List<Gate> Gates { get; } = [];

    /// <summary>The tile under a point. A tile's own edge counts.</summary>
    public int Locate(Vector2 point)
    {
        int tile = TileAt(point);
        for (int corner = 0; tile == None && corner < 4; corner++)
            tile = TileAt(point + new Vector2(corner < 2 ? 2 : -2, corner % 2 == 0 ? 2 : -2) * Slack);
        return tile;
    }

    /// <summary>Whether the straight line stays on the ground.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        for (Vector2 point = from; Locate(point) is var tile and not None;)
        {
            Patch patch = Tiles[tile].Patch.Grown(Slack);
            if (patch.Contains(to))
                return true;

            Vector2 heading = Vector2.Normalize(to - point);
            float stride = MathF.Max(patch.Exit(point, heading), 0) + 4 * Slack;
            if (!(stride < Vector2.Distance(point, to)))
                return Locate(to) != None;
            point += heading * stride;
        }

        return false;
    }

    /// <summary>The nearest ground, on one island or any. Ground within reach on this side of the walls comes first.</summary>
    public (int Tile, Vector2 Point) Nearest(Vector2 point, int island = None)
    {
        if (Locate(point) is var under and not None && (island == None || Tiles[under].Island == island))
            return (under, point);

        nearWalls.Clear();
        foreach (Patch wall in walls)
        {
            if (wall.Grown(Reach).Contains(point) && !wall.Contains(point))
                nearWalls.Add(wall);
        }

        (int Tile, Vector2 Point) best = (None, point);
        float least = float.MaxValue;
        for (int i = 0; i < Tiles.Count; i++)
        {
            Vector2 spot = Tiles[i].Patch.Grown(-Cell / 4).Nearest(point);
            float cost = Vector2.Distance(spot, point);
            if (cost >= least || Tiles[i].Island == None || (island != None && Tiles[i].Island != island))
                continue;

            if (cost > Reach || IsWalledOff(point, spot))
                cost += Reach;
            if (cost < least)
                (least, best) = (cost, (i, spot));
        }

        return best;
    }

    private bool IsWalledOff(Vector2 from, Vector2 to)
    {
        foreach (Patch wall in nearWalls)
        {
            if (wall.IsCrossedBy(from, to))
                return true;
        }

        return false;
    }

    private int TileAt(Vector2 point)
    {
        Vector2 cell = (point - origin) / Cell;
        if (!(cell.X >= 0 && cell.Y >= 0 && cell.X < columns && cell.Y < rows))
            return None;

        int tile = cells[(int)cell.Y * columns + (int)cell.X];
        return tile >= 0 && Tiles[tile].Island != None ? tile : None;
    }

    /// <param name="Island">Shared by the tiles that can be walked between; none for a pocket too small to use.</param>
    public record struct Tile(Patch Patch, int FirstGate = 0, int EndGate = 0, int Island = None);

    /// <summary>The stretch of edge that leads to another tile, with its ends as one who goes through sees them.</summary>
    public readonly record struct Gate(int To, Vector2 Left, Vector2 Right);
}
