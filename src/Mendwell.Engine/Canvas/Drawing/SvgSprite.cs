using SkiaSharp;
using Svg.Skia;

namespace Mendwell.Engine;

internal sealed class SvgSprite(string text) : Sprite
{
    // The parser keeps tables of its own, which two threads must not fill at once.
    private static readonly Lock Parser = new();

    private volatile string? unparsed = text;
    private SKPicture? picture;

    public override float? Aspect => Picture is { CullRect: { Width: > 0, Height: > 0 } frame } ? frame.Width / frame.Height : null;

    private SKPicture? Picture
    {
        get
        {
            if (unparsed is not null)
                Prepare();
            return picture;
        }
    }

    public override void Prepare()
    {
        lock (Parser)
        {
            try
            {
                if (unparsed is { } svg)
                    picture = new SKSvg().FromSvg(svg);
            }
            finally
            {
                // A broken picture is reported once and then draws nothing.
                unparsed = null;
            }
        }
    }

    private protected override void Render(SKCanvas canvas, Rasters.Key key)
    {
        if (Picture is not { } drawing)
            return;

        SKMatrix fit = SKMatrix.CreateScale(key.Width / drawing.CullRect.Width, key.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing, in fit);
    }
}
