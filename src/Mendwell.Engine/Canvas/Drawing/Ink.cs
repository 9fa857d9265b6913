using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>The one paint that the canvas draws with. It is good until the next call.</summary>
internal static class Ink
{
    private const int MostFilters = 256;

    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);
    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> Filters = [];

    /// <summary>For a picture.</summary>
    public static SKPaint For(in DrawContext context, Color tint, bool grey = false)
    {
        SKColor opaque = tint.WithAlpha(1).ToSkia();
        Paint.Color = context.Faded(Color.White.WithAlpha(tint.A));
        Paint.ColorFilter = opaque == SKColors.White && !grey ? null : Filter(opaque, grey);
        return Paint;
    }

    public static SKPaint Solid(in DrawContext context, Color color, bool grey = false)
    {
        float light = Vector3.Dot(Luma, new Vector3(color.R, color.G, color.B));
        Paint.Color = context.Faded(grey ? new Color(light, light, light, color.A) : color);
        Paint.ColorFilter = null;
        return Paint;
    }

    private static SKColorFilter Filter(SKColor tint, bool grey)
    {
        if (Filters.TryGetValue((tint, grey), out SKColorFilter? filter))
            return filter;

        if (Filters.Count == MostFilters)
        {
            foreach (SKColorFilter old in Filters.Values)
                old.Dispose();
            Filters.Clear();
        }

        // Tints are matrices too, so that the graphics driver has only one more shader to compile.
        var matrix = new float[20];
        ReadOnlySpan<float> channels = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        for (int row = 0; row < 3; row++)
            ((grey ? Luma : Vector3.Zero.WithElement(row, 1)) * channels[row]).CopyTo(matrix, row * 5);
        matrix[18] = 1;
        return Filters[(tint, grey)] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
