/*
 * Shows a time warp on a button and hands its item to OnPressed. Configure supplies the item and
 * its data; after that RefreshMoney updates the money on each OnCurrencyPerMinute message, because
 * a warp's worth follows the present income.
 */
namespace Mendwell;

/// <summary>A time warp as a button by itself. The shop uses <see cref="UI_Shop_TimeWarp_SubItem"/>.</summary>
public sealed class TimeJumpBuyButtonComponent : Module
{
    public required TextUI text_title;
    public required TextUI text_buy;
    public required TextUI text_price;
    public required TextUI text_chip;
    public required TextUI text_money;
    public required Image img_icon;
    public required Button button;
    public Action<TimeJumpItem>? OnPressed;
    private TimeJumpItem item;
    private TimeJumpShopElement? warp;

    public void Configure(TimeJumpItem value, TimeJumpShopElement element)
    {
        (item, warp) = (value, element);
        img_icon.Sprite = warp.spr_icon;
        text_price.text = warp.VisualPrice;
        // Under an hour only a message is printed and the chip keeps its text. A warp of 8 hours
        // shows its hours, and one of 24 takes the day text with 1.
        if (warp.hours < 1)
            Supply.Print("No estaba contemplado minutos de time warp", "red");
        else
            text_chip.text = warp.Length(days: 1);
        RefreshMoney();
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(button, Press);
        Middleware.Subscribe_Publish(condition, Key.OnCurrencyPerMinute, RefreshMoney);
    }

    protected override void OnStart()
    {
        text_title.text = Service.Translate.Text("time_warp_title");
        text_buy.text = Service.Translate.Text("common_buy");
    }

    /// <summary>
    /// The message may come before Configure; the money is then 0.
    /// </summary>
    private void RefreshMoney() => text_money.text = new MoneyData(warp?.Income ?? 0).VisualAmount;

    private void Press() => OnPressed?.Invoke(item);
}
