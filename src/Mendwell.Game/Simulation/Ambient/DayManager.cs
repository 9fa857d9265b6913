/*
 * Moves a clock on in seconds, turns it into a share of the day and passes that share through two
 * functions to get the darkness and the tint that the shaders read. One update moves the clock,
 * the lazy one writes the shaders, and OnPassNextDay tells when a day has run out. While
 * __disableOnEdit is set, both the clock and the shaders stand still.
 */
namespace Mendwell;

/// <summary>Day and night. A day runs from midnight to midnight, and every start opens at noon.</summary>
public sealed class DayManager : Module, IUpdater<IUpdate>, IUpdater<ILazyUpdate>
{
    public static Action? OnPassNextDay;

    public float countDay;

    /// <summary>An hour of the day is a minute of play.</summary>
    public float hoursToChangeDay = 12;
    public required Func<float, Color> gradient_colorDay;
    public required Func<float, float> curve_darkerDay;
    public float dayPercent;
    public bool __disableOnEdit;
    public bool __alwaysDraw;

    static DayManager() => Runtime.AtLaunch(() => OnPassNextDay = null);

    /// <summary>
    /// At the default of 12 a whole day lasts 12 * 60 = 720 seconds, so noon falls at 360.
    /// </summary>
    public float HoursInSeconds => hoursToChangeDay * 60;

    public static void SetDayPercent(float timeDay, Color colorDay) => (ShaderData._TimeDay, ShaderData._ColorTime) = (timeDay, colorDay);

    public void __AddDay()
    {
        // Keeps a count set by hand within the day, so the share stays between 0 and 1.
        countDay = Math.Clamp(countDay, 0, HoursInSeconds);
        dayPercent = countDay / HoursInSeconds;
        RefreshShaders();
    }

    public void __Day() => __RefreshSliderDay(0.5f);

    public void __Night() => __RefreshSliderDay(0);

    public void __RefreshSliderDay(float share)
    {
        countDay = share * HoursInSeconds;
        __AddDay();
    }

    public void __StopDay() => __disableOnEdit = !__disableOnEdit;

    void IUpdater<IUpdate>.OnUpdate()
    {
        if (__alwaysDraw)
            RefreshShaders();
        CalculateTime();
    }

    void IUpdater<ILazyUpdate>.OnUpdate() => RefreshShaders();

    protected override void OnStart() => __Day();

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<ILazyUpdate>(condition);
    }

    private void CalculateTime()
    {
        if (__disableOnEdit)
            return;

        // The count goes in by reference and may change here, so the share is worked out after it.
        if (Know.TimerIn(HoursInSeconds, ref countDay))
            OnPassNextDay?.Invoke();
        dayPercent = countDay / HoursInSeconds;
    }

    private void RefreshShaders()
    {
        if (!__disableOnEdit)
            SetDayPercent(curve_darkerDay(dayPercent), gradient_colorDay(dayPercent));
    }
}
