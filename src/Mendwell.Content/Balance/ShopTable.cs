/*
 * Holds the offers of the gem shop and the time-jump shop, each keyed by its enum member.
 * Configuration.Root reads both tables into the configuration's root.
 */
using static Mendwell.GemShopItem;
using static Mendwell.TimeJumpItem;

namespace Mendwell.Content;

public static class ShopTable
{
    /// <summary>
    /// Icon numbers follow the order of the rows, from 0 to 5. A row gives quantity and discount
    /// but no price.
    /// </summary>
    public static ListEnum<GemShopItem, GemShopElementScriptableObject> GemPacks() => new()
    {
        [_Handful_of_Gems] = new(new(qty_gems: 80, discount_percent: 0, Icons.GemPack(0))),
        [_Bag_of_Gems] = new(new(qty_gems: 220, discount_percent: 10, Icons.GemPack(1))),
        [_Basket_of_Games] = new(new(qty_gems: 500, discount_percent: 20, Icons.GemPack(2), isPopular: true)),
        [_Heap_of_Gems] = new(new(qty_gems: 1100, discount_percent: 30, Icons.GemPack(3))),
        [_Pile_of_Gems] = new(new(qty_gems: 3000, discount_percent: 40, Icons.GemPack(4))),
        [_Mountain_of_Gems] = new(new(qty_gems: 7000, discount_percent: 50, Icons.GemPack(5), hasBestOffer: true)),
    };

    /// <summary>
    /// The price per hour falls as the jump grows: 20 for two hours, 17.5 for eight and about 14.2
    /// for twenty-four.
    /// </summary>
    public static ListEnum<TimeJumpItem, TimeJumpShopElementScriptableObject> TimeWarps() => new()
    {
        [_2_HOURS] = new(new(hours: 2, price: 40, Icons.TimeWarp(0))),
        [_4_HOURS] = new(new(hours: 4, price: 75, Icons.TimeWarp(1))),
        [_8_HOURS] = new(new(hours: 8, price: 140, Icons.TimeWarp(2))),
        [_12_HOURS] = new(new(hours: 12, price: 200, Icons.TimeWarp(3))),
        [_16_HOURS] = new(new(hours: 16, price: 250, Icons.TimeWarp(4))),
        [_24_HOURS] = new(new(hours: 24, price: 340, Icons.TimeWarp(5))),
    };
}
