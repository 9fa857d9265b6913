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

    // The real time away, as the clock that counts through a sleep measured it, whatever was done to the wall clock meanwhile.
    private void OnFocusChanged(bool focus)
    {
        date_last_in_game = GameTime.Now;
        if (!focus)
        {
            Service.Time.Leave();
            return;
        }

        if (Service.Time.Return().TotalMinutes >= limit_time)
            Middleware.Invoke_Publish(Key.OnLimitSurpass);
    }
}
