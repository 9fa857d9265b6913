/*
 * Builds the week of daily rewards. Build makes the dialog and its two buttons and piles up seven
 * cells, which Day places by hand from their index instead of using a layout. Each cell is built
 * with both the normal and the special content, plus a claimed veil and a highlight for the
 * current day, and its component gets them all to choose from.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A week as a calendar: two rows of three days above the wide day of the mystery box.</summary>
public static class DailyRewardDialog
{
    private const int Days = 7;
    private const int Columns = 3;
    private const float Width = 912;
    /// <summary>
    /// Two gaps separate three columns, so with a Gap of 24, for example, a cell would be (912 -
    /// 48) / 3 = 288 wide.
    /// </summary>
    private const float CellWidth = (Width - Gap * (Columns - 1)) / Columns;
    private const float CellHeight = 316;
    private const float BoxHeight = 270;
    private const float BandHeight = 58;

    /// <summary>
    /// No fill is set here because Day gives the band its colour, which differs for the last day.
    /// The corner radius of 36 is the same as the veil's, so the two line up.
    /// </summary>
    private static readonly Plate Band = new() { Radius = Corners.Top(36) };
    private static readonly Plate Veil = new() { Radius = 36, Fill = Color.Hex(0xe0f9e8, 0.72f) };
    private static readonly Plate Royal = Plates.CardOf(Color.Hex(0xeddcff));
    private static readonly Plate Lit = new()
    {
        Radius = 42,
        Fill = Color.Hex(0xfffbe6),
        FillBottom = Color.Hex(0xffe08a),
        Outline = 8,
        OutlineColor = Color.Hex(0xf59f27),
        Shadow = Palette.Yellow,
        ShadowDrop = 0,
        ShadowBlur = 14,
    };

    public static Node Build()
    {
        var dialog = new Dialog(Palette.Coral, width: 1000);
        // The labels are made first because each is used twice: inside its button and as a text
        // field of the module.
        TextUI collect = Lettering(42), doubled = Lettering(42).Says("daylyreward_double");
        var screen = new UIDaylyRewardModule
        {
            text_title = dialog.Title,
            text_description = Body(32),
            button_collect = PushButton("Collect", Tone.Green, collect.OneLine()).Flexible(),
            text_button_collect = collect,
            button_ads = PushButton("Double", Tone.Yellow, Icon(Icons.Video, 72), doubled.OneLine()).Flexible(),
            text_button_ads_collectx2 = doubled,
        };
        // The click handler is a method of the screen itself, so it can be attached only after the
        // initializer has finished.
        screen.button_ads.Clicked += screen.OnPressButtonAds;
        // The pile has to be sized by hand, as its cells are anchored: two rows with a gap below
        // each, then the box, or 2 * (316 + Gap) + 270.
        RectNode week = Pile([.. Enumerable.Range(0, Days).Select(Day)]).Sized(Width, 2 * (CellHeight + Gap) + BoxHeight);

        // The start waits for this screen, but the absence is settled by now and the hospital is earning behind it.
        return dialog.Show(screen, screen.text_description, week, Row(screen.button_collect, screen.button_ads.With(Pulse(0.03f))))
            .With(new OfflineTimeUpdater_Module_Module());
    }

    /// <summary>
    /// Builds the cell for an index from 0 to 6. The last one is the mystery box, with its own
    /// size, ground and band colour.
    /// </summary>
    private static RectNode Day(int index)
    {
        bool isLast = index == Days - 1;
        // The top inset leaves out the band and 6 units more, so that the contents are centred in
        // the space below it.
        var below = new Insets(10, BandHeight + 6, 10, CardLip + 8);
        Image icon = Icon(null, 132);
        TextUI name = Heading(34), money = Figure(28).Tinted(MoneyInk), surprise = Display(68).OneLine().Tinted(Palette.Yellow);
        var cell = new UIDaylyReward_Item
        {
            text_day = Lettering(32).OneLine(),
            obj_isOwned = Pile(Icon(Icons.Check, 140).With(PopIn())).Named("Claimed").Stretched().On(Veil),
            obj_normal = Column(icon, name, money).Spaced(0).Stretched(below),
            img_normal_icon = icon,
            text_normal_benefit = name,
            obj_money = money.Node,
            text_normal_benefit_money = money,
            pi_starsCurrentDay = Today(isLast ? Width : CellWidth),
            obj_special = Row(MysteryBox.Small(190).With(Wiggle(7)), surprise).Spaced(36).Stretched(below),
            text_special_benefit = surprise,
        };
        RectNode band = Pile(cell.text_day.Stretched()).Across(1, BandHeight).On(Band, isLast ? Palette.Gem.Darker(0.15f) : Palette.Teal);
        // Index 4 falls in column 1 of row 1; index 6 gives column 0 of row 2, where the wide box
        // starts. In the pile the highlight comes first and the claimed veil last, so the veil
        // covers the rest.
        return Pile(cell.pi_starsCurrentDay, band, cell.obj_normal, cell.obj_special, cell.obj_isOwned, cell).Named($"Day{index + 1}")
            .Anchored(Align.TopLeft, index % Columns * (CellWidth + Gap), -(index / Columns) * (CellHeight + Gap))
            .Sized(isLast ? Width : CellWidth, isLast ? BoxHeight : CellHeight).On(isLast ? Royal : Plates.Card);
    }

    /// <summary>
    /// The negative inset lets the lit plate stand out 8 units on every side, as a frame around the
    /// card. The emitter is added to the same node as plate and rays, so the module's one reference
    /// leads to the whole highlight.
    /// </summary>
    private static ParticleEmitter Today(float width) =>
        Pile(Icon(Lit).Stretched(-8), Rays(290)).Named("Today").Stretched().Add(Twinkles.Rising(width - 40, CellHeight - 90, rate: 7));
}
