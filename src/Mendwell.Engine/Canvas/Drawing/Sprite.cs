using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>A picture that is sharp at any size. Make each one once and share it: what it has rasterised is kept.</summary>
public abstract class Sprite
{
    private const int SweepStep = 3;

    private Rasters.Key largest;

    /// <summary>Width over height, or null for one that stretches to any shape.</summary>
    public virtual float? Aspect => null;

    /// <summary>The text is not parsed until the sprite is first drawn.</summary>
    public static Sprite FromSvg(string svg) => new SvgSprite(svg);

    /// <summary>Does ahead of time what its first drawing would. It may be called on any thread.</summary>
    public virtual void Prepare() { }

    /// <summary>A picture of its own, for the caller to dispose of.</summary>
    public SKImage Rasterise(int width, int height) =>
        Rasters.Make(width, height, new Rasters.Key(this, width, height, Scale: 1), static (canvas, key) => key.Sprite.Render(canvas, key));

    internal virtual void Draw(in DrawContext context, SKRect box, Ink ink)
    {
        Rasters.Key key = KeyFor(context, box) with { Scale = 0 };

        // One that is turning or growing is filtered anyway, so a picture of nearly its size serves as well as a new one.
        if (!context.Exact && IsNear(largest.Width, key.Width) && IsNear(largest.Height, key.Height))
            key = largest;
        else if (key.Bytes > largest.Bytes)
            largest = key;
        Rasters.Draw(context, Whole(key), box, ink, context.Exact);

        static bool IsNear(int kept, int wanted) => kept >= 0.85f * wanted && kept <= 2 * wanted;
    }

    /// <summary>For a graphic that draws many sprites, each moved, turned and scaled in its own way.</summary>
    internal void DrawPosed(in DrawContext context, SKRect box, in SKMatrix pose, Ink ink)
    {
        SKImage image = Whole(KeyFor(context with { Steady = false }, box) with { Scale = 0 });
        Rasters.Draw(context with { Matrix = context.Matrix.PreConcat(pose) }, image, box, ink, exact: false);
    }

    /// <summary>Draws the middle of a sprite that is larger than the box. The rest is never rasterised.</summary>
    internal void DrawCropped(in DrawContext context, SKRect box, SKSize whole, Ink ink)
    {
        var zoom = new Vector2(whole.Width / box.Width, whole.Height / box.Height);
        SKImage image = Rasters.Get(KeyFor(context, box) with { Zoom = zoom }, static (canvas, key) =>
        {
            canvas.Scale(key.Zoom.X, key.Zoom.Y, key.Width / 2f, key.Height / 2f);
            key.Sprite.Render(canvas, key);
        });
        Rasters.Draw(context, image, box, ink, context.Exact);
    }

    /// <summary>Sectors are kept as pictures, a few degrees apart, because a smooth clip costs a great deal on every frame.</summary>
    internal void DrawSector(in DrawContext context, SKRect box, float share, Ink ink)
    {
        int sweep = Math.Clamp((int)MathF.Round(share * 360 / SweepStep) * SweepStep, 1, 359);
        SKImage image = Rasters.Get(KeyFor(context, box) with { Sweep = sweep }, static (canvas, key) =>
        {
            key.Sprite.Render(canvas, key);
            using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
            SKRect disc = SKRect.Inflate(SKRect.Create(key.Width, key.Height), key.Width, key.Height);
            canvas.DrawArc(disc, key.Sweep - 90, 360 - key.Sweep, useCenter: true, eraser);
        });
        Rasters.Draw(context, image, box, ink, context.Exact);
    }

    /// <summary>Fills a picture of the key's size.</summary>
    private protected abstract void Render(SKCanvas canvas, Rasters.Key key);

    private static SKImage Whole(Rasters.Key key) => Rasters.Get(key, static (canvas, key) => key.Sprite.Render(canvas, key));

    private Rasters.Key KeyFor(in DrawContext context, SKRect box)
    {
        (float width, float height) = (box.Width * context.Scale, box.Height * context.Scale);
        if (!context.Steady)
            (width, height) = (Bucket(width), Bucket(height));
        int pixels = Rasters.Pixels(width);
        return new Rasters.Key(this, pixels, Rasters.Pixels(height), pixels / box.Width);

        static float Bucket(float length) => float.Exp2(MathF.Ceiling(MathF.Log2(MathF.Max(length, 16)) * 2) / 2);
    }
}
