/*
 * Builds the advert screen from a ground image and a pile that starts hidden, and gives the
 * components the parts they drive.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

internal static class PosterScreen
{
    public static Node Build()
    {
        var frame = new ScreenFrame(SortOrders.Ad);
        var poster = new PosterAd
        {
            obj_poster = Pile().Named("Poster").Stretched().Hidden(),
            text_countdown = Display(),
            img_countdown = Icon(Plates.Pill),
            btn_close = CloseButton().Named("Skip"),
        };
        // The pile is made in the initializer above, so its children can only join it here.
        poster.obj_poster.With(Icon(Icons.Logo, 600), poster.text_countdown.Sized(100, 100), poster.img_countdown,
            poster.btn_close.Anchored(Align.TopRight, -40, -40));
        var screen = new AdsModalManager { img_bg = new RectNode("Ground").OverWindow().Add<Image>(), poster = poster };
        return frame.Show(screen, screen.img_bg, poster.obj_poster).With(poster);
    }
}
