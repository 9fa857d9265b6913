namespace Mendwell.Engine;

/// <summary>Searches for a chain of tiles, then pulls a string taut through their gates.</summary>
internal sealed class PathFinder(NavMap map)
{
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    private readonly List<Vector2> bends = [];
    private Visit[] visits = [];

    /// <summary>Grows with each search, by about the number of tiles it looked at.</summary>
    public int Effort { get; set; }

    /// <summary>
    /// Fills the path with the points to walk to, from the nearest ground to the ground nearest the goal that can be reached.
    /// It stays empty when there is no ground at all.
    /// </summary>
    /// <param name="berth">Room to give corners beyond the clearance, where there is any.</param>
    public void Find(Vector2 from, Vector2 goal, float berth, List<Vector2> path)
    {
        path.Clear();
        Effort += 10 + map.Tiles.Count / 16;
        (int startTile, Vector2 start) = map.Nearest(from);
        if (startTile == NavMap.None)
            return;

        (int endTile, Vector2 end) = map.Nearest(goal, map.Tiles[startTile].Island);
        path.Add(start);
        if (map.IsClear(start, end))
        {
            path.Add(end);
            return;
        }

        Search(startTile, start, endTile, end);
        CollectGates(startTile, endTile, end, berth);
        PullTaut(start);
        CutCorners(path);
    }

    private static float Turn(Vector2 apex, Vector2 a, Vector2 b) => (a.X - apex.X) * (b.Y - apex.Y) - (a.Y - apex.Y) * (b.X - apex.X);

    // The point of a gate that makes the way from one point to another shortest.
    private static Vector2 Crossing(NavMap.Gate gate, Vector2 from, Vector2 to)
    {
        Vector2 across = gate.Right - gate.Left;
        float before = MathF.Abs(Turn(gate.Left, gate.Right, from));
        float after = MathF.Abs(Turn(gate.Left, gate.Right, to));
        Vector2 aim = before + after > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return gate.Left + across * Maths.Clamp01(Vector2.Dot(aim - gate.Left, across) / across.LengthSquared());
    }

    private void Search(int startTile, Vector2 start, int endTile, Vector2 end)
    {
        if (visits.Length < map.Tiles.Count)
            visits = new Visit[map.Tiles.Count * 2];
        visits.AsSpan(0, map.Tiles.Count).Fill(new Visit { Estimate = float.MaxValue });
        visits[startTile] = new Visit { Entry = start };
        frontier.Clear();
        frontier.Enqueue(startTile, 0);
        while (frontier.TryDequeue(out int tile, out _) && tile != endTile)
        {
            ref Visit here = ref visits[tile];
            if (here.IsClosed)
                continue;

            here.IsClosed = true;
            Effort++;
            for (int i = map.Tiles[tile].FirstGate; i < map.Tiles[tile].EndGate; i++)
            {
                NavMap.Gate gate = map.Gates[i];
                if (visits[gate.To].IsClosed)
                    continue;

                Vector2 entry = Crossing(gate, here.Entry, end);
                float walked = here.Walked + Vector2.Distance(here.Entry, entry);
                float estimate = walked + Vector2.Distance(entry, end);
                if (estimate >= visits[gate.To].Estimate)
                    continue;

                visits[gate.To] = new Visit(entry, walked, estimate, From: tile, Gate: i);
                frontier.Enqueue(gate.To, estimate);
            }
        }
    }

    private void CollectGates(int startTile, int endTile, Vector2 end, float berth)
    {
        gates.Clear();
        gates.Add((end, end));
        for (int tile = endTile; tile != startTile; tile = visits[tile].From)
        {
            (_, Vector2 left, Vector2 right) = map.Gates[visits[tile].Gate];
            Vector2 inset = (right - left) * MathF.Min(berth / Vector2.Distance(left, right), 0.4f);
            gates.Add((left + inset, right - inset));
        }

        gates.Reverse();
    }

    // Narrows a wedge gate by gate. Where one side would cross the other, the string bends there.
    private void PullTaut(Vector2 start)
    {
        bends.Clear();
        (Vector2 apex, Vector2 left, Vector2 right) = (start, start, start);
        for (int i = 0, leftGate = 0, rightGate = 0; i < gates.Count; i++)
        {
            (Vector2 nextLeft, Vector2 nextRight) = gates[i];
            bool passesLeft = Turn(apex, left, nextRight) > 0;
            if (passesLeft || Turn(apex, right, nextLeft) < 0)
            {
                (apex, i) = passesLeft ? (left, leftGate) : (right, rightGate);
                left = right = apex;
                bends.Add(apex);
                continue;
            }

            if (Turn(apex, right, nextRight) >= 0)
                (right, rightGate) = (nextRight, i);
            if (Turn(apex, left, nextLeft) <= 0)
                (left, leftGate) = (nextLeft, i);
        }

        bends.Add(gates[^1].Left);
    }

    // A gate can end in open floor, where another tile begins, and the string need not bend there.
    private void CutCorners(List<Vector2> path)
    {
        for (int next = 0; next < bends.Count; next++)
        {
            int furthest = bends.Count - 1;
            while (furthest > next && !map.IsClear(path[^1], bends[furthest]))
                furthest--;
            Effort += bends.Count - furthest;
            path.Add(bends[next = furthest]);
        }
    }

    private record struct Visit(Vector2 Entry, float Walked, float Estimate, int From, int Gate, bool IsClosed = false);
}
