using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mendwell.Desktop;

/// <summary>Draws a frame into the window: the world, then the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GameWindow window;
    private readonly GRGlInterface? functions;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public FrameRenderer(GameWindow window)
    {
        this.window = window;

        // GLX answers to any name at all, and Skia would go on to call the EGL functions that it seems to have.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindFunction(name));
        skia = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartException("This OpenGL driver cannot draw the interface.");
        World = new WorldPass(window.Gl);
    }

    public WorldPass World { get; }

    public void Draw()
    {
        (int width, int height) = ((int)window.Size.X, (int)window.Size.Y);
        World.Draw(width, height);

        skia.ResetContext();
        CanvasPainter.Paint(SurfaceOf(width, height).Canvas);
        skia.Flush();
    }

    /// <summary>Draws a frame and writes it to a PNG file.</summary>
    public void Screenshot(string path)
    {
        Draw();
        (int width, int height) = ((int)window.Size.X, (int)window.Size.Y);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKPixmap pixels = bitmap.PeekPixels();
        surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        skia.Dispose();
        World.Dispose();
        functions?.Dispose();
    }

    private SKSurface SurfaceOf(int width, int height)
    {
        if (surface is not null && target!.Width == width && target.Height == height)
            return surface;

        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(width, height, 0, GameWindow.StencilBits, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
