/*
 * Builds the dialog that reports the time away and the money earned, with a plain collect button
 * and two larger offers. The widgets are made as fields of the manager and then placed: the body
 * card holds the sums, and Show stacks the parts from the picture down to the exit. The row of
 * offers hangs on the panel outside that stack, where an empty space keeps room for it.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The manager places the two offers by their distance from the top, so each part above them has a fixed height.</summary>
public static class WelcomeBackDialog
{
    private const float Width = 832;
    /// <summary>
    /// Shared by the row, both offer buttons and the space left for them, which is 172 + 4 = 176,
    /// so that they change together.
    /// </summary>
    private const float OffersHeight = 172;

    public static Node Build()
    {
        var dialog = new Dialog(Palette.Teal, closable: false);
        dialog.Exit = PushButton("Collect", Tone.Green, Lettering(42).Says("collect_2")).Sized(Width, 124);
        // Made ahead because each label has two owners: the button that shows it and the manager's
        // text field.
        TextUI twice = Lettering(46).OneLine(), thrice = Lettering(46).OneLine(), gems = Lettering(30).OneLine().Named("Cost"), more = Lettering();
        // Starts hidden and takes no room in the layout. The manager gets the node as well as the
        // button.
        Button director = PushButton("Director", Tone.Teal, more).OutsideLayout().Anchored(Align.Bottom, 0, -150).Hidden();
        var screen = new WelcomeModalManager
        {
            rectTr_body = Card().Spaced(2).On(Plates.CardReward),
            text_title = dialog.Title,
            text_time_offline = Figure(36).Left(),
            text_time_max = Caption().OneLine().Right(),
            img_bar_progress = Bar(Palette.Teal, 36, Color.White),
            text_description = Body(32),
            text_obtained = Figure(84).Tinted(MoneyInk).Named("Earned"),
            text_obtained_manager = Figure(50).Tinted(MoneyInk).Named("ManagerEarned"),
            text_due_to_Manager = Caption(),
            rectTr_buttons = Row().OutsideLayout().Anchored(Align.Top).Sized(Width, OffersHeight),
            btn_ads = Offer("Double", Tone.Yellow, Icons.Video, twice, Lettering(30).OneLine().Says("welcome_modal_watch")),
            text_obtain_x2 = twice,
            btn_gems = Offer("Triple", Tone.Gem, Icons.Gem, thrice, gems),
            text_gems = gems,
            text_obtain_x3 = thrice,
            obj_multiply = director.Node,
            btn_multiply = director,
            text_multiply = more,
        };
        // Easing is switched off for this bar alone. The component must be there, since the
        // null-forgiving mark checks nothing and a missing one would throw here.
        screen.img_bar_progress.Node.Get<EasedFill>()!.Enabled = false;
        screen.rectTr_body.With(
            screen.text_description,
            Row(Icon(Icons.Money, 104).With(Wiggle()), screen.text_obtained).Sized(0, 120),
            screen.text_obtained_manager,
            screen.text_due_to_Manager);
        // These go on the panel and not into the stack below, so moving them does not shift the
        // other parts.
        dialog.Panel.With(screen.rectTr_buttons.With(screen.btn_ads.With(Pulse(0.03f)), screen.btn_gems), director);
        return dialog.Show(
            screen,
            Pile(Rays(440), Icon(Icons.NightTakings).Sized(450, 270).With(Bob(5)), Twinkles.Rising(640, 220, rate: 5))
                .Sized(Width, 262),
            Well(Row(Icon(Icons.Clock, 52), screen.text_time_offline.Flexible(), screen.text_time_max), screen.img_bar_progress)
                .Spaced(10).Sized(0, 140),
            screen.rectTr_body,
            Space(OffersHeight + 4),
            dialog.Exit);
    }

    private static Button Offer(string name, Tone tone, Sprite icon, TextUI gain, TextUI price) =>
        PushButton(name, tone, Column(gain, Row(Icon(icon, 50), price).Spaced(10).Sized(0, 52)).Spaced(0).Flexible())
            .Sized(0, OffersHeight).Flexible();
}
