/*
 * Builds two limited offers, a welcome pack and an insurance card, that share one layout. Each
 * method makes its own screen and banner and then calls Promotion, which adds the title,
 * description, list of benefits, purchase button and timer. Fields that Promotion fills, such as
 * the purchase button, are null until it has run, so anything hung on them must come after.
 */
using static Mendwell.Content.Kit;
using static Mendwell.Content.OfferArt;

namespace Mendwell.Content;

/// <summary>The timed offers of a pack.</summary>
internal static class PromotionScreens
{
    /// <summary>
    /// Replaces the 400 that Banner sets, to leave room for the list.
    /// </summary>
    private const float BannerHeight = 300;

    /// <summary>
    /// At 0.8 a second and a life of 2.4 seconds, about two rings are alive at once. The offset of
    /// 60 puts them behind the card's picture, which also stands 60 right of the centre.
    /// </summary>
    private static readonly ParticleStyle Halo = new()
    {
        Burst = 1,
        Rate = 0.8f,
        Life = 2.4f,
        Size = 320,
        Offset = new Vector3(60, 0, 0),
        Shape = ParticleShape.Ring,
        SizeOverLife = Ease.Out,
    };

    public static Node WelcomePack()
    {
        TextUI discount = Lettering(34).OneLine();
        var screen = new WelcomePackModalManager
        {
            obj_purchase_discount = Chip(Palette.Coral, discount).Anchored(Align.TopRight, 50, 22).Sized(0, 56),
            text_purchase_discount = discount,
        };
        RectNode banner = Banner(
            Palette.Yellow,
            Prop(Icons.Gem, 120, -220, -40, 14),
            Prop(Icons.Star, 70, -330, -90, -10),
            Prop(Icons.Money, 130, 220, -30, -18),
            Prop(Icons.Coin, 66, 330, 50),
            Prop(Icons.Gift, 250, 0, -10));
        Node root = Promotion(new Dialog(Palette.Coral), screen, banner, Icon(Icons.Clock, 48));
        // Only possible after Promotion, which creates the button. Coming last, the discount also
        // lies over the owned plate.
        screen.button_purchase.With(screen.obj_purchase_discount);
        return root;
    }

    public static Node InsuranceCard()
    {
        // The dialog and the banner are made first, since the screen keeps the canvas, the
        // header's image and the banner's own ground.
        var dialog = new Dialog(Palette.Sky);
        RectNode banner = Banner(Color.White);
        var screen = new InsuranceCardModalManager
        {
            canvas = dialog.Canvas,
            img_background = banner.Get<Image>()!,
            img_body = dialog.Header.Get<Image>()!,
            part_body_image_glow = Sparkling(Halo),
            part_body_image_atlas = Sparkling(Glitter with { Shape = ParticleShape.Star, Size = (20, 40), Spin = (-60, 60) }),
            img_body_icon = Icon(null).Anchored(Align.Centre, 60, -10).Sized(340, 340).With(Bob()),
            img_timer = Icon(Icons.Sparkle, 40),
        };
        // The picture is added last so that the glow and the stars stay behind it.
        banner.With(screen.part_body_image_glow, screen.part_body_image_atlas, screen.img_body_icon);
        return Promotion(dialog, screen, banner, screen.img_timer);
    }

    /// <summary>
    /// The clock is a parameter because the insurance card keeps its icon in a field, while the
    /// welcome pack has no need of it afterwards.
    /// </summary>
    private static Node Promotion(Dialog dialog, PromotionModalManager screen, RectNode banner, Image clock)
    {
        screen.text_body_title = dialog.Title;
        dialog.Inside.Spaced(14).Padded(new Insets(44, 20, 44, 28));
        // The list of benefits is built empty and kept in tr_list for its rows to be added.
        return dialog.Show(
            screen,
            banner.Sized(0, BannerHeight).With(screen.text_header_title = Flash()),
            screen.text_body_description = Body(32),
            screen.tr_list = Column().Named("Benefits").Spaced(12),
            Purchase(screen),
            screen.obj_timer = Row(clock, screen.text_timer = Figure(36).Named("Timer")).Spaced(12));
    }
}
