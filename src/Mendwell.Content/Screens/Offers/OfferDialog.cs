/*
 * Builds one dialog that holds four offers and a notice for when no video is available. The local
 * function Panel gives each offer the same frame of banner, text, bonus and two buttons, and the
 * banner methods supply the pictures. The title and the exit button are single objects that the
 * offers and the notice share, so just one of them can use these at a time. All five start hidden,
 * and the choice of which to show is left to the running screen.
 */
using static Mendwell.Content.Kit;
using static Mendwell.Content.OfferArt;

namespace Mendwell.Content;

/// <summary>The VIP's, the bus's and the boosts' offers: a panel each, under one header.</summary>
internal static class OfferDialog
{
    public static Node Build()
    {
        var dialog = new Dialog(Palette.Teal);

        // Closing is an answer, so the button is the panels' rather than the frame's.
        Button exit = dialog.Exit!;
        // The button must be taken into the local before this, as the panels and the notice still
        // need it after the frame has let go of it.
        dialog.Exit = null;

        // The crown is kept in a field and also passed to Panel, which sets it in the Accept
        // button; the other offers pass no icon there.
        var vip = new AskForAds_Vip { text_bonus = Figure(60).Tinted(MoneyInk), img_icon_ads = Icon(Icons.Crown, 68) };
        var reception = new AskForAds_Reception { text_bonus = Figure(60) };
        var workers = new AskForAds_Workers { text_bonus = Figure(60) };
        // It borrows the dialog's title and exit button like the panels do, but has one action
        // instead of a choice of two.
        var noVideo = new AskForAds_NoVideoAvailable
        {
            text_title = dialog.Title,
            text_description = Body(38),
            btn_exit = exit,
            btn_noAvailableVideoAction = PushButton("Dismiss", Tone.Sky, Lettering(44).As(out var dismiss)),
            text_btn_noAvailableVideoAction = dismiss,
        };
        // The list is filled by calls to Panel, which also completes each panel's fields, so the
        // panels are ready once this initializer ends.
        var screen = new AskForAdsModalManager
        {
            rectTransform_modal = dialog.Panel,
            obj_container_vl_ask_for_ads = dialog.Inside,
            askAds_noAvailable = Column(noVideo.text_description, noVideo.btn_noAvailableVideoAction).Hidden().Add(noVideo),
            list_askAds =
            [
                Panel(vip, VipBanner(), Bonus(Icons.Money, vip.text_bonus), vip.img_icon_ads),
                Panel(new AskForAds_Buss(), BusBanner()),
                Panel(reception, ReceptionBanner(), Bonus(Icons.Clock, reception.text_bonus)),
                Panel(workers, WorkersBanner(), Bonus(Icons.Clock, workers.text_bonus)),
            ],
        };
        // The notice follows the four panels as a fifth part. Hidden parts are included too, since
        // they must be in the dialog to be shown later.
        return dialog.Show(screen, [.. screen.list_askAds, noVideo]);

        // Uses dialog and exit from Build. The bus passes no bonus, so that place in the column is
        // null.
        AskForAdsPanel Panel(AskForAdsPanel panel, RectNode banner, RectNode? bonus = null, Image? acceptIcon = null)
        {
            (panel.text_title, panel.btn_exit, panel.text_description) = (dialog.Title, exit, Body(36));
            // The label is assigned inside the call, so the field and the button hold the same
            // object. Accept, below, is made wider than Decline, 496 to 320.
            panel.btn_negative = PushButton("Decline", Tone.White, panel.text_btn_negative = Lettering(36)).Sized(320, 132);
            panel.btn_positive = PushButton("Accept", Tone.Green, acceptIcon, panel.text_btn_positive = Lettering(46)).Sized(496, 132);
            // The node is named after the panel's type, and the panel itself is added last, to the
            // column that it stands for.
            return Column(banner, panel.text_description, bonus, Row(panel.btn_negative, panel.btn_positive))
                .Named(panel.Type.ToString()).Spaced(28).Hidden().Add(panel);
        }
    }

    private static RectNode Bonus(Sprite icon, TextUI amount) => CardRow(Icon(icon, 88), amount.Named("Bonus")).On(Plates.CardReward);

    private static RectNode VipBanner() => Banner(
        Palette.Yellow,
        Prop(Icons.Money, 120, -280, 100, 14),
        Prop(Icons.Coin, 70, -160, 140),
        Prop(Icons.Money, 110, 270, 110, -24),
        Prop(Icons.Coin, 60, 150, 130),
        Prop(Icons.OfferLimousine, 620, 0, -10));

    private static RectNode BusBanner() =>
        Banner(Palette.Sky, Prop(Icons.OfferCoach, 600, 0, 0), Prop(Icons.Heart, 76, -345, 130, 14), Prop(Icons.Heart, 60, 340, 140, -14));

    private static RectNode ReceptionBanner() => Banner(
        Palette.Coral,
        Prop(Icons.Bolt, 140, -320, 40, 12),
        Prop(Icons.Bolt, 140, 320, 40, -12),
        Prop(Icons.Receptionist, 290, -105, 0),
        Prop(Icons.Desk, 260, 115, -20));

    private static RectNode WorkersBanner() => Banner(
        Palette.Green,
        Prop(Icons.Bolt, 120, -335, 90, 12),
        Prop(Icons.Bolt, 120, 335, 90, -12),
        Prop(Icons.Department(10), 230, -190, -40, 5),
        Prop(Icons.Patient, 230, 190, -40, -5),
        Prop(Icons.Doctor, 320, 0, -5));
}
