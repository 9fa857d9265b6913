/*
 * Draws a gem pack's card from the table entry for its item, with the amount, the offer, the
 * picture and an empty price.
 */
using static System.FormattableString;

namespace Mendwell;

public sealed class UI_Shop_GemPack_SubItem : ShopCard<GemShopItem>
{
    protected override void Render()
    {
        GemShopElement pack = GeneralScriptableData.instance.listEnum_gemShop.Get(_item).element;
        text_title.text = Invariant($"{pack.qty_gems} {Service.Translate.Text("gemshop_gems")}");
        text_offer.text = pack.DiscountOffer ?? "";
        img_icon.Sprite = pack.spr_icon;
        text_price.text = "";
    }
}
