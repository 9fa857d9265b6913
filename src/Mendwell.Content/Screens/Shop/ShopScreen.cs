using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The shop: its sections in one list, over a row of tabs.</summary>
public static class ShopScreen
{
    private const float TabsHeight = 132;

    private static readonly Plate Rail = new() { Fill = Plates.WellColor.Darker(0.04f), FillBottom = Plates.WellColor };

    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.GemsShop, Build);

    private static Node Build()
    {
        var page = new Page(Icons.Shop, Palette.Gem);
        var shop = new GemShopModalManager
        {
            text_title = page.Title,
            obj_NoAds = ShopSections.NoAds(),
            obj_EpicBuffs = ShopSections.EpicBuffs(),
            obj_LimitedOffers = ShopSections.LimitedOffers(),
            obj_gemPacks = ShopSections.GemPacks(),
        };

        // The scroller takes the fifth section for the gem packs.
        ScrollList list = new ScrollList()
            .Holding(shop.obj_NoAds, shop.obj_EpicBuffs, shop.obj_LimitedOffers, ShopSections.TimeWarps(), shop.obj_gemPacks);
        RectNode tabs = Row(
            Tab("NoAdsTab", Icons.OfferNoAds),
            Tab("PerksTab", Icons.Star),
            Tab("OffersTab", Icons.Gift),
            Tab("TimeWarpsTab", Icons.Hourglass, Heading(32).Says("time_warp_title").Flexible()),
            Tab("GemsTab", Icons.Gem)).Named("Tabs").Spaced(12).Stretched();
        RectNode bar = Pile(Icon(Rail).Stretched(new Insets(-Margin, 0, -Margin, -40)), tabs).Sized(0, TabsHeight);
        return page.Show(shop, list, bar).With(new UI_Shop_ScrollerComponent
        {
            tr_parent_items = list.Content,
            tr_parent_buttons = tabs,
            verticalLayout = list.Content.Get<ColumnLayout>()!,
            deadZone = 260,
        });
    }

    private static Button Tab(string name, Sprite icon, TextUI? caption = null)
    {
        RectNode face = Row(Icon(icon, 80), caption).Spaced(4).Padded(new Insets(16, 0, 16, 8)).Named("Face").Stretched().On(Plates.Card);
        Button tab = Pile(face).Named(name).Sized(caption is null ? 150 : 330, 108).Tappable();
        return tab.With(new TabFace(tab, face.Get<Image>()!));
    }

    /// <summary>The tab that cannot be pressed is the current one, so it lights up where another button would turn grey.</summary>
    private sealed class TabFace(Button tab, Image face) : Component
    {
        protected override void OnLateFrame()
        {
            Sprite look = tab.Interactable ? Plates.Card : Tone.Gem.Up;
            if (face.Sprite == look)
                return;

            // The scroller has moved the pivot, and with it the tab, out of the place that the row gave it.
            face.Sprite = look;
            ((RectNode)Node.Parent!).RebuildNow();
        }
    }
}
