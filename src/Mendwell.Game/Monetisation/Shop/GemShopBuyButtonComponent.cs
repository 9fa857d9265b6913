/*
 * Labels a gem pack's button once at start and passes its item to whoever set OnPressed. It takes
 * no payment itself, and a press with no handler does nothing.
 */
namespace Mendwell;

/// <summary>A gem pack as a button by itself. The shop uses <see cref="UI_Shop_GemPack_SubItem"/>.</summary>
public sealed class GemShopBuyButtonComponent : Module
{
    public required TextUI text_gems;
    public required TextUI text_best_price;
    public required TextUI text_popular;
    public required Button button;
    /// <summary>
    /// Left unset, this is _Handful_of_Gems, the enum's zero value.
    /// </summary>
    public GemShopItem item;
    public Action<GemShopItem>? OnPressed;

    protected override void OnSubscription(bool condition) => condition.Subscribe(button, Press);

    protected override void OnStart()
    {
        text_gems.text = Service.Translate.Text("gemshop_gems");
        text_best_price.text = Service.Translate.Text("gemshop_label_best_price");
        text_popular.text = Service.Translate.Text("gemshop_label_popular");
    }

    private void Press() => OnPressed?.Invoke(item);
}
