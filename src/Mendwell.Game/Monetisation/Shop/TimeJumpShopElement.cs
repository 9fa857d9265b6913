namespace Mendwell;

/// <summary>A time warp. Its price is in gems.</summary>
public sealed record TimeJumpShopElement(float hours, float price, Sprite? spr_icon)
{
    public const int HoursADay = 24;

    /// <summary>What the hours are worth at the present income.</summary>
    public double Income => Service.Data.Get.currencyPerMin.Amount * (hours * 60);

    public string VisualPrice => new MoneyData(price).VisualAmountWithoutDecimals;

    /// <summary>The hours as a text, or <paramref name="days"/> for a day or more.</summary>
    public string Length(int days) =>
        hours < HoursADay ? Service.Translate.Text("time_warp_chip_hours", hours) : Service.Translate.Text("time_warp_chip_day", days);
}

public sealed record TimeJumpShopElementScriptableObject(TimeJumpShopElement element);
