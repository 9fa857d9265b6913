/*
 * Builds the dialog for a timed wait, with a progress bar, a remaining time and three sets of
 * buttons. Offer and Plain make the buttons, the module takes them together with the texts and
 * images, and dialog.Show lays out those same objects from top to bottom. Build places all three
 * button rows without hiding any, and gives the module each row as an object of its own.
 */
using EPointer.BuyButton;
using EPointer.PurchaseItem;
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

public static class WaitDialog
{
    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.Modal_BlockTime, Build);

    private static Node Build()
    {
        var dialog = new Dialog(Palette.Sky);
        Pointer ads = Offer("Video", Tone.Yellow, Icons.Video);
        Pointer gems = Offer("Gems", Tone.Gem, Icons.Gem);
        Pointer accept = Plain("Accept", Tone.Green);
        Pointer close = Plain("Dismiss", Tone.Coral);
        // The fill image is added to the track itself, while the remaining time becomes a child
        // stretched over it, so the text reads in front of the bar.
        RectNode track = Pile().Named("Bar").Sized(0, 68).On(Plates.Pill, Plates.WellColor);
        var screen = new Module_BlockTime_UI
        {
            text_title = dialog.Title,
            text_description = Body(36),
            text_bar = Display(38).OneLine().Named("Remaining").Stretched(new Insets(0, 0, 0, 6)),
            text_adsview = Caption(30).Named("VideosLeft"),
            img_icon = Icon(Icons.Hourglass),
            sprite_icon_ok = Icons.Check,
            sprite_icon_ko = Icons.Hourglass,
            img_bar = track.Add(new Image { Sprite = Plates.Bar, Color = Palette.Green, FillMode = FillMode.Bar }),
            obj_buttons_wait = Row(ads, gems).Spaced(28),
            obj_buttons_ok = Row(accept),
            obj_buttons_close = Row(close),
            p_button_ads = ads,
            p_button_gems = gems,
            p_button_accept = accept,
            p_button_close = close,
        };
        return dialog.Show(
            screen,
            Hero(screen.img_icon, 260),
            screen.text_description,
            track.With(screen.text_bar),
            screen.text_adsview,
            screen.obj_buttons_wait,
            screen.obj_buttons_ok,
            screen.obj_buttons_close);
    }

    /// <summary>
    /// Makes a button priced in the given currency. The inner buy button is stretched over the full
    /// 400 by 144, and the success image starts disabled.
    /// </summary>
    private static Pointer Offer(string name, Tone tone, Sprite currency)
    {
        Pointer offer = PurchaseItem(name, tone, currency).Sized(400, 144);
        offer.PurchaseItem_BuyButton().Stretched();
        offer.PurchaseItem_ImageSuccess().Enabled = false;
        return offer;
    }

    /// <summary>
    /// Reuses the buy button for a plain action by hiding its value item, which leaves the title,
    /// enlarged to 46.
    /// </summary>
    private static Pointer Plain(string name, Tone tone)
    {
        Pointer button = BuyButton(name, tone).Sized(520, 144);
        button.BuyButton_ValueItem().Hidden();
        button.BuyButton_Title().FontSize = 46;
        return button;
    }
}
