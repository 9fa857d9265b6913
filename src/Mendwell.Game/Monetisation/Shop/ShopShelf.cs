namespace Mendwell;

/// <summary>A section of the shop with a card for each entry of a table, laid out once as the shop opens.</summary>
public abstract class ShopShelf : Module
{
    public required TextUI text_title;
    public required RectNode rect_tr_parent_items;

    protected override void OnSubscription(bool condition) { }

    protected void Stock<TItem, TEntry>(string titleKey, ListEnum<TItem, TEntry> table, Template card) where TItem : struct, Enum
    {
        text_title.text = Service.Translate.Text(titleKey);
        Supply.ClearChilds(rect_tr_parent_items);
        foreach (EnumData<TItem, TEntry> entry in table.list)
            card.Create(rect_tr_parent_items).Named(entry.enumme.ToString()).Get<ShopCard<TItem>>()!.SetItem(entry.enumme);
        rect_tr_parent_items.RebuildNow();
    }
}
