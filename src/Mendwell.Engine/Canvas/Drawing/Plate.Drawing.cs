/*
 * Draws a plate by stretching the middle of a cached picture. Draw settles the picture's scale and
 * size, gets it from Rasters under a key, and lays it down as at most nine stamps cut by Bands.
 * When the picture is not kept yet, RenderWithShadow paints the shadow and then calls RenderBody.
 * Render, which the sectors, crops and Rasterise of Sprite go through, paints the body alone over
 * the whole picture. The key holds only the padded size and the scale, so Draw and
 * RenderWithShadow must both take their padding from Margin.
 */
using SkiaSharp;

namespace Mendwell.Engine;

public sealed partial class Plate
{
    private const float GlossInset = 8;
    private const float GlossShare = 0.42f;

    /// <summary>How far the shadow may reach beyond the rectangle.</summary>
    private float Spill => Shadow.A > 0 ? MathF.Abs(ShadowDrop) + ShadowBlur * 1.5f : 0;

    // The picture holds only the corners and a few pixels between them, which are stretched. So any size costs one draw.
    internal override void Draw(in DrawContext context, SKRect box, Ink ink)
    {
        // Rounds the scale to a 64th of a doubling, steps of about 1.1 percent, so that a slowly
        // growing plate reuses pictures instead of making one a frame. A scale of 1.003 becomes 1.
        float scale = float.Exp2(MathF.Round(MathF.Log2(context.RasterScale) * 64) / 64);
        SKRect target = new(box.Left * scale, box.Top * scale, box.Right * scale, box.Bottom * scale);
        if (context.Exact)
        {
            (SKPoint from, SKPoint to) = (Rasters.Snap(context, box.Left, box.Top), Rasters.Snap(context, box.Right, box.Bottom));
            // From here the target is in the screen's own pixels, which is why the matrix below is
            // the identity in this case.
            target = new SKRect(from.X, from.Y, to.X, to.Y);
        }

        // Less than a pixel either way would be cut to a picture with no width or height.
        if (target.Width < 1 || target.Height < 1)
            return;

        float widest = MathF.Max(MathF.Max(Radius.TopLeft, Radius.TopRight), MathF.Max(Radius.BottomLeft, Radius.BottomRight));
        float corner = MathF.Min(widest * scale, MathF.Min(target.Width, target.Height));
        // Room for both ends with all that varies near them, plus a few plain pixels to stretch. A
        // radius of 12 at scale 2 with nothing else gives 2 * 24 + 5 = 53, however wide the plate
        // is.
        int least = 2 * (int)MathF.Ceiling(corner + (Outline + Lip + Spill + (Gloss > 0 ? GlossInset : 0)) * scale) + 5;
        int width = Math.Min((int)target.Width, least);
        // A gradient or gloss changes from row to row, so stretching one row would show. Such a
        // plate is rendered at its full height, up to the longest side that Rasters allows.
        int height = FillBottom is null && Gloss == 0 ? Math.Min((int)target.Height, least) : Rasters.Pixels((int)target.Height);
        int margin = Margin(scale);
        var key = new Rasters.Key(this, width + 2 * margin, height + 2 * margin, scale);
        SKImage image = Rasters.Get(key, static (canvas, key) => ((Plate)key.Sprite).RenderWithShadow(canvas, key));

        // The target grows by the padding of the picture, so that the body still lands on the box.
        target.Inflate(margin, margin);
        // The target was multiplied by the rounded scale, and this divides it out again before the
        // canvas matrix applies.
        SKMatrix matrix = context.Exact ? SKMatrix.Identity : context.Matrix.PreConcat(SKMatrix.CreateScale(1 / scale, 1 / scale));
        Span<Band> columns = Bands(key.Width, target.Left, target.Right, stackalloc Band[3]);
        foreach (Band row in Bands(key.Height, target.Top, target.Bottom, stackalloc Band[3]))
        {
            foreach (Band column in columns)
            {
                var source = new SKRect(column.First, row.First, column.Last, row.Last);
                context.Add(image, source, new SKRect(column.From, row.From, column.To, row.To), matrix, ink, smooth: !context.Exact);
            }
        }
    }

    private protected override void Render(SKCanvas canvas, Rasters.Key key) =>
        RenderBody(canvas, SKRect.Create(key.Width, key.Height), key.Scale);

