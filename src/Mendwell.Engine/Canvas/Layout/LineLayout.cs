/*
 * Lays children along one axis, given by the subclass, and aligns each on its own across it.
 * Measure adds lengths along the line and takes the largest across it. ArrangeAlong totals the
 * wanted lengths first, then either shares out what is left or squeezes what is too long.
 */
namespace Mendwell.Engine;

/// <summary>Children one after another. In a row that is too short, those with no width of their own give way.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    private protected override float Measure(List<RectNode> children, int axis)
    {
        float length = 0;
        foreach (RectNode child in children)
            length = axis == along ? length + child.WantedLength(axis) : MathF.Max(length, child.WantedLength(axis));
        return axis == along ? length + Gaps(children.Count) : length;
    }

    private protected override void Arrange(List<RectNode> children, int axis, float room)
    {
        if (axis == along)
        {
            ArrangeAlong(children, room - Gaps(children.Count));
            return;
        }

        foreach (RectNode child in children)
        {
            // Across the line, a length of its own wins even if it exceeds the room. Otherwise a
            // child fills the room, unless its fitter holds it to its content.
            float length = child.HasOwnLength(axis) ? child.WantedLength(axis)
                : child.Fitter?.Fits(axis) != true ? room
                : MathF.Min(child.ContentLength(axis), room);
            child.Occupy(axis, Start(axis, room - length), length);
        }
    }

    private void ArrangeAlong(List<RectNode> children, float room)
    {
        Span<float> lengths = children.Count <= 256 ? stackalloc float[children.Count] : new float[children.Count];
        (float spare, float flex, float yielding) = (room, 0, 0);
        for (int i = 0; i < children.Count; i++)
        {
            // A flexible child counts as nothing here, as it lives on what the others leave. With
            // 200 to spare, flexes of 1 and 3 get 50 and 150.
            lengths[i] = children[i].Flex > 0 ? 0 : children[i].WantedLength(along);
            spare -= lengths[i];
            flex += children[i].Flex;
            yielding += Yields(children[i]) ? lengths[i] : 0;
        }

        // Wanting 200 and 100 that yield and 100 that does not, in a room of 300, gives a squeeze
        // of 100 / 300, so the first two shrink to about 133 and 67.
        float squeeze = spare < 0 && yielding > 0 ? MathF.Min(-spare / yielding, 1) : 0;
        // Flexible children use up the spare room, so alignment counts only without them. An
        // overfull line starts at the leading edge.
        float position = Start(along, flex > 0 ? 0 : MathF.Max(spare, 0));
        for (int i = 0; i < children.Count; i++)
        {
            RectNode child = children[i];
            float length = child.Flex > 0 ? MathF.Max(spare, 0) * child.Flex / flex : lengths[i] * (Yields(child) ? 1 - squeeze : 1);
            child.Occupy(along, position, length);
            position += length + Spacing;
        }
    }

    /// <summary>
    /// In a column only labels give way.
    /// </summary>
    private bool Yields(RectNode child) => !child.HasOwnLength(along) && (along == 0 || child.Get<Label>() is not null);
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
