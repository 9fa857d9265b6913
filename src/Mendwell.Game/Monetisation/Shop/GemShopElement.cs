namespace Mendwell;

public enum GemShopItem
{
    _Handful_of_Gems,
    _Bag_of_Gems,
    _Basket_of_Games,
    _Heap_of_Gems,
    _Pile_of_Gems,
    _Mountain_of_Gems,
}

public sealed record GemShopElement(
    int qty_gems, int discount_percent, Sprite? spr_icon, bool hasBestOffer = false, bool isPopular = false)
{
    public string? DiscountOffer => discount_percent == 0 ? null : Service.Translate.Text("discount", discount_percent);
}

public sealed record GemShopElementScriptableObject(GemShopElement element);
