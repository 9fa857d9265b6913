namespace Mendwell;

public static class Data_Time
{
    public const float SECONDS_MINUTE = 60;
    public const float MINUTES_HOUR = 60;
    public const float HOURS_DAY = 24;
    public const float SECONDS_DAY = 86400;

    /// <summary>After this long away the game counts as left: it restarts and welcomes the player back.</summary>
    public const float MINUTES_OUT_OF_GAME = 5;

    private static DateTime? began;

    static Data_Time() => Runtime.AtLaunch(() => began = null);

    /// <summary>The local time at which this was first read, which the start-up does to measure the absence before the launch.</summary>
    public static DateTime TIME_BEGIN_APP => began ??= GameTime.Now;
}
