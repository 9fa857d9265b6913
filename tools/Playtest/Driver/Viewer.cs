using Mendwell.Desktop;
using Silk.NET.OpenGL;

namespace Mendwell.Playtest;

/// <summary>The process's one window, opened when something is first to be drawn and shared by every game after that.</summary>
internal sealed class Viewer
{
    private const int FramesPerSecond = 60;

    private static Viewer? open;

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private readonly (Vector2 Size, bool Visible) request;

    private Viewer(Vector2 size, bool visible)
    {
        request = (size, visible);
        window = new GameWindow(size, hidden: !visible);
        events = new WindowEvents(window);
        Renderer = new FrameRenderer(window);
    }

    public FrameRenderer Renderer { get; }

    public GL Gl => window.Gl;

    /// <summary>In pixels. A desktop may not grant the size that was asked for.</summary>
    public Vector2 Size => window.Size;

    public static Viewer For(Vector2 size, bool visible)
    {
        if (open?.request != (size, visible))
            Close();
        return open ??= new Viewer(size, visible);
    }

    public static void Close()
    {
        open?.Renderer.Dispose();
        open?.window.Dispose();
        open = null;
    }

    public void Show()
    {
        Renderer.Draw();
        window.Present();
        pacer.Wait(FramesPerSecond);
        events.Pump();
        if (events.Closed)
            throw new PlayException("The window was closed.");
    }
}
