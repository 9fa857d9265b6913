/*
 * Binds a card to one entry of a shop table. SetItem stores the key and then draws, so a derived
 * card can look its entry up by _item in Render.
 */
namespace Mendwell;

/// <summary>One thing for sale on a <see cref="ShopShelf"/>.</summary>
public abstract class ShopCard<TItem> : Module where TItem : struct, Enum
{
    public required TextUI text_title;
    public required TextUI text_offer;
    public required Image img_icon;
    public required TextUI text_price;
    public required Button button;

    public TItem _item { get; private set; }

    public void SetItem(TItem item)
    {
        _item = item;
        Render();
    }

    protected override void OnSubscription(bool condition) { }

    protected abstract void Render();
}
