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

    /// <summary>Neither growing nor shrinking, so that it pays to rasterise for exactly this size.</summary>
    internal bool Steady { get; init; }

    /// <summary>Steady, upright and unmirrored: it can be drawn pixel for pixel.</summary>
    internal bool Exact => Steady && Matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0 } && MathF.Abs(Matrix.ScaleY / Matrix.ScaleX - 1) < 1e-3f;

    /// <summary>The scale to rasterise at: while it changes, the next step up, so that an animation needs few pictures.</summary>
    internal float RasterScale => Steady ? Scale
        : CanvasSpace.PixelsPerUnit * float.Exp2(MathF.Ceiling(MathF.Log2(Scale / CanvasSpace.PixelsPerUnit) - 0.25f));

    /// <summary>A colour under the groups' alpha.</summary>
    public SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();
}
