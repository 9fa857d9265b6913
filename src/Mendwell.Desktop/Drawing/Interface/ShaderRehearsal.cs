using SkiaSharp;

namespace Mendwell.Desktop;

/// <summary>
/// Software OpenGL compiles a shader anew for each filter and for each side of a picture that is a power of two, which stalls a
/// frame. This hands out a clear stamp of every such kind, to be drawn one a frame while the game loads.
/// </summary>
internal sealed class ShaderRehearsal : IDisposable
{
    private const int Kinds = 8;

    private SKImage? picture;
    private int kind;

    public Stamp? Next()
    {
        picture?.Dispose();
        picture = null;
        if (kind == Kinds)
            return null;

        (int width, int height, bool smooth) = (2 + kind % 2, 2 + kind / 2 % 2, kind / 4 == 1);
        kind++;
        picture = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888), new byte[4 * width * height]);
        var box = SKRectI.Create(width, height);
        return new Stamp(picture, box, box, SKMatrix.Identity, box, new Ink(Color.Clear), smooth);
    }

    public void Dispose() => picture?.Dispose();
}
