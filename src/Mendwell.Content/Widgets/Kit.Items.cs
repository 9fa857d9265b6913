namespace Mendwell.Content;

// Items whose parts are reached through a pointer. The slots are given in the order of their enumerations.
public static partial class Kit
{
    public static Pointer BuyButton(string name, Tone? tone = null, Sprite? currency = null)
    {
        var button = new PriceButton(name, tone, currency);
        return button.Add(new Pointer(button.Button, button.Title, button.Price.Add(new Pointer(button.Currency, button.Value))));
    }

    public static Pointer PurchaseItem(string name, Tone? tone = null, Sprite? currency = null)
    {
        Pointer button = BuyButton(name, tone, currency);
        return WithCheck((RectNode)button.Node, out Image check).Add(new Pointer(button, check));
    }

    /// <summary>Lays a button over a check mark, which so comes to light when the button is hidden.</summary>
    public static RectNode WithCheck(RectNode button, out Image check) =>
        Pile(Icon(Icons.Check, 96).Named("Check").As(out check), button).Named("Purchase").Sized(button.Width, button.Height);
}
