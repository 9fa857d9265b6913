using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The quests along the top, the offers down the window's sides and the buttons at the foot, round a clear middle.</summary>
public static partial class HudScreen
{
    /// <summary>The room under the top bar for the quest cards and their meter.</summary>
    public const float QuestsHeight = 270;

    private const float Edge = 18;
    private const float SidesTop = TopBarHeight + QuestsHeight + 36;
    private const float FooterHeight = 184;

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
        RectNode promotions = Side(Align.TopRight, -Edge);
        Button settings = IconButton("Settings", Icons.Gear, size: 116);
        Button shop = FooterButton("Shop", Icons.Shop, "hud_shop");
        Button buffs = FooterButton("EpicBuffs", Icons.Star, "hud_epic_buffs");
        Button campaign = PushButton("Campaign", Tone.Yellow, Lettering(56).Showing("x2")).Sized(232, FooterHeight + 16);
        Button worlds = FooterButton("Worlds", Icons.Globe, "hud_worlds");
        Button overview = FooterButton("Overview", Icons.Cross, "hud_overview");
        worlds.With(AlertMark().As(out var newWorld), new HUD_ChangeWorld { img_alertNewWorld = newWorld }, worldHighlight);
        overview.With(AlertMark().As(out var hint), new HUD_CenterOfControl { img_alert = hint });

        RectNode top = Pile(questHighlight, QuestCards.Build()).Named("Top").Across(1, QuestsHeight, -TopBarHeight - 14, Edge);
        RectNode ads = Pile(offers).Named("Offers").OverWindow();
        RectNode booster = Pile(promotions.With(settings)).Named("Sides").OverWindow();
        RectNode footer = Row(shop, buffs, campaign, worlds, overview).Named("Footer").Aligned(Align.Bottom).Spaced(14)
            .Across(0, FooterHeight + 16, 26, Edge + 6);
        RectNode main = Pile(top, ads, booster, footer).Named("Main").Stretched();
        var hud = new HudModalManager
        {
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
        return frame.Show(hud, main).With(EffectScenes.RewardEffects(frame.Canvas), new HintManager());
    }

    private static RectNode Side(Vector2 corner, float x) =>
        Column().Aligned(Align.Top).Spaced(26).Anchored(corner, x, -SidesTop).Sized(150, 0).Fitted();

    private static Node Highlight() => Icon(Halo).Named("Highlight").Stretched(-12).With(Pulse(0.025f)).Node;

    private static Button FooterButton(string name, Sprite icon, string key) =>
        PushButton(name, Tone.White, Column(Icon(icon, 108), Lettering(27).OneLine().Says(key)).Spaced(0).Flexible())
            .Sized(186, FooterHeight);
}
