using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Where a graphic draws. The origin is its pivot, the units are its own, and y runs down as Skia's does.</summary>
/// <param name="Box">The graphic's rectangle.</param>
/// <param name="Alpha">The product of the canvas groups over it.</param>
/// <param name="Matrix">From these units to the surface's pixels, as already set on the canvas.</param>
public readonly record struct DrawContext(SKCanvas Canvas, SKRect Box, float Alpha, SKMatrix Matrix)
{
    /// <summary>Pixels to a unit.</summary>
    public float Scale => MathF.Max(float.Hypot(Matrix.ScaleX, Matrix.SkewY), float.Hypot(Matrix.SkewX, Matrix.ScaleY));

    /// <summary>A colour under the groups' alpha.</summary>
    public SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();
}
