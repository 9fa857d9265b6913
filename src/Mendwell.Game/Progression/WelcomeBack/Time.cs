namespace Service;

/// <summary>The player's last absence, which ends at the launch or at a return that restarts the game.</summary>
public static class Time
{
    private static DateTime? returnedAt;

    static Time() => Runtime.AtLaunch(() => (returnedAt, IsPlaying) = (null, false));

    /// <summary>
    /// From the end of a start, or from the payment of the absence that it owed, until the next long absence. A restart in that time
    /// owes the player nothing, and only in that time is the moment of leaving stamped.
    /// </summary>
    public static bool IsPlaying { get; private set; }

    public static DateTime AbsenceEnd => returnedAt ?? Data_Time.TIME_BEGIN_APP;

    /// <summary>Negative when the clock was set back.</summary>
    public static TimeSpan Span_TimeOffline => AbsenceEnd - Data.Get.offlineAt;

    /// <summary>An absence long enough to be paid has ended, and the welcome back has yet to pay it.</summary>
    public static bool IsTimeOutOfGame => !IsPlaying && Span_TimeOffline.TotalMinutes >= Data_Time.MINUTES_OUT_OF_GAME;

    /// <summary>
    /// Does nothing while an absence is owed: its start stays in the record, whatever comes first (a lesson, an ad) and however
    /// often the game is killed meanwhile, until the welcome back pays it.
    /// </summary>
    public static void BeginPlaying()
    {
        if (!IsTimeOutOfGame)
            IsPlaying = true;
    }

    /// <summary>The absence is measured against the record, whose times have moved with the clock by <paramref name="by"/>.</summary>
    public static void MoveWithClock(TimeSpan by)
    {
        returnedAt += by;
        Data_Time.MoveWithClock(by);
    }

    /// <summary>Ends a long absence now, for the next start to pay.</summary>
    public static void Return()
    {
        Data.FollowClock();
        (returnedAt, IsPlaying) = (GameTime.Now, false);
    }
}
