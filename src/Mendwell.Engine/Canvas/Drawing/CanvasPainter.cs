/*
 * Walks the node tree of each shown canvas, from back to front, and lets its graphics add their
 * stamps to one list. Transform, alpha and clip are handed down the recursion, so each node
 * narrows or fades what lies below it. A node's own graphics come before its children, which
 * therefore cover them.
 */
using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Turns every canvas into stamps: kept pictures, which software OpenGL draws far faster than curves.</summary>
public static class CanvasPainter
{
    private const float Faintest = 1 / 255f;

    // In a graphic's own units: room for a shadow or an outline that shows although the rectangle does not.
    private const float Overhang = 48;

    /// <summary>Adds the stamps from back to front, for a surface of <see cref="App.ScreenSize"/> pixels. They last a frame.</summary>
    public static void Paint(List<Stamp> stamps)
    {
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        // Starts from the groups above the canvas only, because the walk multiplies in the group
        // on the canvas node itself.
        foreach (Canvas canvas in Runtime.Get<CanvasStack>().Shown())
            Paint(stamps, canvas.Node, CanvasSpace.ToScreen(canvas.Node), canvas.Mode, CanvasGroup.Over(canvas.Node.Parent).Alpha, window);
        Rasters.EndPaint();
    }

    private static void Paint(List<Stamp> stamps, Node node, in Matrix3x2 toScreen, CanvasMode mode, float alpha, Rect view)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha < Faintest)
            return;

        if (node is RectNode rect)
        {
            // The narrowed view holds for the mask's own node as well as for its children.
            if (node.Get<Mask>() is { Enabled: true } mask)
                view = Clip(mask, toScreen, view);
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { IsRunning: true } graphic && graphic.Color.A * alpha >= Faintest)
                    Draw(graphic, new DrawContext(stamps, Box(rect.Rect), alpha, ToSurface(toScreen), Pixels(view)), toScreen, view);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            // A nested canvas is left out here, since the stack lists it in its own right when it
            // is enabled; painting it here too would draw it twice.
            if (child.Active && child.Get<Canvas>() is null)
                Paint(stamps, child, CanvasSpace.ToScreen(child, toScreen, mode), mode, alpha, view);
        }
    }

    private static void Draw(Graphic graphic, in DrawContext context, in Matrix3x2 toScreen, Rect view)
    {
        Rect rect = graphic.RectNode.Rect;
        Rect reach = CanvasSpace.Bounds(new Rect(rect.Min - new Vector2(Overhang), rect.Max + new Vector2(Overhang)), toScreen);
        float scale = context.Scale;
        // The negated test also turns away a NaN determinant, which a plain "less than" would let
        // through.
        if (!(MathF.Abs(toScreen.GetDeterminant()) > 1e-8f) || (graphic.StaysInside && !reach.Overlaps(view)))
            return;

        // A first painting counts as steady. After that the size must be equal and the scale
        // nearly so: going from 2 to 2.001 gives a ratio off by 0.0005, which is not steady.
        bool steady = graphic.LastPainted is not { } last || (last.Size == rect.Size && MathF.Abs(last.Scale / scale - 1) < 1e-4f);
        graphic.LastPainted = (rect.Size, scale);
        try
        {
            graphic.Draw(context with { Steady = steady });
        }
        catch (Exception exception)
        {
            // One failing graphic is logged, and the rest are still painted.
            Log.Exception(exception);
        }
    }

    private static Rect Clip(Mask mask, in Matrix3x2 toScreen, Rect view)
    {
        Rect bounds = CanvasSpace.Bounds(mask.RectNode.Rect, toScreen);
        return new Rect(Vector2.Max(view.Min, bounds.Min), Vector2.Min(view.Max, bounds.Max));
    }

    /// <summary>
    /// The view's y runs up and the surface's runs down: in a window 1000 high, 100 to 300 becomes
    /// 700 to 900.
    /// </summary>
    private static SKRectI Pixels(Rect view) =>
        SKRectI.Round(new SKRect(view.Min.X, App.ScreenSize.Y - view.Max.Y, view.Max.X, App.ScreenSize.Y - view.Min.Y));

    private static SKRect Box(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    // Turns y downward on both sides of the transform.
    private static SKMatrix ToSurface(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, App.ScreenSize.Y - m.M32, 0, 0, 1);
}
