/*
 * Makes the buttons, badges and running-boost medals that Build arranges into the HUD's columns
 * and footer. PushButton underlies the footer buttons and badges, and Tag hangs a time from
 * whatever needs one. Most methods end by giving a HUD component its parts and returning that
 * component, already on its node, so Build can both store it in the manager and place it in a
 * column. An offer is the exception: its controller is placed through its Button.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

public static partial class HudScreen
{
    private const float BadgeSize = 124;
    private const float SmallBadgeSize = 92;
    /// <summary>
    /// How far a tag hangs below its parent. Side spaces its column by this plus 8, so 8 stays free
    /// between a tag and the next badge.
    /// </summary>
    private const float TagDrop = 22;

    private static readonly Plate Medal = new() { Radius = 999, Fill = Palette.Green, Outline = 6, OutlineColor = Color.White };

    /// <summary>
    /// The width is part of a sum: four of these at 186, the campaign button at 232 and four gaps
    /// of 14 make 1032, the width Build gives the row. Change one and the others must follow.
    /// </summary>
    private static Button FooterButton(string name, Sprite icon, string key) =>
        PushButton(name, Tone.White, Column(Icon(icon, 108), Lettering(27).OneLine().Says(key)).Spaced(0).Flexible())
            .Sized(186, FooterHeight);

    /// <summary>
    /// The two faces are stretched over the same place in one pile, and the component holds both.
    /// Members are set in the order written, so each text must be caught by As before the line that
    /// reads it.
    /// </summary>
    private static Button Campaign()
    {
        var widget = new HUD_AdsCampaignComponent
        {
            obj_ko = Column(Lettering(36).OneLine().As(out var invitation), Figure(84).Sized(0, 96).As(out var promise))
                .Spaced(-6).Stretched(),
            text_ko_title = invitation,
            text_ko_description = promise,
            obj_ok = Column(
                Row(Icon(Icons.Money, 68).With(Wiggle()).As(out var bill), Figure(64).As(out var factor)).Spaced(6).Sized(0, 76),
                Bar(Palette.Green, 22, Color.Hex(0xb9741a)).As(out var bar),
                Figure(32).Named("TimeLeft").As(out var time)).Spaced(6).Stretched(),
            text_ok_title = factor,
            text_ok_description = time,
            img_bar_progress = bar,
            tr_ok_bill = bill.Node,
        };
        // Sixteen taller than its neighbours, 200 against 184; as the row is aligned to the
        // bottom, the extra rises above them.
        return PushButton("Campaign", Tone.Yellow, Pile(widget.obj_ko, widget.obj_ok).Flexible())
            .Sized(232, FooterHeight + 16).With(widget);
    }

    /// <summary>
    /// The picture takes 74% of the badge, about 92 of 124, or 68 of a small badge's 92.
    /// </summary>
    private static Button Badge(string name, Image picture, Tone tone, float size = BadgeSize) =>
        PushButton(name, tone, Pile(picture.Sized(size * 0.74f, size * 0.74f))).Sized(size, size);

    /// <summary>For what is always there, and should take little from the view.</summary>
    private static Button SmallBadge(string name, Image picture) => Badge(name, picture, Tone.White, SmallBadgeSize);

    /// <summary>A small badge with its time below it, and room for both.</summary>
    private static RectNode Promotion(string name, Image picture, out Button button, out TextUI time)
    {
        // The tag is 128 wide, more than the badge's 92 but within the column's 132, and hangs 28
        // below instead of the usual 22.
        button = Badge(name, picture, Tone.Gem, SmallBadgeSize).Anchored(Align.Top).With(Tag(out time, SideWidth - 4, TagDrop + 6));
        // The height counts the tag in: 92 + 22 + 8 = 122, while badge and tag reach 120. That is
        // why Build can space this column by only 8.
        return Pile(button).Sized(SmallBadgeSize, SmallBadgeSize + TagDrop + 8);
    }

    /// <summary>A time on a dark pill that hangs from the foot of its parent.</summary>
    private static RectNode Tag(out TextUI time, float width = 104, float drop = TagDrop) =>
        Pile(Figure(27).Tinted(Color.White).Named("TimeLeft").Stretched().As(out time))
            .Anchored(Align.Bottom, 0, -drop).Sized(width, 40).On(Plates.Pill, Palette.Ink);

    /// <summary>
    /// Button has to be set before Text_Time, since making its tag is what assigns the time.
    /// </summary>
    private static HUD_AdController Offer(AskAdType type, string name, Sprite icon) => new()
    {
        Type = type,
        Button = Badge(name, Icon(icon).With(Wiggle()), Tone.Yellow).With(Tag(out TextUI time), PopIn()),
        Text_Time = time,
    };

    private static Pointer RunningBoost(string name, Sprite icon)
    {
        // The medal is 116 across, a little smaller than an offer's badge of 124.
        RectNode medal = Pile(Icon(icon, 76).With(Pulse(0.1f, 0.7f)).As(out var picture), Tag(out TextUI time))
            .Named(name).Sized(BadgeSize - 8, BadgeSize - 8).On(Medal);
        // The parts are told apart by position alone: group, plate image, picture, time. Whoever
        // reads the pointer depends on this order. The plate image is expected on the node because
        // On(Medal) was applied above.
        return medal.Add(new Pointer(medal.Add<CanvasGroup>(), medal.Get<Image>()!, picture, time));
    }

    /// <summary>
    /// Both marks are added at the same corner, and the component gets each as a node so that it
    /// can show one or the other.
    /// </summary>
    private static HUD_DirectorComponent Director()
    {
        Button button = SmallBadge("Director", Icon(Icons.OfferDirector));
        Image hired = Icon(Icons.Check, 42).Anchored(Align.BottomRight, 10, -6);
        Image vacant = Icon(Icons.Plus, 34).Anchored(Align.BottomRight, 8, -4);
        return button.With(hired, vacant)
            .Node.Add(new HUD_DirectorComponent { btn_open = button, obj_ok = hired.Node, obj_ko = vacant.Node });
    }

    private static HUD_NoMoreAdsButtonComponent NoAds() =>
        SmallBadge("NoAds", Icon(Icons.OfferNoAds)).As(out var button)
            .Node.Add(new HUD_NoMoreAdsButtonComponent { btn_noMoreAds = button });

    private static HUD_NoMoreWaitButtonComponent NoWaiting() =>
        SmallBadge("NoWaiting", Icon(Icons.OfferForward)).As(out var button)
            .Node.Add(new HUD_NoMoreWaitButtonComponent { button = button });

    private static HUD_WelcomePack_Component WelcomePack() =>
        Promotion("WelcomePack", Icon(Icons.Gift), out Button button, out TextUI time)
            .Add(new HUD_WelcomePack_Component { btn = button, on_time = time });

    /// <summary>
    /// The picture starts without a sprite, and the component is given the image to fill.
    /// </summary>
    private static HUD_Card_InsuranceButtonComponent InsuranceCard() =>
        Promotion("InsuranceCard", Icon(null).As(out var card), out Button button, out TextUI time)
            .Add(new HUD_Card_InsuranceButtonComponent { btn = button, img = card, on_time = time });
}
