using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mendwell.Desktop;

/// <summary>
/// Stamps each mouse press with the X server's own time. SDL gives the time at which it read the event,
/// so every click of a slow frame would look like a window manager's echo of the first.
/// </summary>
internal static unsafe class X11ClickTimes
{
    private const int ButtonPress = 4;
    private const int GenericEvent = 35;

    private static ulong pressMilliseconds;

    public static void Install()
    {
        SDL_SetX11EventHook(&Read, 0);
        SDL_SetEventFilter(&Stamp, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Read(nint user, nint message)
    {
        var cookie = (Cookie*)message;
        if (cookie->Head.Type == ButtonPress)
            pressMilliseconds = ((CoreButton*)message)->Time;
        else if (cookie->Head.Type == GenericEvent && cookie->Kind == ButtonPress && cookie->Data is not null)
            pressMilliseconds = cookie->Data->Time;
        return true;
    }

    // Runs while SDL is still handling the X event that was read last.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Stamp(nint user, SDL_Event* message)
    {
        if (message->Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN && pressMilliseconds != 0)
            message->common.timestamp = pressMilliseconds * 1_000_000;
        return true;
    }

    // The X events' layouts, as far as the fields that are read.
    private readonly record struct Head(int Type, nuint Serial, int Sent, nint Display);

    private readonly record struct CoreButton(Head Head, nuint Window, nuint Root, nuint Child, nuint Time);

    private readonly record struct DeviceButton(Head Head, int Extension, int Kind, nuint Time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Head Head;
        public int Extension;
        public int Kind;
        public uint Id;
        public DeviceButton* Data;
    }
}
