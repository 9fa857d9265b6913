/*
 * Turns one long press into repeated clicks. Pressing arms it, and OnFrame then clicks once the
 * start delay and the current interval have passed. Release or disabling ends the hold and resets
 * its timers.
 */
namespace Mendwell;

/// <summary>Clicks a held button again and again, ever faster.</summary>
public sealed class ButtonAutoClickComponent : Component, IPressHandler, IHoverHandler
{
    public bool suscribeUpdate;
    public bool isHover;
    public float count;
    public bool flagIsStarted;
    public float timerIntervalVariable;
    public float timerStart = 2;
    public float timerInterval = 0.1f;
    public float timerIntervalMinimal = 0.001f;
    public float timerIntervalReductor = 0.001f;
    public required Button btn;

    public void Subscribe(bool condition)
    {
        suscribeUpdate = condition;
        // Arming and disarming both restore the slow first interval.
        timerIntervalVariable = timerInterval;
    }

    public void OnPointerDown(PointerEvent pointer) => Subscribe(true);

    public void OnPointerUp(PointerEvent pointer) => EndHold();

    public void OnPointerEnter(PointerEvent pointer) => isHover = true;

    public void OnPointerExit(PointerEvent pointer) => isHover = false;

    // A button that is hidden under the finger never hears the release, and its next press would repeat at once.
    protected override void OnDisable() => EndHold();

    protected override void OnFrame()
    {
        if (!btn.IsUsable)
        {
            // The hold stays disarmed even if the button becomes usable again, until the next
            // press.
            Subscribe(false);
        }
        else if (suscribeUpdate && isHover && Know.TimerFlag(timerStart, ref flagIsStarted, ref count)
            && Know.TimerIn(timerIntervalVariable, ref count))
        {
            btn.Press();
            // With the default values the interval goes 0.1, 0.099, 0.098 and reaches its floor of
            // 0.001 after 99 clicks.
            timerIntervalVariable = MathF.Max(timerIntervalVariable - timerIntervalReductor, timerIntervalMinimal);
        }
    }

    private void EndHold()
    {
        Subscribe(false);
        flagIsStarted = false;
        count = 0;
    }
}
