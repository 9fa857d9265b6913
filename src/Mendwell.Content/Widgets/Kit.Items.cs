namespace Mendwell.Content;

// Items whose parts are reached through a pointer. The slots are given in the order of their enumerations.
public static partial class Kit
{
    public static Pointer ValueItem(Sprite? icon, float size = 40)
    {
        Image picture = Icon(icon, size * 1.3f);
        TextUI amount = Figure(size).Named("Value");
        return Row(picture, amount).Named("ValueItem").Spaced(10).Add(new Pointer(picture, amount));
    }

    public static Pointer StatusItem(Sprite? icon)
    {
        TextUI title = Caption();
        Pointer value = ValueItem(icon);
        return Well(title, value).Named("StatusItem").Spaced(0).Flexible().Add(new Pointer(title, value));
    }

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

    public static Pointer ProgressItem(Color? color = null)
    {
        RectNode value = Pile().Named("Fill").Stretched().On(Plates.Bar, color ?? Palette.Yellow);
        TextUI percent = Figure(SmallestText).Stretched();
        RectNode track = Pile(value, percent).Named("ProgressItem").Sized(0, 40).On(Plates.Pill, Plates.WellColor);
        return track.Add(new Pointer(track, value, percent));
    }

    public static Pointer DetailItem(Sprite? icon)
    {
        Pointer value = ValueItem(icon);
        Pointer index = ValueItem(Icons.Star, 28);
        Pointer progress = ProgressItem();
        TextUI title = Heading().Left().Flexible();
        TextUI caption = Caption().Left().Flexible();
        Image captionIcon = Icon(null, 40);
        return Card(Row(index, title, value), Row(captionIcon, caption), progress).Named("DetailItem")
            .Add(new Pointer(value, title, captionIcon, caption, progress, index));
    }

    /// <summary>Lays a button over a check mark, which so comes to light when the button is hidden.</summary>
    public static RectNode WithCheck(RectNode button, out Image check) =>
        Pile(Icon(Icons.Check, 96).Named("Check").As(out check), button).Named("Purchase").Sized(button.Width, button.Height);
}
