/*
 * Drains SDL's event queue on each call to Pump and routes what it finds: pointer, key and text
 * events go to the shared touch queue, window events to flags, to App or to the window's own
 * measuring. The flags are kept for the caller to read after a pump, so nothing here changes
 * unless Pump is called. Mouse and finger positions are both turned into the window's screen
 * coordinates before they are queued.
 */
using SDL;
using static SDL.SDL3;

namespace Mendwell.Desktop;

/// <summary>Turns the window's events into touches, and keeps track of whether it is minimised or closed.</summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    private bool isCloseRequested;

    public bool Minimised { get; private set; }

    /// <summary>The process is told to end, by a signal, and ends without a word.</summary>
    public bool Closed { get; private set; }

    /// <summary>The player closed the window, which the game may want to ask about first. Cleared when read.</summary>
    public bool TakeCloseRequest()
    {
        // Requests that arrive between two reads merge into one, because only a flag is kept.
        bool requested = isCloseRequested;
        isCloseRequested = false;
        return requested;
    }

    /// <summary>May be called from any thread.</summary>
    public static void PostClose()
    {
        // The event goes through SDL's own queue, so Closed changes only when a later Pump takes
        // it out, and a Pump that is asleep is woken by it.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Handles every waiting event, after sleeping up to the given time for the first.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        window.SetTextInput(Touches.WantsText);
        // With null the wait leaves the event in the queue, so the loop below still gets to handle
        // it.
        if (waitMilliseconds > 0)
            SDL_WaitEventTimeout(null, waitMilliseconds);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, Touches.Queue);
    }

    /// <summary>
    /// SDL stamps events in nanoseconds: 1,500,000,000 becomes 1.5 seconds.
    /// </summary>
    private static double Seconds(in SDL_Event message) => message.common.timestamp / 1e9;

    private static void PressKey(in SDL_KeyboardEvent key, TouchQueue touches)
    {
        // The repeat test covers both keys, so holding one goes back only once. Backspace and
        // Enter have no such test and repeat while held.
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
            touches.Back();
        else if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            touches.Type("\b");
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            touches.Type("\n");
    }

    private void Handle(SDL_Event message, TouchQueue touches)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                break;
            // A minimised window can come back either way, so both events clear the flag.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetInFront(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetInFront(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press carries the event's own time, not the time of the pump, so clicks
                // handled in one slow frame keep their real spacing.
                touches.Press(window.ToScreen(message.button.x, message.button.y), TouchQueue.Mouse, Seconds(message));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                touches.Release(window.ToScreen(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                touches.Move(window.ToScreen(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                touches.Wheel(message.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                touches.Press(PlaceOf(message.tfinger), (long)message.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                touches.Move(PlaceOf(message.tfinger), (long)message.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                touches.Release(PlaceOf(message.tfinger), (long)message.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                touches.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(message.key, touches);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                touches.Type(message.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL gives finger places as shares of the window, measured from the top, while y here grows
    /// upwards. In a window 800 high, a finger at y 0.25 lands at 600.
    /// </summary>
    private Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * window.Size;
}
