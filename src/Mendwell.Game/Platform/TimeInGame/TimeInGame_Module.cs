namespace ZKT.TimeInGame;

/// <summary>Tells when the player comes back after an absence of at least the limit.</summary>
public sealed class TimeInGame_Module : Module
{
    private DateTime date_last_in_game;

    /// <summary>How far the record's times had moved with the clock at <see cref="date_last_in_game"/>.</summary>
    private TimeSpan moved_last_in_game;

    /// <summary>Minutes.</summary>
    private float limit_time;

    protected override void OnCreate() => (date_last_in_game, moved_last_in_game) = (GameTime.Now, DataSystem.instance.ClockMoved);

    protected override void OnSubscription(bool condition)
    {
        Middleware<float>.Subscribe_Publish(condition, Key.SetLimit, SetLimit);
        if (condition)
            App.FocusChanged += OnFocusChanged;
        else
            App.FocusChanged -= OnFocusChanged;
    }

    private void SetLimit(float minutes) => limit_time = minutes;

    private void OnFocusChanged(bool focus)
    {
        // The time that has really passed, whatever daylight saving did to the clock meanwhile: none for a clock set back, nor for
        // one set right again. The record's times have moved by all the rest.
        Service.Data.FollowClock();
        TimeSpan moved = DataSystem.instance.ClockMoved;
        TimeSpan away = GameTime.Now - date_last_in_game - (moved - moved_last_in_game);
        (date_last_in_game, moved_last_in_game) = (GameTime.Now, moved);
        if (focus && away.TotalMinutes >= limit_time)
            Middleware.Invoke_Publish(Key.OnLimitSurpass);
    }
}
