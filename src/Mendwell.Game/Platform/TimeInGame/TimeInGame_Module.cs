namespace ZKT.TimeInGame;

/// <summary>Tells when the player comes back after an absence of at least the limit.</summary>
public sealed class TimeInGame_Module : Module
{
    private DateTime date_last_in_game;

    /// <summary>Minutes.</summary>
    private float limit_time;

    protected override void OnCreate() => date_last_in_game = GameTime.Now;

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
        // The time that has really passed, whatever daylight saving did to the clock meanwhile; none for a clock set back.
        TimeSpan away = GameTime.Now - date_last_in_game - LocalClock.Drift(date_last_in_game, GameTime.Now, GameTime.Zone);
        date_last_in_game = GameTime.Now;
        if (focus && away.TotalMinutes >= limit_time)
            Middleware.Invoke_Publish(Key.OnLimitSurpass);
    }
}
