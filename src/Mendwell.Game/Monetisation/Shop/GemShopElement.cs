/*
 * Describes a gem pack for the shop's table, whose entries wrap it in
 * GemShopElementScriptableObject.
 */
namespace Mendwell;

public sealed record GemShopElement(
    int qty_gems, int discount_percent, Sprite? spr_icon, bool hasBestOffer = false, bool isPopular = false)
{
    /// <summary>
    /// Null for a discount of 0, which a card shows as an empty text.
    /// </summary>
    public string? DiscountOffer => discount_percent == 0 ? null : Service.Translate.Text("discount", discount_percent);
}

public sealed record GemShopElementScriptableObject(GemShopElement element);
