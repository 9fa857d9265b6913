using SDL;
using static SDL.SDL3;

namespace Mendwell.Desktop;

/// <summary>Turns the arrow into a hand over whatever can be clicked.</summary>
internal sealed unsafe class MouseCursor : IDisposable
{
    // Things also come and go under a mouse that lies still.
    private const int FramesBetweenLooks = 6;

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly MouseHover hover = new();
    private Vector2? lastPoint;
    private bool showsHand;

    public void Update()
    {
        Vector2? point = SDL_GetMouseFocus() is null ? null : Touches.Position;
        if (Touches.Count > 0 || (point == lastPoint && GameTime.Frame % FramesBetweenLooks != 0))
            return;

        lastPoint = point;
        if (hover.MoveTo(point) == showsHand)
            return;

        showsHand = !showsHand;
        SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
    }

    public void Dispose() => SDL_DestroyCursor(hand);
}
