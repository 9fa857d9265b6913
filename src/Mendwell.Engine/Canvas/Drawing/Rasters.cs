using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Makes and draws pictures, and keeps those of sprites until memory runs short.</summary>
internal static class Rasters
{
    private const int LongestSide = 4096;
    private const int PixelsAStrip = 30_000;
    private const long Budget = 24 << 20;

    private static readonly Dictionary<Key, Entry> Kept = [];
    private static long bytes;
    private static long paints;

    /// <summary>A length as whole pixels.</summary>
    public static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LongestSide);

    /// <summary>With more than one strip, several threads call <paramref name="draw"/> at once.</summary>
    public static SKImage Make<T>(int width, int height, T subject, Action<SKCanvas, T> draw, int strips = 1)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (strips == 1)
            DrawStrip(0);
        else
            Parallel.For(0, strips, DrawStrip);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void DrawStrip(int strip)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * strip / strips, width, height * (strip + 1) / strips));
            canvas.Clear();
            draw(canvas, subject);
        }
    }

    public static SKImage Get(Key key, Action<SKCanvas, Key> draw)
    {
        if (!Kept.TryGetValue(key, out Entry? entry))
        {
            // A large picture would stall its frame, so several cores share it.
            int strips = Math.Clamp(key.Width * key.Height / PixelsAStrip, 1, Environment.ProcessorCount);
            Kept[key] = entry = new Entry(Make(key.Width, key.Height, key, draw, strips));
            bytes += key.Bytes;
        }

        entry.LastUse = paints;
        return entry.Image;
    }

    /// <summary>An <paramref name="exact"/> picture lands on whole pixels, unfiltered.</summary>
    public static void Draw(in DrawContext context, SKImage image, SKRect box, Ink ink, bool exact)
    {
        var whole = SKRect.Create(image.Width, image.Height);
        if (exact)
            context.Add(image, whole, SKRect.Create(Snap(context, box.Left, box.Top), whole.Size), SKMatrix.Identity, ink, smooth: false);
        else
            context.Add(image, whole, box, context.Matrix, ink, smooth: true);
    }

    /// <summary>The pixel corner nearest to a point. Halves are common, so the tie is moved where rounding errors cannot flip it.</summary>
    public static SKPoint Snap(in DrawContext context, float x, float y) => new(
        MathF.Floor(x * context.Matrix.ScaleX + context.Matrix.TransX + 0.52f),
        MathF.Floor(y * context.Matrix.ScaleY + context.Matrix.TransY + 0.52f));

    /// <summary>Once over the budget, drops the pictures that have gone unused for longest.</summary>
    public static void EndPaint()
    {
        for (long age = 4096; bytes > Budget && age > 0; age /= 4)
        {
            foreach ((Key key, Entry entry) in Kept)
            {
                if (paints - entry.LastUse < age)
                    continue;

                entry.Image.Dispose();
                Kept.Remove(key);
                bytes -= key.Bytes;
            }
        }

        paints++;
    }

    /// <summary>A sprite at a size in pixels. The scale is a plate's, the sweep a sector's and the zoom a crop's.</summary>
    public readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale = 0, int Sweep = 0, Vector2 Zoom = default)
    {
        public long Bytes => 4L * Width * Height;
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUse { get; set; }
    }
}
