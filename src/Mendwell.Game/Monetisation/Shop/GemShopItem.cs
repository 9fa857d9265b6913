/*
 * Names the gem packs, as keys to the shop's gem table.
 */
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
