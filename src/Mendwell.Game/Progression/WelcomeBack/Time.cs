namespace Service;

/// <summary>The absence that the welcome back pays, as the launch's <see cref="TimeKeeper"/> reckons it.</summary>
public static class Time
{
    static Time() => Runtime.AtLaunch(() => Keeper = new TimeKeeper());

    public static TimeKeeper Keeper { get; private set; } = new();

    /// <summary>The length that the welcome back shows and pays.</summary>
    public static TimeSpan Span_TimeOffline => Keeper.Shown.Length;

    /// <summary>The income a minute at which the welcome back pays: the one of the hospital that was left.</summary>
    public static double PerMinute => Keeper.Shown.PerMinute;

    /// <summary>An absence long enough to be paid has ended, and the welcome back has yet to pay it. The launch's is measured at the first ask.</summary>
    public static bool IsTimeOutOfGame
    {
        get
        {
            if (!Keeper.IsOwed)
            {
                Data.FollowClock();
                Keeper.Measure(Data_Time.TIME_BEGIN_APP, Data.Get);
            }

            return Keeper.IsOwed;
        }
    }

    /// <summary>The focus has gone: the moment of leaving is stamped, and stays until the return.</summary>
    public static void Leave()
    {
        Data.FollowClock();
        Keeper.Leave(GameTime.Real);
    }

    /// <summary>The focus is back: the real time that the player was away, owed when the rules say so and stamped at once.</summary>
    public static TimeSpan Return()
    {
        TimeSpan away = Keeper.Return(GameTime.Real, Data.Get.currencyPerMin.Amount);

        // The file learns at once where the absence ended, or a kill before the next save would count the absence twice over.
        Data.FollowClock();
        Data.SaveWitouthNotify();
        return away;
    }
}
