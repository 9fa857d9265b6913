/*
 * Fills the time warp shelf once at start, one card per warp.
 */
namespace Mendwell;

public sealed class UI_Shop_TimeWarp : ShopShelf
{
    public required Template pref_subItem;

    protected override void OnStart() => Stock("time_warp_title", GeneralScriptableData.instance.listEnum_timeJumpShop, pref_subItem);
}
