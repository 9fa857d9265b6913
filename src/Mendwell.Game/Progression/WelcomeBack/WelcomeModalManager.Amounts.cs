namespace Mendwell;

public sealed partial class WelcomeModalManager
{
    public const int PAYMENT_GEMS = 20;
    public const int MAX_OFFLINE_INCOME_TIME_NO_DIRECTOR = 2;

    /// <summary>The most hours that the director pays on top of the first two.</summary>
    public const int MAX_OFFLINE_INCOME_TIME_YES_DIRECTOR = 10;

    /// <summary>Each value is its multiplier.</summary>
    public enum IncomeType : byte
    {
        NORMAL = 1,
        ADS_X2,
        GEMS_X3,
    }

    public static bool IsGeneralManager => Service.EpicBuff.IsEnable(EpicBuffData.EpicBuffID.General_Manager);

    /// <summary>The hours that are paid at most, which the screen names, its bar fills to and the reminder waits for.</summary>
    public static float GetMaxTimeLimit =>
        MAX_OFFLINE_INCOME_TIME_NO_DIRECTOR + (IsGeneralManager ? MAX_OFFLINE_INCOME_TIME_YES_DIRECTOR : 0);

    /// <summary>What the present hospital would earn in the hours paid at most.</summary>
    public static double MaxValueToEarn => GetMaxTimeLimit * Data_Time.MINUTES_HOUR * Service.Data.Get.currencyPerMin.Amount;

    public static string GetMaxMoneyToObtain => new MoneyData(MaxValueToEarn).VisualAmount;

    public static double Hours_No_Manager => Math.Clamp(Hours, 0, MAX_OFFLINE_INCOME_TIME_NO_DIRECTOR);

    public static double Hours_Yes_Manager =>
        Math.Clamp(Hours - MAX_OFFLINE_INCOME_TIME_NO_DIRECTOR, 0, MAX_OFFLINE_INCOME_TIME_YES_DIRECTOR);

    public static double OfflineTime_Minutes_No_Manager => Hours_No_Manager * Data_Time.MINUTES_HOUR;

    public static double OfflineTime_Minutes_Yes_Manager => Hours_Yes_Manager * Data_Time.MINUTES_HOUR;

    public static double Amount_No_Manager => OfflineTime_Minutes_No_Manager * PerMinute;

    public static double Amount_Yes_Manager => IsGeneralManager ? OfflineTime_Minutes_Yes_Manager * PerMinute : 0;

    public static bool CanPayGemsButtonMultiplier => Service.Data.Get.CurrencyGems >= PAYMENT_GEMS;

    public double Amount_Obtained_No_Manager => Amount_No_Manager * (int)incomeType;

    public double Amount_Obtained_Yes_Manager => Amount_Yes_Manager * (int)incomeType;

    public double Amount_Obtained_Total => Amount_Obtained_No_Manager + Amount_Obtained_Yes_Manager;

    public bool Exist_Manager_Time => Amount_Obtained_Yes_Manager > 0;

    public bool Display_Manager_Text => IsGeneralManager && Exist_Manager_Time;

    public bool IsIncomeType_Normal => incomeType == IncomeType.NORMAL;

    public bool CanPressGemButton => CanPayGemsButtonMultiplier && IsIncomeType_Normal;

    public bool CanPressAdsButton => IsIncomeType_Normal;

    private static double Hours => Service.Time.Span_TimeOffline.TotalHours;

    /// <summary>The hospital that was left earned the absence, not the one that a lesson has built since the return.</summary>
    private static double PerMinute => Service.Time.PerMinute;
}
