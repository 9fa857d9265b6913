/*
 * Fills the gem shelf once at start, one card per pack.
 */
namespace Mendwell;

public sealed class UI_Shop_GemPack : ShopShelf
{
    public required Template pref_subitem;

    protected override void OnStart() => Stock("gemshop_label_gempack", GeneralScriptableData.instance.listEnum_gemShop, pref_subitem);
}
