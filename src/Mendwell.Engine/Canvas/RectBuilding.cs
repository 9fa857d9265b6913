namespace Mendwell.Engine;

/// <summary>Places rectangles in the middle of a builder's expression.</summary>
public static class RectBuilding
{
    public static T Sized<T>(this T node, float width, float height) where T : RectNode
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Pins the same point of the rectangle to that point of its parent, then shifts it.</summary>
    public static T Anchored<T>(this T node, Vector2 point, float x = 0, float y = 0) where T : RectNode
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = point;
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Stretched<T>(this T node, Insets margin = default) where T : RectNode
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeOffset = -margin.Total;
        node.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * node.Pivot;
        return node;
    }

    /// <summary>A band across the parent at its bottom (<paramref name="edge"/> 0), middle (0.5) or top (1).</summary>
    public static T Across<T>(this T node, float edge, float height, float y = 0, float margin = 0) where T : RectNode
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        node.SizeOffset = new Vector2(-2 * margin, height);
        node.AnchoredPosition = new Vector2(0, y);
        return node;
    }

    /// <summary>Covers the whole window, given a parent that covers the column.</summary>
    public static T OverWindow<T>(this T node) where T : RectNode
    {
        node.Stretched().FillsWindow = true;
        return node;
    }

    public static T Flexible<T>(this T node, float share = 1) where T : RectNode
    {
        node.Flex = share;
        return node;
    }

    public static T OutsideLayout<T>(this T node) where T : RectNode
    {
        node.IgnoresLayout = true;
        return node;
    }
}
