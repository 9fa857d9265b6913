/*
 * Draws a label's text through a cached picture. Draw places the fitted block in its box, and
 * PictureFor returns the kept picture or has Write set the letters again when the look or the
 * scale has changed too much. Widths, advances and line heights are in font sizes, so they are
 * multiplied by the fitted size, and by pictureScale for pixels of the picture.
 */
using SkiaSharp;

namespace Mendwell.Engine;

public partial class Label
{
    // In font sizes: room for accents, tails and overhanging strokes.
    private const float Bleed = 0.25f;

    /// <summary>
    /// Shared by all labels, so Write sets the style, width and colour before it draws.
    /// </summary>
    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private SKImage? picture;
    private bool pictureIsStale;
    private float pictureScale;
    private (Color Color, Color OutlineColor, float Outline, int Visible) pictureLook;

    /// <summary>Draws a bar after the text, for the field that is being edited.</summary>
    internal bool ShowsCaret { get; set; }

    protected internal override bool StaysInside => !Overflows;

    /// <summary>The pixels of the screen that the block of text takes, at its fitted size, without its bleed.</summary>
    public Rect ScreenTextRect
    {
        get
        {
            Rect box = RectNode.ScreenRect;
            if (RectNode.Size.X <= 0 || RectNode.Size.Y <= 0)
                return new Rect(box.Centre, box.Centre);

            // Box size over node size turns units into pixels, hence the check for an empty node
            // above.
            Vector2 block = Fitted.BlockSize * (box.Size / RectNode.Size);
            var min = new Vector2(box.Min.X + (box.Size.X - block.X) * Alignment.X, box.Min.Y + (box.Size.Y - block.Y) * Alignment.Y);
            return new Rect(min, min + block);
        }
    }

    /// <summary>
    /// Counts at least one line, so an empty field still has a caret of full height.
    /// </summary>
    private Vector2 BlockSize => new Vector2(lines.Widest, Math.Max(lines.Lines.Count, 1) * LineHeight) * fittedSize;

    /// <summary>
    /// In pixels of the picture: size 20, outline 2 and scale 2 give (5 + 2) * 2 = 14.
    /// </summary>
    private int PictureMargin => (int)MathF.Ceiling((Bleed * fittedSize + Outline) * pictureScale);

    // The text is kept as one picture, so it fades as a whole, and moving, turning or a brief pop never sets it again.
    protected internal override void Draw(in DrawContext context)
    {
        Vector2 block = Fitted.BlockSize;
        float left = context.Box.Left + (context.Box.Width - block.X) * Alignment.X;
        // Here y runs down, so the alignment is flipped: 1 puts the block at the top.
        float top = context.Box.Top + (context.Box.Height - block.Y) * (1 - Alignment.Y);
        if (ShowsCaret)
            context.Fill(SKRect.Create(left + block.X, top, fittedSize / 12, block.Y), Ink.Solid(context, Color));
        if (letters.Count == 0 || fittedSize <= 0)
            return;

        SKImage image = PictureFor(context);
        float margin = PictureMargin / pictureScale;
        var box = SKRect.Create(left - margin, top - margin, image.Width / pictureScale, image.Height / pictureScale);
        Rasters.Draw(context, image, box, Ink.For(context, Color.White.WithAlpha(Color.A)), context.Exact);
    }

    protected override void OnDisable()
    {
        picture?.Dispose();
        picture = null;
    }

    private SKImage PictureFor(in DrawContext context)
    {
        // Alpha is left out because Draw applies it to the finished picture, so a fade never sets
        // the text again.
        var look = (Color.WithAlpha(1), OutlineColor, Outline, Math.Min(VisibleCharacters, letters.Count));
        float zoom = context.Scale / pictureScale;
        // A picture made at scale 2 still serves at 2.4 (zoom 1.2) but not at 2.6 (1.3). A steady
        // one must match within 0.3%.
        bool sharpEnough = context.Steady ? MathF.Abs(zoom - 1) < 0.003f : zoom is > 0.45f and < 1.25f;
        if (picture is not null && !pictureIsStale && look == pictureLook && sharpEnough)
            return picture;

        (pictureIsStale, pictureLook, pictureScale) = (false, look, context.RasterScale);
        // PictureMargin depends on pictureScale, so the new scale has to be stored first.
        Vector2 size = BlockSize * pictureScale + new Vector2(2 * PictureMargin);
        picture?.Dispose();
        return picture = Rasters.Make(Rasters.Pixels(size.X), Rasters.Pixels(size.Y), this, static (canvas, label) =>
        {
            // The stroke is centred on the letter's edge and twice the outline wide; the fill
            // drawn next covers its inner half.
            if (label.Outline > 0)
                label.Write(canvas, SKPaintStyle.Stroke);
            label.Write(canvas, SKPaintStyle.Fill);
        });
    }

    private void Write(SKCanvas canvas, SKPaintStyle style)
    {
        float size = fittedSize * pictureScale;
        (Pen.Style, Pen.StrokeWidth) = (style, 2 * Outline * pictureScale);
        for (int row = 0; row < lines.Lines.Count; row++)
        {
            (int start, int end, float width) = lines.Lines[row];
            // Shorter lines shift within the widest: widths 10 and 6, centred, give 2 font sizes.
            float x = PictureMargin + (lines.Widest - width) * Alignment.X * size;
            float baseline = MathF.Round(PictureMargin + ((row + 0.5f) * LineHeight + Typeface.CapHeight / 2) * size);
            // Cuts off letters not yet visible, while the line widths still count them, so text
            // being revealed does not shift.
            for (end = Math.Min(end, VisibleCharacters); start < end;)
            {
                Letter first = letters[start];
                List<Letter> run = [.. letters[start..end].TakeWhile(first.LooksLike)];
                Pen.Color = (style == SKPaintStyle.Stroke ? OutlineColor : first.Color ?? pictureLook.Color).ToSkia();
                string text = string.Concat(run.Select(letter => letter.Character));
                canvas.DrawText(text, x, baseline, SKTextAlign.Left, Typeface.Of(first.Weight).At(size), Pen);
                x += run.Sum(letter => letter.Advance) * size;
                start += run.Count;
            }
        }
    }
}
