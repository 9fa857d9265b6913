/*
 * Builds the quest part of the HUD: a row of three cards with a meter at the bottom. A card holds
 * two faces in one container, one for a quest under way and one for a finished quest, and the
 * slot's component gets both along with one shared button. The meter's look is split between two
 * components: MeterCount writes the count and shows the collect sign, while HUD_QuestProgress gets
 * the bar, the button and the gift's effects.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The HUD's three quest cards, and the meter under them.</summary>
public static class QuestCards
{
    /// <summary>
    /// Three cards and the two gaps of 15 between them take 3 * 338 + 2 * 15 = 1044 units, so a
    /// wider card or gap has to be checked against the room in the HUD.
    /// </summary>
    private const float CardWidth = 338;
    private const float CardHeight = 200;
    private const float BarHeight = 40;

    // Outlined, because they lie over floors as pale as they are.
    private static readonly Plate Waiting =
        new() { Radius = 32, Lip = CardLip, Outline = 4, OutlineColor = Palette.Disabled.Darker(0.15f) };
    /// <summary>
    /// Differs from Waiting by a thicker green outline and a tinted fill, while radius and lip are
    /// the same, so a card keeps its shape when its quest is done.
    /// </summary>
    private static readonly Plate Done =
        new() { Radius = 32, Lip = CardLip, Outline = 6, OutlineColor = Palette.Green, Fill = Plates.CardGood.Fill };
    private static readonly Plate MeterGround =
        new() { Radius = 999, Fill = Color.Hex(0xf3e9ff), Outline = 4, OutlineColor = Palette.Gem.Darker(0.2f) };
    private static readonly Plate MeterFull = new() { Radius = 999, Fill = Palette.Green, Outline = 5, OutlineColor = Color.White };

    private static readonly ParticleStyle Glitter = Twinkles.Over(120, 100, rate: 5) with { Life = (0.5f, 0.9f), Size = (22, 38) };

    public static RectNode Build() => Pile(
        Row(Card(0), Card(1), Card(2)).Spaced(15).Across(1, CardHeight),
        Meter().Anchored(Align.Bottom, -8, 4).Sized(400, 46)).Named("Quests").Stretched();

    /// <summary>
    /// The slot, 0 to 2 here, tells the component which quest it shows and also names the
    /// container.
    /// </summary>
    private static RectNode Card(int slot)
    {
        // The fill starts at 0, so the bar is empty until the pending face's component sets it.
        // Keeping the aspect is turned off, as the picture has to stretch along the whole pill.
        Image fill = Icon(Plates.Bar).Stretched();
        (fill.Color, fill.FillMode, fill.Fill, fill.PreserveAspect) = (Palette.Yellow, FillMode.Bar, 0, false);
        var waiting = new Face(Waiting, Pile(fill, Figure(26).Stretched().As(out var count)).On(Plates.Pill, Plates.WellColor));
        var done = new Face(Done, Pile(Lettering(26).OneLine().Stretched(4).As(out var collect)).On(Plates.Pill, Palette.Green));
        // The pulse is on the finished face alone, to draw the eye to the card that can be
        // collected.
        done.With(Pulse(0.025f));

        RectNode container = Pile(waiting, done).Named("Quest" + slot).Sized(CardWidth, CardHeight);
        var pending = waiting.Add(new UI_HUD_QuestPending
        {
            img_background = waiting.Ground,
            img_icon = waiting.Picture,
            text_description = waiting.Description,
            text_currency = waiting.Reward,
            img_icon_currency = waiting.Currency,
            text_progress = count,
            img_fill = fill,
        });
        var completed = done.Add(new UI_HUD_QuestCompleted
        {
            img_background = done.Ground,
            img_icon = done.Picture,
            text_description = done.Description,
            text_currency = done.Reward,
            img_icon_currency = done.Currency,
            text_progress = collect,
        });
        // The outer pile has the card's fixed size and carries the component, so the container can
        // be hidden without the component going with it or the neighbours closing up.
        return Pile(container).Sized(CardWidth, CardHeight).With(new UIQuestDataItemComponent(slot)
        {
            obj_container = container,
            _btn = container.Tappable(),
            ui_pending = pending,
            ui_completed = completed,
        });
    }

    private static RectNode Meter()
    {
        Image bar = Icon(Plates.Bar).Stretched(7);
        (bar.Color, bar.FillMode, bar.PreserveAspect) = (Palette.Gem.Lighter(0.15f), FillMode.Bar, false);
        // The order is the order of drawing: the two glows lie behind the gift, the check and the
        // stars in front of it.
        RectNode gift = Pile(
            Rays(170, Palette.Yellow).As(out var glow),
            Rays(130, Color.White).As(out var innerGlow),
            Icon(Icons.Gift, 84),
            Icon(Icons.Check, 44).Anchored(Align.BottomRight, 14, -6).Sized(44, 44).With(Pulse(0.12f)).As(out var check),
            Pile(new ParticleEmitter(Glitter) { PlaysOnEnable = true, Unscaled = true }).As(out var stars));

        TextUI count = Figure(27).Named("MeterCount").Stretched();
        Image trophy = Icon(Icons.Trophy).Anchored(Align.Left, -26, 0).Sized(60, 60);
        // The sign lies over bar and count and hides them when MeterCount turns it on. Trophy and
        // gift are added to the meter after it, so they stay visible on top.
        RectNode ready = Pile(Lettering(28).OneLine().Says("collect_2").Stretched(new Insets(40, 0))).Stretched(-4).On(MeterFull);

        // The gift stands beyond the bar's end, so it needs a ground of its own to take a tap.
        gift.Named("Gift").Anchored(Align.Right, 62, 0).Sized(104, 84).On(null, Color.Clear);
        RectNode meter = Pile(bar, count, ready.With(Pulse(0.04f)), trophy, gift).Named("Meter").On(MeterGround);
        return meter.With(new MeterCount(count, ready), new HUD_QuestProgress
        {
            img_bar = bar,
            btn_progress = meter.Tappable(),
            img_icon_check = check,
            pi_stars = stars,
            pi_glow = glow.Node,
            pi_glow_2 = innerGlow.Node,
        });
    }

    /// <summary>The task above, and below it how far it has come and what it pays.</summary>
    private sealed class Face : RectNode
    {
        /// <summary>
        /// Picture, Description, Currency and Reward already exist here, since C# runs property
        /// initializers before the constructor's body. The ground is added first so that it is
        /// drawn behind the rows.
        /// </summary>
        public Face(Sprite ground, RectNode progress) : base("Face")
        {
            Ground = Add(new Image { Sprite = ground });
            Description.LineHeight = 1.08f;
            // The progress pill has a width of 0 and is flexible, so it takes what currency and
            // reward leave of the lower row.
            this.Stretched().With(
                Row(Picture, Description.Flexible()).Spaced(8).Across(1, 126, -6, 12),
                Row(progress.Sized(0, BarHeight).Flexible(), Currency, Reward).Spaced(6).Across(0, BarHeight, 24, 14));
        }

        public Image Ground { get; }

        public Image Picture { get; } = Icon(null, 72);

        public TextUI Description { get; } = Heading(26).Left();

        public Image Currency { get; } = Icon(null, 40);

        public TextUI Reward { get; } = Figure(27);
    }
}
