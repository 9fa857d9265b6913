/*
 * Passes placing calls from a component on to its node and hands the same component back, so a
 * chain keeps the concrete type. Calls that need only a Node work on any component, while those
 * about size and position go through RectOf. Then drops the node's result and returns the widget.
 */
namespace Mendwell.Content;

/// <summary>Places a widget by its component, so that the expression still gives the component.</summary>
public static class WidgetPlacing
{
    public static T With<T>(this T widget, params SceneObject?[] parts) where T : Component => Then(widget, widget.Node.With(parts));

    public static T Named<T>(this T widget, string name) where T : Component => Then(widget, widget.Node.Named(name));

    public static T Hidden<T>(this T widget) where T : Component => Then(widget, widget.Node.Hidden());

    public static T Sized<T>(this T widget, float width, float height) where T : Component =>
        Then(widget, RectOf(widget).Sized(width, height));

    public static T Anchored<T>(this T widget, Vector2 point, float x = 0, float y = 0) where T : Component =>
        Then(widget, RectOf(widget).Anchored(point, x, y));

    public static T Stretched<T>(this T widget, Insets margin = default) where T : Component =>
        Then(widget, RectOf(widget).Stretched(margin));

    public static T Across<T>(this T widget, float edge, float height, float y = 0, float margin = 0) where T : Component =>
        Then(widget, RectOf(widget).Across(edge, height, y, margin));

    public static T Flexible<T>(this T widget, float share = 1) where T : Component => Then(widget, RectOf(widget).Flexible(share));

    public static T OutsideLayout<T>(this T widget) where T : Component => Then(widget, RectOf(widget).OutsideLayout());

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>
    /// Throws InvalidCastException when the component sits on a plain Node, so the calls that come
    /// through here need a RectNode.
    /// </summary>
    private static RectNode RectOf(Component widget) => (RectNode)widget.Node;

    /// <summary>
    /// The node call is written as an argument, so it has already taken effect when the widget is
    /// returned.
    /// </summary>
    private static T Then<T>(T widget, Node _) => widget;
}
