using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Draws every canvas.</summary>
public static class CanvasPainter
{
    public static void Paint(SKCanvas surface) { }
}
