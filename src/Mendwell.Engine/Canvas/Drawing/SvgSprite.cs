using SkiaSharp;
using Svg.Skia;

namespace Mendwell.Engine;

internal sealed class SvgSprite(string text) : Sprite
{
    private SKSvg? document;

    public override float? Aspect => Picture is { CullRect: { Width: > 0, Height: > 0 } frame } ? frame.Width / frame.Height : null;

    private SKPicture? Picture
    {
        get
        {
            if (document is null)
            {
                // Assigned first, so that a broken picture is reported once and then draws nothing.
                document = new SKSvg();
                document.FromSvg(text);
            }

            return document.Picture;
        }
    }

    private protected override void Render(SKCanvas canvas, Rasters.Key key)
    {
        if (Picture is not { } picture)
            return;

        SKMatrix fit = SKMatrix.CreateScale(key.Width / picture.CullRect.Width, key.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, in fit);
    }
}
