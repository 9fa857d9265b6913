namespace Mendwell;

/// <summary>
/// Sells hours of the hospital's income for gems. The card is drawn once, and its button follows the gems; a press looks at the gems
/// and the income anew.
/// </summary>
public sealed class UI_Shop_TimeWarp_SubItem : ShopCard<TimeJumpItem>
{
    private bool isGiven;

    public bool LacksGems => Element.price > Service.Data.Get.CurrencyGems;

    private TimeJumpShopElement Element => GeneralScriptableData.instance.listEnum_timeJumpShop.Get(_item).element;

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(button, Buy);
        Service.Data.OnSaved.Subscribe_Void(condition, CheckButton);
    }

    protected override void Render()
    {
        TimeJumpShopElement warp = Element;
        text_title.text = warp.Length(days: (int)(warp.hours / TimeJumpShopElement.HoursADay));
        text_offer.text = new MoneyData(warp.Income).VisualAmount;
        img_icon.Sprite = warp.spr_icon;
        text_price.text = warp.VisualPrice;
        isGiven = true;
        CheckButton();
    }

    // As every purchase does, it can be pressed exactly while it can be paid, and looks it.
    private void CheckButton()
    {
        if (isGiven)
            button.Interactable = !LacksGems;
    }

    private void Buy()
    {
        if (LacksGems)
        {
            Middleware.Invoke_Publish(Key.Shop_GoToGems);
            return;
        }

        Service.Audio.Play(GeneralSounds._22_Money_Counter);
        Service.Data.Get.CurrencyGems -= (int)Element.price;
        Service.Data.Get.__AddCurrency(Element.Income);
        Service.Data.Save();
    }
}
