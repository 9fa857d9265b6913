using System.Runtime.CompilerServices;
using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>
/// The real game on a manual clock, played as a player does. Whatever cannot be done, and any exception that the game logs,
/// throws a <see cref="PlayException"/>. Nothing is drawn unless a window or a screenshot is asked for.
/// </summary>
public sealed partial class Play : IDisposable
{
    private const double Patience = 30;

    private PlaySetup setup;
    private int linesChecked;
    private string step = "none yet";
    private int acting;

    public Play(PlaySetup? setup = null)
    {
        this.setup = setup ??= new PlaySetup();
        Host = Launch(setup.Files ?? new MemoryFiles(), setup.Now ?? new ManualClock().Now);
        CheckLog();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The present launch's clock, files, device and log.</summary>
    public HeadlessHost Host { get; private set; }

    public IEnumerable<string> Scenes => SceneLoader.Loaded.Select(scene => scene.Name);

    private Viewer Viewer => Viewer.For(setup.Size, setup.Window);

    /// <summary>Starts on a tree of the caller's in place of the game's own start. Every scene and asset can still be loaded.</summary>
    public static Play Showing(Func<Node> build, PlaySetup? setup = null) => new((setup ?? new PlaySetup()) with
    {
        Prepare = catalogue =>
        {
            catalogue.AddScene(nameof(Showing), build);
            (catalogue.FirstScene, catalogue.BeforeFirstScene, catalogue.AfterFirstScene) = (nameof(Showing), null, null);
            setup?.Prepare?.Invoke(catalogue);
        },
    });

    public Play Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            if (setup.Step is { } step)
                step(Host);
            else
                Host.Step();

            if (setup.Window)
            {
                Viewer.Show();
                Host.Device.ScreenSize = Viewer.Size;
            }

            CheckLog();
            Stepped?.Invoke();
        }

        return this;
    }

    public Play Wait(double seconds) => Frames((int)Math.Round(seconds / HeadlessHost.FrameSeconds));

    /// <summary>Gives up after <paramref name="seconds"/> on the game's clock.</summary>
    public Play WaitUntil(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWait(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    public Play WaitForScene(string name, double seconds = Patience) => WaitUntil(() => HasScene(name), seconds, $"the scene {name}");

    public Play WaitForSceneToGo(string name, double seconds = Patience) => WaitUntil(() => !HasScene(name), seconds, $"{name} to go");

    public bool HasScene(string name) => SceneLoader.Find(name) is not null;

    /// <summary>Runs a step of the caller's own in the middle of a chain.</summary>
    public Play Do(Action<Play> step)
    {
        step(this);
        return this;
    }

    public Play Resize(int width, int height)
    {
        setup = setup with { Size = new Vector2(width, height) };
        Host.Device.ScreenSize = setup.Size;
        return Frames(2);
    }

    /// <summary>Minimises the window, and comes back to it later.</summary>
    public Play GoAway(double minutes)
    {
        LoseFocus();
        Host.Clock.Advance(minutes * 60);
        App.StandStill();
        App.SetFocus(true);
        return Frames();
    }

    /// <summary>Closes the window. <see cref="Relaunch"/> starts the game again.</summary>
    public Play Close()
    {
        LoseFocus();
        App.End();
        return Kill();
    }

    /// <summary>Presses the window's close button. The game may ask first, and the window then stays open for the answer.</summary>
    public Play CloseWindow() => App.MayClose() ? Close() : Frames();

    /// <summary>Ends the game without a word to it.</summary>
    public Play Kill()
    {
        Runtime.Shutdown();
        CheckLog();
        return this;
    }

    /// <summary>Starts again on the same files, closing the game first if it still runs.</summary>
    public Play Relaunch(double minutesLater = 0)
    {
        if (Runtime.IsRunning)
            Close();
        Host = Launch(Host.Files, Host.Clock.Now.AddMinutes(minutesLater));
        linesChecked = 0;
        CheckLog();
        return this;
    }

    /// <summary>Writes a PNG of the present frame. Needs OpenGL, but no display where Mesa's EGL is installed.</summary>
    public Play Screenshot(string path)
    {
        Viewer.Renderer.Screenshot(path);
        CheckLog();
        return this;
    }

    /// <summary>Empties the log, which the headless host keeps in memory.</summary>
    public void ForgetLog()
    {
        CheckLog();
        Host.Lines.Clear();
        Host.Lines.TrimExcess();
        linesChecked = 0;
    }

    public void Dispose() => Kill();

    private static void LoseFocus()
    {
        Touches.Queue.Cancel();
        App.SetFocus(false);
    }

    private HeadlessHost Launch(IFiles files, DateTime now)
    {
        var host = new HeadlessHost
        {
            Seed = setup.Seed,
            Files = files,
            Clock = new ManualClock { Now = now, Zone = setup.Zone },
            Device = new HeadlessDevice { ScreenSize = setup.Window ? Viewer.Size : setup.Size, Language = setup.Language },
        };
        Catalogue catalogue = GameCatalogue.Create(setup.Cheats);
        setup.Prepare?.Invoke(catalogue);
        Runtime.Launch(host, catalogue);
        return host;
    }

    private bool TryWait(Func<bool> condition, double seconds)
    {
        double end = Host.Clock.Seconds + seconds;
        while (!condition())
        {
            if (Host.Clock.Seconds >= end)
                return false;

            Frames();
        }

        return true;
    }

    private void CheckLog()
    {
        while (linesChecked < Host.Lines.Count)
        {
            if (Host.Lines[linesChecked++] is not (LogLevel.Exception, string message))
                continue;

            // The first is the cause, and disposing must not throw one of its consequences over it.
            linesChecked = Host.Lines.Count;
            throw new PlayException($"The game logged an exception: {message}");
        }
    }

    /// <summary>Turns whatever a step threw into a failure that says what was on the screen.</summary>
    public PlayException Explain(Exception exception) => exception as PlayException ?? Failure(
        $"{exception.GetType().Name}: {exception.Message}\n{exception.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");

    private PlayException Failure(string what) => new($"{what}\n{Describe()}");

    /// <summary>Keeps the outermost step in hand for the failure's message. Steps are made of steps.</summary>
    private Play Act(string name, Func<Play> act)
    {
        if (acting++ == 0)
            step = name;
        try
        {
            return act();
        }
        finally
        {
            acting--;
        }
    }
}
