/*
 * Builds the shop's sections as node trees, one public method to a section. A method first makes
 * the texts, cards or shelf, hands them to the UI module that serves the section, and then passes
 * module, head and body to Section. Module and tree therefore hold the same objects, and what the
 * module writes to them shows on screen. TimeWarps and GemPacks start with an empty shelf and give
 * the module a card template, while the other three place finished cards at once.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

public static class ShopSections
{
    private static readonly Plate Banner = new()
    {
        Radius = 36,
        Fill = Color.Hex(0x4b3f9e),
        FillBottom = Color.Hex(0x7a5bd6),
        Lip = CardLip,
        LipColor = Color.Hex(0x3a3080),
    };

    public static Node TimeWarps()
    {
        var shelf = new UI_Shop_TimeWarp { text_title = Title(), rect_tr_parent_items = Shelf(), pref_subItem = new(ShopCards.TimeWarp) };
        TextUI pitch = Body(32).Says("shop_time_warp_description").Left().Tinted(Color.Hex(0xeadfff));
        return Section("TimeWarps", shelf, Head(shelf.text_title, Icons.OfferForward, pitch), shelf.rect_tr_parent_items);
    }

    public static Node GemPacks()
    {
        var shelf = new UI_Shop_GemPack { text_title = Title(), rect_tr_parent_items = Shelf(), pref_subitem = new(ShopCards.GemPack) };
        return Section("GemPacks", shelf, Head(shelf.text_title, Icons.Gem), shelf.rect_tr_parent_items);
    }

    public static Node NoAds()
    {
        // Product returns its inner texts and button through out parameters, because the module is
        // given them one by one while the section takes the row as a whole.
        RectNode row = ShopCards.Product(Icon(Icons.OfferNoAds), out TextUI title, out TextUI text, out TextUI price, out Button buy);
        var section = new UI_Shop_NoAds
        {
            txt_title = Title(),
            txt_item_title = title,
            txt_item_description = text,
            txt_item_buy = price,
            btn_item_buy = buy,
        };
        return Section("NoAds", section, Head(section.txt_title, Icons.Video), row);
    }

    public static Node EpicBuffs()
    {
        var section = new UI_Shop_EpicBuff
        {
            txt_title = Title(),
            subItem_manager = ShopCards.Perk("Manager"),
            subItem_seal_of_quality = ShopCards.Perk("Seal"),
            subItem_noMoreWaiting = ShopCards.Perk("NoMoreWaiting"),
        };
        RectNode rows = Column(section.subItem_manager, section.subItem_seal_of_quality, section.subItem_noMoreWaiting);
        return Section("Perks", section, Head(section.txt_title, Icons.Star), rows);
    }

    public static Node LimitedOffers()
    {
        RectNode offers = Column(ShopCards.LimitedOffer("WelcomePack"), ShopCards.LimitedOffer("InsuranceCard"));
        var section = new UI_Shop_LimitedOffer { text_title = Title(), rect_tr_parent_items = offers };
        return Section("LimitedOffers", section, Head(section.text_title, Icons.Clock), offers);
    }

    private static Node Section(string name, Module section, RectNode head, RectNode body) =>
        Column(head, body).Named(name).Spaced(20).With(section);

    private static TextUI Title() => Lettering(54).Left();

    private static RectNode Shelf() => Grid(3).Named("Shelf");

    /// <summary>
    /// A null pitch leaves the title alone in its column and picks the 88 icon; with a pitch the
    /// head is taller and takes the 168 one. The last inset adds CardLip because Banner has a lip
    /// of that size, so the two must change together.
    /// </summary>
    private static RectNode Head(TextUI title, Sprite icon, TextUI? pitch = null) =>
        Row(Column(title, pitch).Spaced(2).Flexible(), Icon(icon, pitch is null ? 88 : 168))
            .Named("Head").Padded(new Insets(40, 18, 36, 18 + CardLip)).On(Banner);
}
