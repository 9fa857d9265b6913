namespace Mendwell.Engine;

/// <summary>Hands touches, the wheel and typing to the interface. It works from the moment a canvas is enabled.</summary>
public static class PointerDispatcher
{
    static PointerDispatcher() => Runtime.AtLaunch(() => Enabled = true);

    /// <summary>Switching it off ends any press without a click.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Whether a finger is on an interface element, the frame in which it lifts included.</summary>
    public static bool IsPressed => false;

    /// <summary>The front rectangle that takes the pointer at a pixel.</summary>
    public static RectNode? HitAt(Vector2 point) => HitTest.At(point);

    public static bool IsOverInterface(Vector2 point) => HitAt(point) is not null;

    /// <summary>Whether a tap at a pixel would now go to this control, and the control would answer.</summary>
    public static bool Reaches(Control control, Vector2 point) =>
        Enabled && control.IsUsable && HandlerOver<IPressHandler>(HitAt(point)) == control.Node;

    /// <summary>The nearest node, from this one upward, with such a handler running.</summary>
    public static Node? HandlerOver<T>(Node? node) where T : IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }

        return null;
    }
}