    /// <summary>Lays a side of the picture along a longer stretch: its two halves as they are, and its middle pixel between them.</summary>
    private static Span<Band> Bands(int pixels, float from, float to, Span<Band> bands)
    {
        // Draw cuts the fraction off a length, so a picture of full size can be just under a pixel
        // short. It is stretched as a whole, and three bands are kept for real gaps.
        if (to - from < pixels + 1)
        {
            bands[0] = new Band(0, pixels, from, to);
            return bands[..1];
        }

        // With 21 pixels over a stretch from 0 to 100, pixels 0 to 10 go to 0 to 10, pixel 10
        // fills 10 to 90, and the last ten go to 90 to 100.
        int middle = pixels / 2;
        bands[0] = new Band(0, middle, from, from + middle);
        bands[2] = new Band(middle + 1, pixels, to - (pixels - middle - 1), to);
        bands[1] = new Band(middle, middle + 1, bands[0].To, bands[2].From);
        return bands;
    }

    /// <summary>
    /// Skia's blur gets half of ShadowBlur as its sigma, so the 1.5 in Spill reaches three sigmas.
    /// A drop of 8 and a blur of 10 at scale 2 give 46 + 1 = 47.
    /// </summary>
    private int Margin(float scale) => (int)MathF.Ceiling(Spill * scale) + 1;

    private void RenderWithShadow(SKCanvas canvas, Rasters.Key key)
    {
        SKRect body = SKRect.Inflate(SKRect.Create(key.Width, key.Height), -Margin(key.Scale), -Margin(key.Scale));
        if (Shadow.A > 0)
        {
            using SKMaskFilter? blur = ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * key.Scale / 2) : null;
            using var paint = new SKPaint { IsAntialias = true, Color = Shadow.ToSkia(), MaskFilter = blur };
            using SKRoundRect shape = Shape(body, key.Scale);
            shape.Offset(0, ShadowDrop * key.Scale);
            canvas.DrawRoundRect(shape, paint);
        }

        RenderBody(canvas, body, key.Scale);
    }

    private void RenderBody(SKCanvas canvas, SKRect body, float scale)
    {
        // A thin outline keeps at least one pixel, or it would vanish at small scales.
        float border = Outline > 0 ? MathF.Max(MathF.Round(Outline * scale), 1) : 0;
        using var paint = new SKPaint { IsAntialias = true };
        using SKRoundRect outer = Shape(body, scale);
        using var face = new SKRoundRect(outer);
        face.Deflate(border, border);
        if (border > 0)
            Coat(outer, OutlineColor);
        if (Lip > 0)
        {
            // The lip's colour covers the whole face first. The face then loses its bottom strip,
            // and the next coat leaves only that strip showing.
            Coat(face, LipColor ?? (FillBottom ?? Fill).Darker(0.28f));
            face.SetRectRadii(face.Rect with { Bottom = face.Rect.Bottom - MathF.Round(Lip * scale) }, face.Radii);
        }

        using SKShader? gradient = Gradient(face.Rect);
        paint.Shader = gradient;
        // The paint's alpha also applies to a shader, so a gradient needs an opaque colour here to
        // keep its own alphas.
        Coat(face, gradient is null ? Fill : Color.White);
        if (Gloss == 0)
            return;

        // The sixth keeps the gloss from swallowing a low face. One 30 high at scale 1 is inset by
        // 5, not 8, and the sheen takes 0.42 of the 20 left.
        float inset = MathF.Min(GlossInset * scale, face.Height / 6);
        face.Deflate(inset, inset);
        face.SetRectRadii(face.Rect with { Bottom = face.Rect.Top + face.Height * GlossShare }, face.Radii);
        (paint.Shader, paint.BlendMode, paint.Color) = (null, SKBlendMode.SrcOver, Color.White.WithAlpha(Gloss).ToSkia());
        canvas.DrawRoundRect(face, paint);

        // Each coat replaces what is under it, so that a clear fill leaves a ring and not a slab of the outline's colour.
        void Coat(SKRoundRect shape, Color color)
        {
            (paint.Color, paint.BlendMode) = (color.ToSkia(), SKBlendMode.Src);
            canvas.DrawRoundRect(shape, paint);
        }
    }

    private SKShader? Gradient(SKRect face) => FillBottom is { } bottom
        ? SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom), [Fill.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp)
        : null;

    private SKRoundRect Shape(SKRect rect, float scale)
    {
        var shape = new SKRoundRect();
        // Skia takes the corners clockwise from the top left, and shrinks radii that do not fit
        // the sides.
        shape.SetRectRadii(rect, [Round(Radius.TopLeft), Round(Radius.TopRight), Round(Radius.BottomRight), Round(Radius.BottomLeft)]);
        return shape;

        SKPoint Round(float radius) => new(radius * scale, radius * scale);
    }

    /// <summary>A run of the picture's pixels, and where it goes.</summary>
    private readonly record struct Band(int First, int Last, float From, float To);
}
