namespace Mendwell.Content;

/// <summary>Adjusts the kit's rows, columns and cards in the middle of an expression.</summary>
public static class NodeStyling
{
    /// <summary>Gives the node a ground, or changes the one it has.</summary>
    public static T On<T>(this T node, Sprite? ground, Color? tint = null) where T : RectNode
    {
        Image image = node.Get<Image>() ?? node.Add<Image>();
        (image.Sprite, image.Color) = (ground, tint ?? Color.White);
        return node;
    }

    public static T Padded<T>(this T node, Insets padding) where T : RectNode
    {
        node.Get<LayoutGroup>()!.Padding = padding;
        return node;
    }

    public static T Spaced<T>(this T node, float spacing) where T : RectNode
    {
        node.Get<LayoutGroup>()!.Spacing = spacing;
        return node;
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public static T Aligned<T>(this T node, Vector2 alignment) where T : RectNode
    {
        node.Get<LayoutGroup>()!.Alignment = alignment;
        return node;
    }

    /// <summary>Outside any layout, makes a row or a column as tall as its parts.</summary>
    public static T Fitted<T>(this T node) where T : RectNode => node.With(new ContentFitter { Height = true });
}
