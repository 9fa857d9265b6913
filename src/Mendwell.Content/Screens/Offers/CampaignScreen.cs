/*
 * Builds the campaign in which watching ads leads up to a reward of gems. Build makes the labels
 * first, since the buttons and the banner take them as parts, then fills the screen's fields and
 * lays the same objects out in the dialog. Steps adds the progress card, which has a component of
 * its own, and takes one image from the screen to fill its gem.
 */
using static Mendwell.Content.Kit;
using static Mendwell.Content.OfferArt;

namespace Mendwell.Content;

internal static class CampaignScreen
{
    public static Node Build()
    {
        var dialog = new Dialog(Palette.Gem);
        // Runs before the screen is created, because its initializer reads watch and minutes, and
        // the button takes this column as its face.
        RectNode offer = Column(Lettering(42).OneLine().As(out var watch), Lettering(30).OneLine().As(out var minutes)).Spaced(-4);
        var screen = new AdsCampaignModalManager
        {
            text_body_text = dialog.Title,
            text_header_title_offer = Flash(),
            text_body_title_epic = Lettering(26),
            text_body_caption = Body(36),
            text_body_description = Caption(),
            text_adsCampaign = Display(50).OneLine().Named("TimeLeft").Across(0, 72, 12, 30),
            img_banner_gems = Icon(Icons.Gem).Stretched(),
            button_ads = PushButton("Watch", Tone.Green, Icon(Icons.Video, 88), offer).Sized(560, 152),
            text_ads_see_video = watch,
            text_ads_minutes = minutes,
            button_reward = PushButton("Claim", Tone.Yellow, Icon(Icons.Gem, 80), Lettering(44).OneLine().As(out var claim))
                .Sized(560, 152),
            text_reward = claim.Named("Reward"),
        };
        // The full gem lies over a pale one of the card, so a partial fill shows colour rising
        // from the bottom.
        screen.img_banner_gems.FillMode = FillMode.BottomToTop;

        // With no ads to watch, the reward comes at once.
        Image instant = Icon(Icons.Bolt).Anchored(Align.TopRight, 16, 24).Sized(76, 76);
        // The component gets only the bolt's node as its obj, so what it does to that object
        // leaves the rest of the button alone.
        screen.button_ads.With(instant, new NoMoreAdsDisplayComponent { obj = instant.Node });

        RectNode banner = Banner(
            Palette.Sky,
            Prop(Icons.Megaphone, 220, -230, -5),
            Prop(Icons.Money, 150, 265, 30, -20),
            Prop(Icons.Money, 120, 300, -70, 10),
            Prop(Icons.Coin, 64, 185, -75),
            Display(190).Showing($"x{SavedData.AdsCampaignData.MULTIPLIER}").Tinted(Palette.Yellow).Sized(300, 280).With(Pulse()),
            screen.text_header_title_offer,
            Tag(screen.text_body_title_epic),
            screen.text_adsCampaign);
        return dialog.Show(
            screen,
            banner,
            screen.text_body_caption,
            Steps(screen.img_banner_gems),
            screen.text_body_description,
            screen.button_ads,
            screen.button_reward);
    }

    /// <param name="filling">Fills the pale gem at the end of the steps.</param>
    private static RectNode Steps(Image filling)
    {
        // A constant of the saved data, so the bar's marks follow the campaign's own limit when it
        // changes.
        const int Ads = SavedData.AdsCampaignData.LIMIT_ADS;
        RectNode card = Card();

        // Only points the way: the screen's own button claims.
        Button pointer = Chip(Palette.Green, Lettering(26).OneLine().As(out var claim), Icon(Icons.Down, 32))
            .OutsideLayout().Anchored(Align.Bottom, 0, -14).Add(new Button { Interactable = false });
        var steps = new UI_AdsCampaignProgressComponent
        {
            img_panel = card.Get<Image>()!,
            img_icon = Icon(null, 130).Tinted(Color.White.WithAlpha(0.4f)),
            img_progress_value = Bar(Palette.Gem, 48),
            img_progress_fakeValueBackground = Pile().Stretched().Add(new Image { Sprite = Plates.Bar, Color = Palette.Yellow }),
            tr_parent_displayAdsSaw = Pile().Named("Marks").Stretched(),
            text_title = Heading(34).Left().OneLine(),
            text_qtyGems = Figure(34).Right(),
            text_nextReward = Caption().Left().OneLine(),
            text_blockReward = claim,
            btn_blockReward = pointer,
        };
        // The end is included, which gives one mark more than there are ads: with Ads at 4, i runs
        // from 0 to 4 and makes five marks.
        for (int i = 0; i <= Ads; i++)
        {
            // The cast keeps the division from being a whole one: mark 1 of 4 stands at 0.25 of
            // the bar, where integers would give 0.
            RectNode mark = Pile().Anchored(new Vector2((float)i / Ads, 0.5f)).Sized(6, 48);
            // The marks at both ends get no ground and so draw nothing, but they stay as children,
            // which keeps a mark's index equal to its number of ads.
            steps.tr_parent_displayAdsSaw.With(i is > 0 and < Ads ? mark.On(null) : mark);
        }

        // The pointer comes after the row, so it is drawn over it, and it lies outside the layout,
        // so it takes no room there.
        return card.With(
            steps,
            Row(
                Column(
                    Row(steps.text_title.Flexible(), steps.text_qtyGems),
                    steps.img_progress_value.With(steps.img_progress_fakeValueBackground, steps.tr_parent_displayAdsSaw),
                    steps.text_nextReward.Sized(0, 38)).Spaced(8).Flexible(),
                steps.img_icon.With(filling)).Spaced(24),
            pointer);
    }
}
