/*
 * Builds the permanent bar by making the texts first, wrapping them in two Counters, and then
 * handing texts, icons and effect parents to PermanentModalManager. The frame shows a pile in
 * which the ground comes first and the counters and gem button lie over it. A Counter joins an
 * icon, its figures and two empty nodes, one on each side of the icon in drawing order.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The money and the gems. Each has a dark pill of its own, which stays when the bar behind them fades.</summary>
public static class TopBar
{
    private static readonly Plate Ground = new()
    {
        Radius = Corners.Bottom(52),
        Fill = Color.Hex(0x3a4f82),
        FillBottom = Color.Hex(0x2d3f6c),
        Lip = 10,
        LipColor = Palette.Ink,
        Shadow = Palette.Ink.WithAlpha(0.18f),
    };

    private static readonly Plate Purse = new() { Radius = 34, Fill = Color.Hex(0x17223e) };

    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.SCENE_PERMANENT, Build);

    private static Node Build()
    {
        TextUI balance = Figure(52).Named("Balance").Left().Tinted(Color.White).Sized(0, 60);
        TextUI income = Figure(27).Named("Income").Left().Tinted(Color.Hex(0x8df0b3)).Sized(0, 33);
        TextUI gems = Figure(48).Named("Gems").Tinted(Color.White);
        // The lines overlap by 3, so they take 60 + 33 - 3 = 90 of the counter's height of 102.
        var money = new Counter(Icons.Money, Column(balance, income).Spaced(-3));
        var gem = new Counter(Icons.Gem, gems.RectNode);
        // A sibling of the counters and not their parent, so the canvas group added to it below
        // leaves them alone.
        RectNode ground = Pile().Named("Ground").Stretched().On(Ground);
        // The counting speed is 2.5 divided by the length of the money sound, so a sound of 2
        // gives 1.25 and a longer one counts more slowly. Service.Audio is read during the build
        // and must be ready by then.
        var bar = new PermanentModalManager
        {
            text_currency = balance,
            text_currencyPerMin = income,
            text_gems = gems,
            btn_getGems = IconButton("GetGems", Icons.Plus, Tone.Gem, 80).Anchored(Align.Right, -24).Hidden(),
            tr_total_currency_icon_point = money.Picture.RectNode,
            tr_total_gem_icon_point = gem.Picture.RectNode,
            tr_parent_effect_icon_getMoney = money.Behind,
            tr_parent_effect_icon_getMoney_front = money.InFront,
            tr_parent_effect_icon_getGem = gem.Behind,
            tr_parent_effect_icon_getGem_front = gem.InFront,
            feedback_moneyValue = money.Pop,
            feedback_gemValue = gem.Pop,
            recttransform_gems_container = gem,
            canvas_bg = ground.Add(new CanvasGroup()),
            speedCountUp = 2.5f / Service.Audio.Get_Lenght_Money_Counter,
            speed_canvas_bg = 5,
        };
        // Later children lie over earlier ones, so the ground has to stay first.
        return new ScreenFrame(SortOrders.TopBar).Show(bar, Pile(
            ground,
            money.Anchored(Align.Left, 56, 4).Sized(590, 102),
            gem.Anchored(Align.Right, -28, 4).Sized(320, 102),
            bar.btn_getGems).Across(1, TopBarHeight));
    }

    private sealed class Counter : RectNode
    {
        /// <summary>
        /// Pop, Behind and InFront have initializers, which run before this body, so they can be
        /// used here at once.
        /// </summary>
        public Counter(Sprite icon, RectNode figures) : base("Counter")
        {
            // Must be set before the next statement, which puts the picture in the pile.
            Picture = Icon(icon, 108).With(Pop);
            this.On(Purse).With(figures.Stretched(new Insets(96, 0, 22, 2)), Pile(Behind, Picture, InFront).Anchored(Align.Left, 26));
        }

        public Image Picture { get; }

        /// <summary>
        /// Each counter has its own, attached to its own picture, so money and gems pop
        /// independently.
        /// </summary>
        public Feedback Pop { get; } = Feedback.Pop(0.3f, 0.35f);

        /// <summary>
        /// Comes before the picture in the pile, so effects parented here pass under the icon, and
        /// those in InFront pass over it.
        /// </summary>
        public RectNode Behind { get; } = new("Behind");

        public RectNode InFront { get; } = new("InFront");
    }
}
