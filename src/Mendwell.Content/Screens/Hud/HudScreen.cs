using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The quests along the top, the offers down the window's sides and the buttons at the foot, round a clear middle.</summary>
public static partial class HudScreen
{
    /// <summary>The room under the top bar for the quest cards and their meter.</summary>
    public const float QuestsHeight = 262;

    private const float Edge = 18;
    private const float SideWidth = 132;

    // The sides begin level with the meter, which is narrow enough to pass between them.
    private const float SidesTop = TopBarHeight + QuestsHeight - 30;
    private const float FooterHeight = 184;

    // In pixels: what floats over the world keeps this far from the buttons and the window's edge.
    private const float Air = 6;

    // Lifts the white buttons off the pale floors.
    private static readonly Plate Shade = new() { Fill = Palette.Ink.WithAlpha(0), FillBottom = Palette.Ink.WithAlpha(0.45f) };

    private static readonly Plate Halo = new()
    {
        Radius = 44,
        Fill = Palette.Yellow.WithAlpha(0.3f),
        Outline = 10,
        OutlineColor = Palette.Yellow,
    };

    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.SCENE_HUD, Build);

    private static Node Build()
    {
        var frame = new ScreenFrame(SortOrders.Hud);
        Node questHighlight = Highlight();
        Node worldHighlight = Highlight();
        RectNode offers = Side(Align.TopLeft, Edge);
        RectNode promotions = Side(Align.TopRight, 0).Spaced(8);
        Button settings = SmallBadge("Settings", Icon(Icons.Gear));
        Button shop = FooterButton("Shop", Icons.Shop, "hud_shop");
        Button buffs = FooterButton("EpicBuffs", Icons.Star, "hud_epic_buffs");
        Button campaign = Campaign();
        Button worlds = FooterButton("Worlds", Icons.Globe, "hud_worlds");
        Button overview = FooterButton("Overview", Icons.Cross, "hud_overview");
        worlds.With(AlertMark().As(out var newWorld), new HUD_ChangeWorld { img_alertNewWorld = newWorld }, worldHighlight);
        overview.With(AlertMark().As(out var hint), new HUD_CenterOfControl { img_alert = hint });

        RectNode top = Pile(questHighlight, QuestCards.Build()).Named("Top").Across(1, QuestsHeight, -TopBarHeight - 14, Edge);
        RectNode ads = Pile(offers).Named("Offers").OverWindow();
        RectNode booster = Pile(promotions).Named("Sides").OverWindow();
        RectNode buttons = Row(shop, buffs, campaign, worlds, overview).Aligned(Align.Bottom).Spaced(14).Anchored(Align.Bottom, 0, 26)
            .Sized(1032, FooterHeight + 16).On(null, Color.Clear);
        RectNode footer = Pile(Icon(Shade).Across(0, 300), buttons).Named("Footer").OverWindow();
        ClearView.MeasuredBy(() => Clear(top, buttons, offers, promotions));

        // Each group fades by its own rule, so none may be inside another: the tutorial hides the main group and shows the rest.
        // Main holds nothing of its own.
        RectNode main = Pile().Named("Main").Stretched();
        var hud = new HudModalManager
        {
            AdsController =
            [
                Offer(AskAdType.vip, "VipOffer", Icons.Crown),
                Offer(AskAdType.buss, "BusOffer", Icons.Bus),
                Offer(AskAdType.reception_boost, "ReceptionOffer", Icons.Desk),
                Offer(AskAdType.departments_boost, "DepartmentsOffer", Icons.Bolt),
            ],
            tr_parent_temporal_ads = offers,
            pointer_hudActiveBuffItem_boostReception = RunningBoost("ReceptionBoost", Icons.Desk),
            pointer_hudActiveBuffItem_boostDepartment = RunningBoost("DepartmentsBoost", Icons.Bolt),
            hud_director = Director(),
            hud_noMoreAds = NoAds(),
            hud_noMoreWait = NoWaiting(),
            hud_welcomePack = WelcomePack(),
            hud_cardInsurance = InsuranceCard(),
            btn_change_world = worlds,
            btn_admin = overview,
            btn_settings = settings,
            btn_gems_shop = shop,
            btn_epic_buff = buffs,
            btn_ad_campaigns = campaign,
            manager_displayer = frame.Add(new HUD_UI_DisplayerManager
            {
                CanvasGroup = main.Add<CanvasGroup>(),
                canvasGroup_top = top.Add<CanvasGroup>(),
                canvasGroup_ads = ads.Add<CanvasGroup>(),
                canvasGroup_booster = booster.Add<CanvasGroup>(),
                canvasGroup_iap = promotions.Add<CanvasGroup>(),
                canvasGroup_footer = footer.Add<CanvasGroup>(),
                canvasGroup_ads_container = offers.Add<CanvasGroup>(),
                speed_fade_canvasGroup = 6,
                obj_quest_highlight = questHighlight,
                obj_world_highlight = worldHighlight,
            }),
        };
        offers.With(hud.pointer_hudActiveBuffItem_boostReception, hud.pointer_hudActiveBuffItem_boostDepartment)
            .With(hud.AdsController.Select(offer => offer.Button));
        promotions.With(settings, Space(8), hud.hud_director, hud.hud_noMoreAds, hud.hud_noMoreWait)
            .With(hud.hud_welcomePack, hud.hud_cardInsurance);
        return frame.Show(hud, main, top, ads, booster, footer).With(EffectScenes.RewardEffects(frame.Canvas), new HintManager());
    }

    // Its offers and promotions come and go on their own clocks, so it keeps a leaver's place from under a finger.
    private static RectNode Side(Vector2 corner, float x) =>
        Column().Aligned(Align.Top).Spaced(TagDrop + 8).Anchored(corner, x, -SidesTop).Sized(SideWidth, 0).Fitted().With(new SteadyColumn());

    // Between the cards and the buttons at the foot, and between the sides where they hold anything. Null once the HUD has gone.
    private static Rect? Clear(RectNode top, RectNode buttons, RectNode left, RectNode right)
    {
        if (!top.Exists())
            return null;

        Rect window = ClearView.Window;
        float foot = buttons.ScreenRect.Max.Y;
        for (int i = 0; i < buttons.Children.Count; i++)
        {
            if (buttons.Children[i] is RectNode { Active: true } button)
                foot = Math.Max(foot, button.ScreenRect.Max.Y);
        }

        float from = left.ScreenRect is { Size.Y: > 0 } offers ? offers.Max.X : window.Min.X;
        float to = right.ScreenRect is { Size.Y: > 0 } promotions ? promotions.Min.X : window.Max.X;
        return new Rect(new Vector2(from + Air, foot + Air), new Vector2(to - Air, top.ScreenRect.Min.Y - Air));
    }

    private static Node Highlight() => Icon(Halo).Named("Highlight").Stretched(-12).With(Pulse(0.025f)).Node;
}
