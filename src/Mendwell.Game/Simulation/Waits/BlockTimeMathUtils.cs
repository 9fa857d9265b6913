namespace Mendwell;

/// <summary>The length of a purchase wait, and its worth in ads and gems.</summary>
public static class BlockTimeMathUtils
{
    private const float SecondsHour = Data_Time.SECONDS_MINUTE * Data_Time.MINUTES_HOUR;

    public static bool IsTutorial => Service.Scene.Contains(SceneData.TutorialModal);

    public static bool IsTutorial_parking_or_recetion => Service.Data.Get.tutorialStep is ETutorialStep.Parking or ETutorialStep.Reception;

    public static bool IsTutorial_manager => Service.Data.Get.tutorialStep == ETutorialStep.NewDepartment;

    public static bool IsGameTimeMoreThan_5_Minutes => (GameTime.Now - Service.Data.Get.createdAt).TotalMinutes >= 5;

    /// <summary>A new player hardly waits at all.</summary>
    public static float Get_DurationSeconds(BlockTimeItemData item, int level)
    {
        if (IsTutorial && IsTutorial_parking_or_recetion)
            return 2;
        if (!IsGameTimeMoreThan_5_Minutes && !IsTutorial_manager)
            return 5;

        return GetSecondsCap(item.Base_Wait * MathF.Pow(item.Multiplier_Wait, level) + item.Added_Wait * level);
    }

    /// <summary>Rounds down to half a minute, half an hour or half a day, whichever unit the span has reached.</summary>
    public static float GetSecondsCap(float seconds)
    {
        if (seconds < Data_Time.SECONDS_MINUTE)
            return seconds;

        float unit = seconds >= Data_Time.SECONDS_DAY ? Data_Time.SECONDS_DAY
            : seconds >= SecondsHour ? SecondsHour
            : Data_Time.SECONDS_MINUTE;
        return MathF.Floor(seconds / unit * 2) / 2 * unit;
    }

    /// <summary>The ads that a wait of this length takes: never more than the number of the world, counted from 1.</summary>
    public static float Get_Ads_Per_Second_Float(BlockTimeData data, BlockTimeItemData item, float seconds) =>
        Math.Min(Math.Max(seconds / item.Seconds_Per_Ad, data.Min_Ads), Math.Min(data.Max_Ads, Service.Data.Get.CurrentWorld + 1));

    public static int Get_Ads_Per_Second(BlockTimeData data, BlockTimeItemData item, float seconds) =>
        (int)Get_Ads_Per_Second_Float(data, item, seconds);

    /// <summary>The seconds that one ad takes off.</summary>
    public static float Get_Ads_Reductor(BlockTimeData data, BlockTimeItemData item, int level, int maxAds)
    {
        float seconds = Get_DurationSeconds(item, level);
        return IsTutorial ? GetSecondsCap(seconds / data.Divisor_ads / maxAds) : seconds / Get_Ads_Per_Second_Float(data, item, seconds);
    }

    public static int Get_Gems_Finalizer(BlockTimeData data, BlockTimeItemData item, int level) =>
        Get_Gems_Finalizer(data, Get_DurationSeconds(item, level));

    /// <summary>A wait that is over costs nothing.</summary>
    public static int Get_Gems_Finalizer(BlockTimeData data, float seconds) => (int)MathF.Pow(Math.Max(seconds, 0), data.Multiplier_Gems);
}
