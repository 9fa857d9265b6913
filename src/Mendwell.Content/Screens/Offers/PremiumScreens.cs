/*
 * Builds the shop screens of three lasting perks, each a banner, a card with the main words, a
 * purchase button and a footer. Director lays out its own, because its card has a clock with two
 * labels and its button has a label of its own. NoMoreAds and NoMoreWaiting choose colours and
 * pictures and leave the rest to NoMore. Purchase, from OfferArt, sets the price, button and owned
 * plate on the screen in all three.
 */
using static Mendwell.Content.Kit;
using static Mendwell.Content.OfferArt;

namespace Mendwell.Content;

/// <summary>The three permanent perks that have a screen of their own.</summary>
internal static class PremiumScreens
{
    public static Node Director()
    {
        var dialog = new Dialog(Palette.Teal);
        var screen = new DirectorModalManager
        {
            text_directorGeneral_title = dialog.Title,
            text_specialOffer = Flash(),
            text_epicBuff = Lettering(26),
            text_directorGeneral_caption = Caption(30).Left(),
            text_directorGeneral_timeExtra = Figure(52).Left(),
            text_description = Body(),
            text_purchase_hire = Heading(42),
            text_footer_thisIsAPermanentEmprovement = Caption(),
        };
        // The arguments are worked out before Show runs, so the fields that Purchase sets are
        // filled by then.
        return dialog.Show(
            screen,
            Banner(
                Color.Hex(0x6573dd),
                Prop(Icons.OfferMoon, 140, -270, -10),
                Prop(Icons.Money, 150, 270, -30, -14),
                Prop(Icons.OfferDirector, 330, 0, -20),
                screen.text_specialOffer,
                Tag(screen.text_epicBuff)),
            CardRow(Icon(Icons.Clock, 110), Column(screen.text_directorGeneral_timeExtra, screen.text_directorGeneral_caption)
                .Spaced(0).Flexible()).On(Plates.CardReward),
            screen.text_description,
            Purchase(screen, screen.text_purchase_hire),
            Footer(screen.text_footer_thisIsAPermanentEmprovement));
    }

    /// <summary>
    /// The description is kept in the screen's own field and passed on separately, because NoMore
    /// knows only the base type.
    /// </summary>
    public static Node NoMoreAds()
    {
        var screen = new NoMoreAdsModalManager { text_body_description = Body() };
        RectNode banner = Banner(
            Palette.Yellow, Prop(Icons.Gift, 150, -270, -40, 10), Prop(Icons.Gem, 140, 270, -40, -12), Prop(Icons.OfferNoAds, 290, 0, -20));
        return NoMore(screen, Palette.Coral, banner, screen.text_body_description);
    }

    public static Node NoMoreWaiting() => NoMore(new NoMoreWaitingModalManager(), Palette.Sky, Banner(
        Palette.Teal, Prop(Icons.Clock, 140, -270, -40), Prop(Icons.OfferForward, 160, 260, -30), Prop(Icons.Hourglass, 280, 0, -20, -12)));

    /// <summary>
    /// The fields that both screens have are assigned within the layout, so each label is made
    /// once, where it is placed. Without a description, null is passed on as that part.
    /// </summary>
    private static Node NoMore(NoMoreModalManager screen, Color color, RectNode banner, TextUI? description = null)
    {
        var dialog = new Dialog(color);
        screen.text_body_text = dialog.Title;
        // The banner comes without its words, and they are added here, in front of its pictures.
        return dialog.Show(
            screen,
            banner.With(screen.text_header_title_offer = Flash(), Tag(screen.text_body_title_epic = Lettering(26))),
            Card(screen.text_body_caption = Heading(40)).On(Plates.CardReward),
            description,
            Purchase(screen),
            Footer(screen.text_footer = Caption()));
    }

    /// <summary>
    /// The upper line is the screen's own, while the lower one has a fixed text key and is the same
    /// on each perk.
    /// </summary>
    private static RectNode Footer(TextUI permanent) => Column(permanent, Caption().Says("store_found_in_packs")).Spaced(0);
}
