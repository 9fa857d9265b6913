/*
 * Makes the items that fill the shop's sections, in two shapes: upright cards for time warps and
 * gem packs, laid out by Upright, and wide rows for perks and limited offers, which start from
 * Product. Each of those four builders creates its widgets, puts them into the fields of its own
 * item component and attaches that component to the finished node. Labels shared by a button and a
 * field are passed along through out variables, so the order within the initialisers counts.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>What the shop's sections hold.</summary>
public static class ShopCards
{
    private const float CardHeight = 556;

    private static readonly Plate SkyWindow = new() { Radius = 26, Fill = Color.Hex(0x8fcbff), FillBottom = Color.Hex(0xdff3ff) };
    private static readonly Plate GemWindow = new() { Radius = 26, Fill = Color.Hex(0xdab8ff), FillBottom = Color.Hex(0xf6ecff) };

    public static Node TimeWarp()
    {
        // The price label must come before the button, which uses the variable it declares.
        var card = new UI_Shop_TimeWarp_SubItem
        {
            text_title = Display(56).OneLine().Named("Length"),
            text_offer = Figure(38).Tinted(MoneyInk).Named("Income"),
            img_icon = Icon(null),
            text_price = Lettering(46).OneLine().Named("Cost").As(out var price),
            button = PushButton("Buy", Tone.Green, Icon(Icons.Gem, 60), price),
        };
        return Upright(card, SkyWindow, Icon(Icons.Money, 50)).With(new TimeWarpFace(card));
    }

    public static Node GemPack()
    {
        // Here the button comes first, because StoreButton is what makes the price label.
        var card = new UI_Shop_GemPack_SubItem
        {
            text_title = Display(44).OneLine(),
            text_offer = Figure(34).Tinted(MoneyInk),
            img_icon = Icon(null),
            button = StoreButton(out TextUI price),
            text_price = price,
        };
        return Upright(card, GemWindow, null);
    }

    /// <summary>
    /// Attaches no component: the caller gets the texts and the button through the out parameters
    /// and wires them up itself. They are assigned while the arguments are evaluated.
    /// </summary>
    public static RectNode Product(Image picture, out TextUI title, out TextUI description, out TextUI price, out Button buy) => CardRow(
        Tile(picture, Palette.Gem),
        Column(title = Heading().Left(), description = Caption().Left()).Spaced(4).Flexible(),
        buy = StoreButton(out price));

    /// <summary>
    /// Returns the component that was added, where TimeWarp, GemPack and LimitedOffer return the
    /// node.
    /// </summary>
    public static UI_Shop_EpicBuff_SubItem Perk(string name)
    {
        RectNode row = Product(Icon(null).As(out var picture), out TextUI title, out TextUI text, out TextUI price, out Button buy);
        return row.Named(name)
            .Add(new UI_Shop_EpicBuff_SubItem { title = title, img_icon = picture, description = text, price = price, button = buy });
    }

    public static Node LimitedOffer(string name)
    {
        RectNode row = Product(Icon(Icons.Gift).As(out var picture), out TextUI title, out TextUI text, out TextUI price, out Button buy);
        // The time label and the info label are declared just above the chip and the button that
        // wrap them, and must stay there.
        var offer = new UI_Shop_LimitedOffer_SubItem
        {
            img_icon = picture,
            text_title = title,
            text_description = text,
            text_buy = price,
            button = buy,
            text_time_left = Lettering(30).OneLine().Named("TimeLeft").As(out var timeLeft),
            obj_timer = Chip(Palette.Coral, Icon(Icons.Clock, 40), timeLeft),
            text_info = Lettering(32).Says("more_info").As(out var info),
            button_more_info = PushButton("MoreInfo", Tone.Sky, info).Sized(280, 92),
            rect_items = Row(Slot(Icons.Star, null), Slot(Icons.Hourglass, "time_warp_title"), Slot(Icons.Gem, null)),
        };
        // The product row comes with a ground and padding of its own. Both are taken away, or it
        // would look like a card within this card.
        return Card(row.Padded(0).On(null, Color.Clear), offer.rect_items, Row(offer.obj_timer, Spacer(), offer.button_more_info))
            .Named(name).On(Plates.CardReward).With(offer);
    }

    /// <summary>
    /// A null currency leaves the offer text alone in its row, as for gem packs.
    /// </summary>
    private static Node Upright<TItem>(ShopCard<TItem> card, Plate window, Image? currency) where TItem : struct, Enum
    {
        RectNode picture = Pile(
            Rays(290, Color.White).Anchored(Align.Centre, 0, -12),
            card.img_icon.Anchored(Align.Bottom, 0, 6).Sized(256, 256),
            card.text_title.Across(1, 76, -6, 8));
        RectNode offer = Row(currency, card.text_offer).Spaced(8).Sized(0, 56);
        // The picture takes the height the rest leaves: 556 less 28 of padding, 56 for the offer,
        // 112 for the button and two gaps of 10 makes 340, less CardLip.
        return Card(picture.Flexible().On(window), offer, card.button.Sized(0, 112))
            .Spaced(10).Padded(new Insets(14, 14, 14, 14 + CardLip)).Sized(0, CardHeight).With(card);
    }

    private static Button StoreButton(out TextUI price) =>
        PushButton("Buy", Tone.Green, Icon(Icons.Shop, 56), price = Lettering().OneLine()).Sized(220, 112);

    /// <summary>
    /// A null key leaves the title without a text of its own. The count chip starts hidden and lies
    /// outside the layout, so showing it does not move the icon or the title.
    /// </summary>
    private static Node Slot(Sprite icon, string? key)
    {
        var slot = new UI_Shop_SubItem_Tiny
        {
            img_icon = Icon(icon, 96),
            text_stack = Lettering(28).OneLine().As(out var count),
            obj_stack = Chip(Palette.Gem, count).OutsideLayout().Anchored(Align.TopRight, -10, -10).Hidden(),
            text_title = key is null ? Caption() : Caption().Says(key),
        };
        return Well(slot.img_icon, slot.text_title, slot.obj_stack).Spaced(4).Flexible().On(Plates.Rounded).With(slot);
    }
}
