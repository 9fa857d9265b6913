namespace Mendwell.Engine;

/// <summary>The application as the game sees it: its surface, its pacing, its focus and its end.</summary>
public static class App
{
    static App() => Runtime.AtLaunch(() =>
    {
        Interrupting = null;
        FocusChanged = null;
        StandingStill = null;
        Ending = null;
        AsksBeforeClosing = null;
        HasFocus = true;
        IsInFront = true;
        WantsToQuit = false;
        WantedScreenshot = null;
        TargetFrameRate = 0;
        RenderInterval = 1;
        InHaste = false;
        RenderScale = 1;
    });

    /// <summary>Raised before the focus goes and before a restart from scene 0, while everything still stands.</summary>
    public static event Action? Interrupting;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised now and then while the window is minimised and no frame runs, for reminders that fall due meanwhile.</summary>
    public static event Action? StandingStill;

    /// <summary>Raised as the window closes, after the focus has gone. No frame follows.</summary>
    public static event Action? Ending;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static IDevice Device => Runtime.Host.Device;

    /// <summary>The drawing surface in pixels. Screen points start at its bottom left corner.</summary>
    public static Vector2 ScreenSize => Device.ScreenSize;

    public static bool HasFocus { get; private set; }

    /// <summary>
    /// The window is the one that the player is using. One behind another, or that another has taken the keyboard from, still
    /// plays and keeps the focus, but nobody is watching it.
    /// </summary>
    public static bool IsInFront { get; private set; }

    public static bool WantsToQuit { get; private set; }

    /// <summary>A file of the data folder, into which a host that draws writes its next frame before it clears this.</summary>
    public static string? WantedScreenshot { get; set; }

    /// <summary>Frames a second that the host aims for; 0 is as many as it can.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The host draws one frame in this many.</summary>
    public static int RenderInterval { get; set; }

    /// <summary>
    /// For loading. A host may run several frames in the time of one, and they make up the time that a long frame has lost.
    /// Time never runs ahead of the clock.
    /// </summary>
    public static bool InHaste { get; set; }

    /// <summary>The world's share of the surface's resolution. The interface is always drawn in full.</summary>
    public static float RenderScale { get; set; }

    /// <summary>
    /// Set by whatever must have a word with the player before the window closes. It answers true when it has put its question,
    /// and the window then stays open for the answer.
    /// </summary>
    public static Func<bool>? AsksBeforeClosing { get; set; }

    /// <summary>For the host, when the player closes the window: false while the game asks first, and the window then stays.</summary>
    public static bool MayClose()
    {
        try
        {
            return AsksBeforeClosing?.Invoke() is not true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }

    /// <summary>Asks the host to end. It takes the focus away first, as when the window is closed.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>For the host. Repeating the present state does nothing, so the focus is lost only once.</summary>
    public static void SetFocus(bool focus)
    {
        if (focus == HasFocus)
            return;

        if (!focus)
            Interrupt();
        HasFocus = focus;
        Log.Guard(FocusChanged, focus);
    }

    /// <summary>For the host, as the window gains or loses the keyboard.</summary>
    public static void SetInFront(bool inFront) => IsInFront = inFront;

    /// <summary>For the host, in place of a frame while it is minimised.</summary>
    public static void StandStill() => Log.Guard(StandingStill);

    /// <summary>For the host, as the window closes, once it has taken the focus away.</summary>
    public static void End() => Log.Guard(Ending);

    internal static void Interrupt() => Log.Guard(Interrupting);
}
