/*
 * Each turn of Run pumps the window's events, lets the clock notice a sleep, settles any request
 * to close, and then plays a frame or stands still. Signals take the same way out as the close
 * button, since their handler only posts a close. When the loop breaks, focus is taken away before
 * App.End.
 */
using System.Runtime.InteropServices;

namespace Mendwell.Desktop;

/// <summary>Runs the game in its window until it is closed. Minimising, sleep and the end all reach the game as a loss of focus.</summary>
internal sealed class GameLoop : IDisposable
{
    private const int MinimisedWakeMilliseconds = 1000;
    private const int FramesInHaste = 8;

    private readonly DesktopHost host;
    private readonly GameWindow window;
    private readonly FrameRenderer renderer;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private readonly MouseCursor cursor = new();
    private readonly PosixSignalRegistration[] signals;

    public GameLoop(DesktopHost host, GameWindow window, FrameRenderer renderer)
    {
        (this.host, this.window, this.renderer) = (host, window, renderer);
        events = new WindowEvents(window);
        signals = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];
    }

    public void Run()
    {
        AlsaMessages.Silence();
        using var audio = new AudioOutput();
        while (true)
        {
            // StandStill takes the focus and does not call the pacer, so this longer wait is what
            // keeps a minimised loop from spinning.
            events.Pump(App.HasFocus ? 0 : MinimisedWakeMilliseconds);
            // Comes before PlayFrame, which gives the focus back, so the loss is seen before the
            // next frame runs.
            host.Clock.NoticeSleep(LoseFocus);
            if (events.TakeCloseRequest() && !AsksBeforeClosing())
                break;
            if (events.Closed || App.WantsToQuit)
                break;

            audio.SetPlaying(!events.Minimised);
            if (events.Minimised)
                StandStill();
            else
                PlayFrame();
        }

        LoseFocus();
        App.End();
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration signal in signals)
            signal.Dispose();
        cursor.Dispose();
    }

    // The question needs frames to be seen in, which a minimised window does not run.
    private bool AsksBeforeClosing()
    {
        if (App.MayClose())
            return false;

        if (events.Minimised)
            window.Restore();
        return true;
    }

    private static PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the signal's default action would end the process before Run could finish.
        // The handler runs on another thread, so it leaves the closing itself to the loop.
        context.Cancel = true;
        WindowEvents.PostClose();
    });

    private static void LoseFocus()
    {
        Touches.Queue.Cancel();
        App.SetFocus(false);
    }

    private static void StandStill()
    {
        LoseFocus();
        App.StandStill();
    }

    private void PlayFrame()
    {
        App.SetFocus(true);
        Runtime.Frame();
        // Haste is checked again after each frame, so at most 8 run before one drawing and one
        // wait, and fewer if it ends early.
        for (int frame = 1; App.InHaste && frame < FramesInHaste; frame++)
            Runtime.Frame();

        cursor.Update();
        if (App.WantedScreenshot is { } file)
        {
            // Cleared before the attempt, so a failed screenshot is not tried again on every later
            // frame.
            App.WantedScreenshot = null;
            Log.Guard(renderer.Screenshot, Path.Join(Runtime.Host.Files.Location, file));
        }

        // An interval of 3 draws frames 0, 3 and 6, while the skipped ones are still paced below.
        // The lower limit of 1 prevents a division by zero.
        if (GameTime.Frame % Math.Max(App.RenderInterval, 1) == 0)
        {
            renderer.Draw();
            window.Present();
        }

        pacer.Wait(App.TargetFrameRate);
    }
}
