namespace Mendwell.Engine;

/// <summary>Tells each agent which way its neighbours press it, by way of a grid that wraps round.</summary>
internal sealed class Crowd
{
    private const float Spacing = 2;
    private const int Side = 64;

    // In a crush the first few say well enough which way to give, and feeling them all would cost the square of the crowd.
    private const int MostFelt = 3;

    private readonly int[] firsts = new int[Side * Side];
    private readonly List<(Vector2 Spot, int Next)> entries = [];

    public void Gather(List<NavAgent> agents)
    {
        Array.Fill(firsts, -1);
        entries.Clear();
        foreach (NavAgent agent in agents)
        {
            ref int first = ref firsts[Bucket(CellOf(agent.Spot))];
            entries.Add((agent.Spot, first));
            first = entries.Count - 1;
        }
    }

    /// <summary>No longer than 1, and zero when it is too slight to be worth a move.</summary>
    public Vector2 PushOn(int agent)
    {
        Vector2 spot = entries[agent].Spot;
        Vector2 push = Vector2.Zero;
        int felt = 0;
        (int column, int row) = CellOf(spot);
        for (int turn = 0; turn < 9 && felt < MostFelt; turn++)
        {
            // Each agent begins at a cell of its own, so that a crush does not drift one way.
            int around = (turn + agent) % 9;
            for (int other = firsts[Bucket((column + around % 3 - 1, row + around / 3 - 1))]; other >= 0; other = entries[other].Next)
            {
                Vector2 apart = spot - entries[other].Spot;
                if (other == agent || apart.LengthSquared() >= Spacing * Spacing)
                    continue;

                float distance = apart.Length();
                Vector2 away = distance > 1e-3f ? apart / distance : new Vector2(MathF.Cos(agent), MathF.Sin(agent));
                push += away * (2 - 2 * distance / Spacing);
                felt++;
            }
        }

        float strength = push.Length();
        return strength < 0.1f ? Vector2.Zero : push / MathF.Max(strength, 1);
    }

    private static (int Column, int Row) CellOf(Vector2 spot) => ((int)MathF.Floor(spot.X / Spacing), (int)MathF.Floor(spot.Y / Spacing));

    private static int Bucket((int Column, int Row) cell) => (cell.Row & (Side - 1)) * Side + (cell.Column & (Side - 1));
}
