/*
 * Holds the message names through which the shop's parts reach one another without direct
 * references.
 */
namespace Mendwell;

public static partial class Key
{
    public const string Shop_OnCheckBlock = "UI_SHOP.OnCheckBlock";
    public const string Shop_RefreshLayout = "UI_SHOP_Refresh_VerticalLayout";
    public const string Shop_GoToGems = "UI_SHOP_SCROLL_GOTO.GEMS";
    public const string Shop_Close = "ShopModal.CloseModal";
}
