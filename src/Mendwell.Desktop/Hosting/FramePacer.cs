using static SDL.SDL3;

namespace Mendwell.Desktop;

/// <summary>Holds frames to a rate, whether or not the display's own refresh already does.</summary>
public sealed class FramePacer
{
    private const long Second = 1_000_000_000;

    private long due;

    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // A late frame may be made up by the next one, so that the mean rate holds, but a stall is never raced after.
        long period = Second / framesPerSecond;
        long now = (long)SDL_GetTicksNS();
        due = Math.Max(due + period, now - period);
        if (due > now)
            SDL_DelayNS((ulong)(due - now));
    }
}
