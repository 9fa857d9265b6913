using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Draws every canvas. Nearly everything is a kept picture, which software OpenGL draws far faster than curves.</summary>
public static class CanvasPainter
{
    private const float Faintest = 1 / 255f;

    // In a graphic's own units: room for a shadow or an outline that shows although the rectangle does not.
    private const float Overhang = 48;

    private static readonly SKRoundRect RoundClip = new();

    /// <summary>Paints over what is there. The surface is <see cref="App.ScreenSize"/> pixels, from the top left.</summary>
    public static void Paint(SKCanvas surface)
    {
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        int saved = surface.Save();
        foreach (Canvas canvas in Runtime.Get<CanvasStack>().Shown())
            Paint(surface, canvas.Node, CanvasSpace.ToScreen(canvas.Node), canvas.Mode, CanvasGroup.Over(canvas.Node.Parent).Alpha, window);
        surface.RestoreToCount(saved);
        Rasters.EndPaint();
    }

    private static void Paint(SKCanvas surface, Node node, in Matrix3x2 toScreen, CanvasMode mode, float alpha, Rect view)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha < Faintest)
            return;

        int saved = surface.SaveCount;
        if (node is RectNode rect)
        {
            if (node.Get<Mask>() is { Enabled: true } mask)
                view = Clip(surface, mask, toScreen, view);
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { IsRunning: true } graphic && graphic.Color.A * alpha >= Faintest)
                    Draw(graphic, new DrawContext(surface, Box(rect.Rect), alpha, ToSurface(toScreen)), toScreen, view);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (child.Active && child.Get<Canvas>() is null)
                Paint(surface, child, CanvasSpace.ToScreen(child, toScreen, mode), mode, alpha, view);
        }

        surface.RestoreToCount(saved);
    }

    private static void Draw(Graphic graphic, in DrawContext context, in Matrix3x2 toScreen, Rect view)
    {
        Rect rect = graphic.RectNode.Rect;
        Rect reach = CanvasSpace.Bounds(new Rect(rect.Min - new Vector2(Overhang), rect.Max + new Vector2(Overhang)), toScreen);
        float scale = context.Scale;
        if (!(MathF.Abs(toScreen.GetDeterminant()) > 1e-8f) || (graphic.StaysInside && !reach.Overlaps(view)))
            return;

        bool steady = graphic.LastPainted is not { } last || (last.Size == rect.Size && MathF.Abs(last.Scale / scale - 1) < 1e-4f);
        graphic.LastPainted = (rect.Size, scale);
        int saved = context.Canvas.SaveCount;
        try
        {
            context.Canvas.SetMatrix(context.Matrix);
            graphic.Draw(context with { Steady = steady });
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            context.Canvas.RestoreToCount(saved);
        }
    }

    private static Rect Clip(SKCanvas surface, Mask mask, in Matrix3x2 toScreen, Rect view)
    {
        Rect rect = mask.RectNode.Rect;
        surface.Save();
        surface.SetMatrix(ToSurface(toScreen));
        if (mask.Radius > 0)
        {
            RoundClip.SetRect(Box(rect), mask.Radius, mask.Radius);
            surface.ClipRoundRect(RoundClip, antialias: true);
        }
        else
        {
            surface.ClipRect(Box(rect));
        }

        Rect bounds = CanvasSpace.Bounds(rect, toScreen);
        return new Rect(Vector2.Max(view.Min, bounds.Min), Vector2.Min(view.Max, bounds.Max));
    }

    private static SKRect Box(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    // Turns y downward on both sides of the transform.
    private static SKMatrix ToSurface(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, App.ScreenSize.Y - m.M32, 0, 0, 1);
}
