using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mendwell.Desktop;

/// <summary>The window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float Shape = 9f / 16;
    private const int TitleBarAllowance = 64;
    private const int IconPixels = 128;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool awaitsFirstFrame;

    /// <summary>Without a size the window is as tall as fits. A hidden one is only drawn into, and is sized in pixels.</summary>
    public GameWindow(Vector2? size, bool hidden = false)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(Data_Product.Name, App.Version, "mendwell");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // The close button is the game's to answer: it may ask first. Only a signal ends the process unasked.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers(hidden));
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");
        if (SDL_GetCurrentVideoDriver() == "x11")
            X11ClickTimes.Install();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Vector2 first = size ?? TallestFit();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (hidden ? 0 : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        awaitsFirstFrame = !hidden;
        window = SDL_CreateWindow(Data_Product.Name, (int)first.X, (int)first.Y, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure("OpenGL 3.3 is not available");

        SDL_SetWindowMinimumSize(window, Options.SmallestSide, Options.SmallestSide);
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(FindFunction);
        Measure();
    }

    public GL Gl { get; }

    /// <summary>In pixels, of which a high-density display has several to a point.</summary>
    public Vector2 Size { get; private set; }

    public string Description => $"{SDL_GetCurrentVideoDriver()}, {Gl.GetStringS(StringName.Renderer)}, {Size.X}x{Size.Y}";

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The window first appears here, so that it never stands empty while the game warms up.</summary>
    public void Present()
    {
        if (awaitsFirstFrame)
            SDL_ShowWindow(window);
        awaitsFirstFrame = false;
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Brings a minimised window back, to put a question to the player.</summary>
    public void Restore()
    {
        SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage picture = icon.Rasterise(IconPixels, IconPixels);
        picture.ReadPixels(bitmap.Info, bitmap.GetPixels());

        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>From the system's points, counted from the top, to our pixels, counted from the bottom.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Size.Y - y * density);
    }

    internal void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    // Left to itself SDL falls back on a driver that shows nothing, and the game would play unseen.
    private static string LinuxDrivers(bool hidden) =>
        (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11") + (hidden ? ",offscreen" : "");

    private static Vector2 TallestFit()
    {
        SDL_Rect usable;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h - TitleBarAllowance : 960;
        return new Vector2(MathF.Round(height * Shape), height);
    }

    private static StartException Failure(string what)
    {
        var failure = new StartException($"{what} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
