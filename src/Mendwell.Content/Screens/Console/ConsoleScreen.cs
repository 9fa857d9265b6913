/*
 * Builds the console scene from a frame-rate node, a canvas with the panel and the button that
 * opens it, and two components. CheatManager receives the canvas, panel and button; CheatModule
 * receives the list's content and four templates, one for each kind of row. Each row method makes
 * a fresh row and gives its item component the parts it has to reach.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The developers' console, over everything else, with the frame-rate monitor.</summary>
public static class ConsoleScreen
{
    private const float WindowSeconds = 300;
    /// <summary>
    /// Shared by the button and input rows; text rows are lower, at 58.
    /// </summary>
    private const float RowHeight = 80;

    private static readonly Color Ground = Color.Hex(0x18233d);
    private static readonly Plate Panel = new() { Radius = 40, Fill = Ground, Outline = 4, OutlineColor = Palette.Road };
    /// <summary>
    /// This pale fill is why button labels carry a Contrast.
    /// </summary>
    private static readonly Plate Key = new() { Radius = 22, Fill = Color.Hex(0xdbe4f4), Lip = 6, LipColor = Color.Hex(0x9aa7c6) };

    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.System_Cheat, Build);

    private static Node Build()
    {
        var canvas = new Canvas { SortOrder = SortOrders.Console };
        // Given the panel's own fill, so the list does not stand out from it.
        var list = new ScrollList(ground: Ground);
        RectNode panel = Column(list).Named("Items").Padded(new Insets(32, 20)).On(Panel)
            .Stretched(new Insets(120, TopBarHeight + 12, 120, 240));

        // At the free end of the top bar's balance, where it covers nothing that can be pressed.
        Button open = Row(Icon(Icons.Gear, 48), Lettering(32).OneLine().Named("Rate").As(out var rate)).Named("Cheats").Spaced(8)
            .Anchored(Align.Top, 6, -28).Sized(150, 76).On(Plates.Pill, Palette.Road).Tappable();
        // The counter and timer held here are the same objects that go on the FrameRate node
        // below, so the detector reads the ones that run there.
        var detector = new FPS_Detector { counter = new(), timer = new() { timer = WindowSeconds }, debug_frame_updater = 15 };
        return new Node(SceneData.System_Cheat).With(
            new Node("FrameRate").With(detector.counter, detector.timer, detector, new Text_FPS { text = rate }),
            new RectNode("Canvas").With(canvas, panel, open),
            new CheatManager { canvas = canvas, obj_container = panel, btn_cheat = open },
            new CheatModule
            {
                tr_parent_scroller = list.Content.Spaced(10),
                pref_button = new(ButtonRow),
                pref_slider = new(() => SliderBar("Slider").As(out var slider).With(new SliderItem { Slider = slider }).Node),
                pref_input = new(InputRow),
                pref_text = new(TextRow),
            });
    }

    private static Node ButtonRow()
    {
        // The last inset, 6, equals the key's lip, which keeps the label centred on the face above
        // it.
        TextUI label = Figure(32).Stretched(new Insets(16, 0, 16, 6));
        Button button = Pile(label).Named("Button").Sized(0, RowHeight).On(Key).Tappable();
        return button.With(new ButtonItem { Text = label, Button = button }, new Contrast(label)).Node;
    }

    private static Node InputRow()
    {
        // The placeholder is created inside the call and caught on the way, because InputItem
        // needs it as well as the field.
        TextField field = TextBox("Input", Caption(32).OneLine().As(out var placeholder)).Sized(0, RowHeight);
        return field.With(new InputItem { PlaceHolderText = placeholder, InputField = field }).Node;
    }

    private static Node TextRow()
    {
        TextUI label = Figure(32).Left().Tinted(Palette.Yellow).Stretched(new Insets(8, 10, 8, 0));
        RectNode row = Pile(label).Named("Line").Sized(0, 58);
        // The background starts clear, so a row shows only its yellow text until something colours
        // the image that TextItem holds.
        return row.With(new TextItem { Background = row.Add(new Image { Color = Color.Clear }), Text = label });
    }

    /// <summary>Outlines a label whose colour is too bright for a pale button.</summary>
    private sealed class Contrast(TextUI label) : Component
    {
        /// <summary>
        /// The colour is read at the start and not in the constructor, so one given to the label in
        /// between still counts. A later change is not looked at again.
        /// </summary>
        protected override void OnStart()
        {
            // Green alone stands for brightness. White and yellow, with green near 1, get the
            // outline; pure red, with green at 0, does not, nor does exactly 0.5.
            if (label.color.G > 0.5f)
                label.material = new TextMaterial(4, Palette.Ink);
        }
    }
}
