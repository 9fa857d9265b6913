/*
 * Searches the shown canvases from last to first and returns the first hit. Within each, it goes
 * down the node tree with the transform to the screen, trying later children before earlier ones
 * and children before their parent, so what is in front wins.
 */
namespace Mendwell.Engine;

/// <summary>Finds the rectangle that takes the pointer at a pixel.</summary>
internal static class HitTest
{
    public static RectNode? At(Vector2 point)
    {
        List<Canvas> canvases = Runtime.Get<CanvasStack>().Shown();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            Canvas canvas = canvases[i];
            if (canvas.TakesPointer && CanvasGroup.Over(canvas.Node).BlocksPointer
                && Within(canvas.Node, CanvasSpace.ToScreen(canvas.Node), canvas.Mode, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static RectNode? Within(Node node, in Matrix3x2 toScreen, CanvasMode mode, Vector2 point)
    {
        // Under a scale of zero the local point is not a number, which Contains answers with
        // false.
        bool inside = node is RectNode rect && rect.Rect.Contains(CanvasSpace.ToLocal(point, toScreen));
        bool takes = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            if (!component.IsRunning)
                continue;

            // Either case rules out the whole branch. Without a mask, children are still searched
            // outside their parent's rectangle.
            if (component is CanvasGroup { BlocksPointer: false } || (component is Mask && !inside))
                return null;

            takes |= component is IPointerHandler || (component is Graphic { BlocksPointer: true } && mode == CanvasMode.Screen);
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Node child = node.Children[i];
            if (child.Active && child.Get<Canvas>() is null
                && Within(child, CanvasSpace.ToScreen(child, toScreen, mode), mode, point) is { } hit)
                return hit;
        }

        return inside && takes ? (RectNode)node : null;
    }
}
