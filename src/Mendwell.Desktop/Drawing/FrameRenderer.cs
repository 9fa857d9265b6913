/*
 * Runs the two passes of a frame in order and can copy the result into a PNG.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mendwell.Desktop;

/// <summary>Draws a frame into the window: the world, then the interface over it.</summary>
public sealed class FrameRenderer(GameWindow window) : IDisposable
{
    private readonly InterfacePass overlay = new(window.Gl);

    public WorldPass World { get; } = new(window.Gl);

    public void Draw()
    {
        (int width, int height) = ((int)window.Size.X, (int)window.Size.Y);
        // Gather comes first, because whether the interface hides the world is asked right after
        // it.
        overlay.Gather(window.Size, timeToSpare: World.IsPrepared);
        if (overlay.HidesWorld)
            World.Prepare(width, height);
        else
            World.Draw(width, height);
        overlay.Draw();
    }

    /// <summary>Draws a frame and writes it to a PNG file.</summary>
    public void Screenshot(string path)
    {
        Draw();
        using var bitmap = new SKBitmap((int)window.Size.X, (int)window.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKPixmap pixels = bitmap.PeekPixels();

        // OpenGL counts rows from the bottom.
        for (int row = 0; row < bitmap.Height; row++)
        {
            Span<byte> line = pixels.GetPixelSpan().Slice((bitmap.Height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes);
            // Four bytes a pixel keep each row a multiple of 4, which suits OpenGL's default
            // packing.
            window.Gl.ReadPixels(0, row, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        // The full path gives even a bare file name a directory, where an empty one would make
        // CreateDirectory throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        overlay.Dispose();
        World.Dispose();
    }
}
