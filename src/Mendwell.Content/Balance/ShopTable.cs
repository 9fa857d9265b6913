using static Mendwell.GemShopItem;
using static Mendwell.TimeJumpItem;

namespace Mendwell.Content;

public static class ShopTable
{
    public static ListEnum<GemShopItem, GemShopElementScriptableObject> GemPacks() => new()
    {
        [_Handful_of_Gems] = new(new(qty_gems: 80, discount_percent: 0, Icons.Gem)),
        [_Bag_of_Gems] = new(new(qty_gems: 220, discount_percent: 10, Icons.Gem)),
        [_Basket_of_Games] = new(new(qty_gems: 500, discount_percent: 20, Icons.Gem, isPopular: true)),
        [_Heap_of_Gems] = new(new(qty_gems: 1100, discount_percent: 30, Icons.Gem)),
        [_Pile_of_Gems] = new(new(qty_gems: 3000, discount_percent: 40, Icons.Gem)),
        [_Mountain_of_Gems] = new(new(qty_gems: 7000, discount_percent: 50, Icons.Gem, hasBestOffer: true)),
    };

    public static ListEnum<TimeJumpItem, TimeJumpShopElementScriptableObject> TimeWarps() => new()
    {
        [_2_HOURS] = new(new(hours: 2, price: 40, Icons.Hourglass)),
        [_4_HOURS] = new(new(hours: 4, price: 75, Icons.Hourglass)),
        [_8_HOURS] = new(new(hours: 8, price: 140, Icons.Hourglass)),
        [_12_HOURS] = new(new(hours: 12, price: 200, Icons.Hourglass)),
        [_16_HOURS] = new(new(hours: 16, price: 250, Icons.Hourglass)),
        [_24_HOURS] = new(new(hours: 24, price: 340, Icons.Hourglass)),
    };
}
