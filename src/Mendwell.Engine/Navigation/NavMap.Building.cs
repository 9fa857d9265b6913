/*
 * Rebuilds the walkable ground by painting areas onto a grid of half-unit cells, cutting the open
 * cells into rectangular tiles, linking neighbouring tiles by gates and grouping linked tiles into
 * islands. The steps share the cell array and must run in that order: cutting replaces open marks
 * with tile indices, gates read those indices from the cells just outside a tile, and the island
 * search follows the gates.
 */
using System.Runtime.InteropServices;

namespace Mendwell.Engine;

internal sealed partial class NavMap
{
    private const float Cell = 0.5f;
    private const float Clearance = 0.8f;
    private const float SmallestIsland = 30;
    /// <summary>
    /// Marks floor that no tile has claimed yet. It must differ from None and from tile indices,
    /// which start at 0.
    /// </summary>
    private const short Open = -2;

    private readonly List<int> island = [];
    private short[] cells = [];
    private Vector2 origin;
    private int columns;
    private int rows;

    public void Build(List<NavArea> areas)
    {
        Paint(areas);
        CutTiles();
        Gates.Clear();
        foreach (ref Tile tile in CollectionsMarshal.AsSpan(Tiles))
        {
            // A tile owns the gates from FirstGate up to but not including EndGate.
            tile.FirstGate = Gates.Count;
            AddGates(tile.Patch);
            tile.EndGate = Gates.Count;
        }

        FindIslands();
    }

    private void Paint(List<NavArea> areas)
    {
        (Vector2 min, Vector2 max) = (Vector2.Zero, Vector2.Zero);
        foreach (NavArea area in areas)
        {
            area.Mapped = area.Patch;
            if (area.Kind == NavKind.Floor)
                (min, max) = (Vector2.Min(min, area.Mapped.Min), Vector2.Max(max, area.Mapped.Max));
        }

        // A whole-number origin puts grid lines on multiples of 0.5. The two-unit margin leaves a
        // border of None cells, so tile cutting and gate search need no bounds checks.
        origin = Vector2.Round(min) - new Vector2(2);
        (columns, rows) = CellOf(max + new Vector2(2));
        // The array never shrinks, so cells past columns * rows are unused.
        if (cells.Length < columns * rows)
            cells = new short[columns * rows];
        cells.AsSpan().Fill(None);

        // Floors round outward, so that two that meet leave no seam.
        foreach (NavArea area in areas)
        {
            // Growing by 0.24 before rounding takes an edge at 3.1 to 3.5, while one at 3.0 stays
            // there.
            if (area.Kind == NavKind.Floor)
                Fill(area.Mapped.Grown(Cell / 2 - Slack), Open);
        }

        walls.Clear();
        foreach (NavArea area in areas)
        {
            // Painted after the floors, so obstacles win where they overlap.
            if (area.Kind != NavKind.Floor)
                Fill(area.Mapped.Grown(Clearance), None);
            if (area.Kind == NavKind.Wall)
                walls.Add(area.Mapped);
        }
    }

    // Each tile takes the first open run of a row and grows north for as long as the whole run is open.
    private void CutTiles()
    {
        Tiles.Clear();
        Span<short> grid = cells.AsSpan(0, columns * rows);
        for (int start = 0; grid[start..].IndexOf(Open) is var skipped and >= 0;)
        {
            start += skipped;
            int width = grid[start..].IndexOfAnyExcept(Open);
            int depth = 0;
            // The value written is the index that the tile gets when it is added below.
            while (!grid.Slice(start + depth * columns, width).ContainsAnyExcept(Open))
                grid.Slice(start + depth++ * columns, width).Fill((short)Tiles.Count);

            Vector2 corner = Corner(start % columns, start / columns);
            Tiles.Add(new Tile(new Patch(corner, corner + new Vector2(width, depth) * Cell)));
        }
    }

    /// <summary>
    /// Goes north, east, south, west, each side from its left end as seen by someone walking out,
    /// which gives gates their Left and Right.
    /// </summary>
    private void AddGates(Patch patch)
    {
        var ((west, south), (east, north)) = (CellOf(patch.Min), CellOf(patch.Max));
        AddSide(north * columns + west, 1, east - west, Corner(west, north), Vector2.UnitX);
        AddSide((north - 1) * columns + east, -columns, north - south, patch.Max, -Vector2.UnitY);
        AddSide((south - 1) * columns + east - 1, -1, east - west, Corner(east, south), -Vector2.UnitX);
        AddSide(south * columns + west - 1, columns, north - south, patch.Min, Vector2.UnitY);
    }

    // Walks the cells just outside one side, from left to right.
    private void AddSide(int first, int stride, int count, Vector2 corner, Vector2 along)
    {
        // Neighbours 7, 7, None, 3, 3 give a gate to 7 over 0 to 1 and one to 3 over 1.5 to 2.5.
        for (int from = 0, to = 0; from < count; from = to)
        {
            int neighbour = cells[first + from * stride];
            while (to < count && cells[first + to * stride] == neighbour)
                to++;
            if (neighbour != None)
                Gates.Add(new Gate(neighbour, corner + along * (from * Cell), corner + along * (to * Cell)));
        }
    }

    private void FindIslands()
    {
        Span<Tile> tiles = CollectionsMarshal.AsSpan(Tiles);
        Span<bool> seen = stackalloc bool[tiles.Length];
        for (int first = 0; first < tiles.Length; first++)
        {
            if (seen[first])
                continue;

            float area = 0;
            seen[first] = true;
            island.Clear();
            island.Add(first);
            // The list doubles as the queue and grows while it is walked.
            for (int i = 0; i < island.Count; i++)
            {
                Tile tile = tiles[island[i]];
                area += tile.Patch.Area;
                for (int gate = tile.FirstGate; gate < tile.EndGate; gate++)
                {
                    if (!seen[Gates[gate].To])
                        island.Add(Gates[gate].To);
                    seen[Gates[gate].To] = true;
                }
            }

            // An island is named after its lowest tile index. Below 30 square units it gets None,
            // which hides its tiles from TileAt.
            foreach (int member in island)
                tiles[member].Island = area < SmallestIsland ? None : first;
        }
    }

    /// <summary>
    /// Clamping to the grid leaves a patch that lies wholly outside with no width or no depth, so
    /// it paints nothing.
    /// </summary>
    private void Fill(Patch patch, short value)
    {
        var whole = new Patch(origin, Corner(columns, rows));
        var ((west, south), (east, north)) = (CellOf(whole.Nearest(patch.Min)), CellOf(whole.Nearest(patch.Max)));
        for (int row = south; row < north; row++)
            cells.AsSpan(row * columns + west, east - west).Fill(value);
    }

    /// <summary>
    /// Gives the nearest grid line, not the cell holding the point: 2.3 from the origin gives 5,
    /// though the point is in cell 4.
    /// </summary>
    private (int Column, int Row) CellOf(Vector2 point) =>
        ((int)MathF.Round((point.X - origin.X) / Cell), (int)MathF.Round((point.Y - origin.Y) / Cell));

    private Vector2 Corner(int column, int row) => origin + new Vector2(column, row) * Cell;
}
