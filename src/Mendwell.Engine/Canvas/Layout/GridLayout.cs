/*
 * Splits the width evenly among the columns, while the tallest child sets the height of every row.
 * LayoutGroup passes in the active children and the room without padding, and Measure and Arrange
 * share WantedCell and Gaps.
 */
namespace Mendwell.Engine;

/// <summary>Children in equal cells as tall as the tallest, row by row. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// At least 1, because the row counts divide by it.
    /// </summary>
    public int Columns { get; set => SetAndLayOut(ref field, Math.Max(value, 1)); } = 2;

    private protected override float Measure(List<RectNode> children, int axis)
    {
        // Rounds up, so 5 children in 2 columns make 3 rows, and none make 0.
        int count = axis == 0 ? Columns : (children.Count + Columns - 1) / Columns;
        return count * WantedCell(children, axis) + Gaps(count);
    }

    private protected override void Arrange(List<RectNode> children, int axis, float room)
    {
        float cell = axis == 0 ? (room - Gaps(Columns)) / Columns : WantedCell(children, axis);
        int rows = (children.Count + Columns - 1) / Columns;
        for (int i = 0; i < children.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            (int place, int count) = axis == 0 ? (column, Math.Min(Columns, children.Count - row * Columns)) : (row, rows);
            // Four children in 3 columns of 100 with gaps of 10 leave one in the last row, which
            // has 220 of 320 to spare.
            children[i].Occupy(axis, Start(axis, MathF.Max(room - count * cell - Gaps(count), 0)) + place * (cell + Spacing), cell);
        }
    }

    private static float WantedCell(List<RectNode> children, int axis)
    {
        float largest = 0;
        foreach (RectNode child in children)
            largest = MathF.Max(largest, child.WantedLength(axis));
        return largest;
    }
}
