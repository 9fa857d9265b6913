using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Where a graphic draws. The origin is its pivot, the units are its own, and y runs down as Skia's does.</summary>
/// <param name="Box">The graphic's rectangle.</param>
/// <param name="Alpha">The product of the canvas groups over it.</param>
/// <param name="Matrix">From these units to the surface's pixels.</param>
/// <param name="Clip">The pixels that the masks over it leave.</param>
public readonly record struct DrawContext(List<Stamp> Stamps, SKRect Box, float Alpha, SKMatrix Matrix, SKRectI Clip)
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

    /// <summary>The same, but kept within the pixels that a rectangle spans.</summary>
    internal DrawContext Within(SKRect box) => this with { Clip = SKRectI.Intersect(Clip, SKRectI.Round(Matrix.MapRect(box))) };

    internal void Fill(SKRect box, Ink ink) => Add(null, default, box, Matrix, ink, smooth: false);

    internal void Add(SKImage? picture, SKRect source, SKRect target, in SKMatrix matrix, Ink ink, bool smooth)
    {
        if (Clip.Width > 0 && Clip.Height > 0)
            Stamps.Add(new Stamp(picture, source, target, matrix, Clip, ink, smooth));
    }
}
