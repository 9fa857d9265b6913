/*
 * Builds the controls that a player presses, slides or types into, each as a small tree of nodes
 * whose main component is returned. PushButton lies under the icon and close buttons, which hand
 * it a single Pile and then replace its default size. Tappable and Repeating add behaviour to what
 * is already there: Repeating reads the button's node, so the button must have been placed on one
 * first.
 */
namespace Mendwell.Content;

public static partial class Kit
{
    private static readonly Plate SwitchOn = Groove(Palette.Green);
    private static readonly Plate SwitchOff = Groove(Palette.Disabled);
    private static readonly Plate Field = new() { Radius = 24, Outline = 4, OutlineColor = Palette.Disabled };

    /// <summary>A chunky button with its parts in a row.</summary>
    public static Button PushButton(string name, Tone tone, params SceneObject?[] parts) => PushButton(new Button(), name, tone, parts);

    /// <summary>The same, with a button of a kind of its own.</summary>
    public static Button PushButton(Button button, string name, Tone tone, params SceneObject?[] parts)
    {
        // Spaced and Padded look up the node's layout and fail without one, so the content has to
        // be a Row and not a Pile.
        RectNode content = Row(parts).Spaced(12).Padded(new Insets(16, 4)).Stretched();
        Image face = Pile(content).Named("Face").Stretched().Add(new Image { Sprite = tone.Up });
        button.TargetGraphic = face;
        new RectNode(name).Sized(480, 132).With(face).Add(button);
        // The state that is not interactable gets the grey plate, whatever tone was asked for.
        var feedback = new ButtonComponent
        {
            btn = button,
            image = face,
            spr_interactable_true = tone.Up,
            spr_interactable_false = Tone.Grey.Up,
        };
        return button.With(feedback, new ButtonFace(feedback, content, tone));
    }

    /// <summary>
    /// The icon takes 72% of what the lip leaves of the size: at 132 that is (132 - 14) * 0.72,
    /// about 85.
    /// </summary>
    public static Button IconButton(string name, Sprite icon, Tone? tone = null, float size = 132) =>
        PushButton(name, tone ?? Tone.White, Pile(Icon(icon, (size - Tone.Lip) * 0.72f))).Sized(size, size);

    public static Button CloseButton() => PushButton("Close", Tone.Coral, Pile(Icon(Icons.Close, 60))).Sized(100, 104);

    /// <summary>Makes any node, such as a card, a button that shrinks a little under the pointer.</summary>
    public static Button Tappable(this RectNode node) =>
        node.With(new UI_PushableComponent { tr_target = node, minSize = new Vector3(0.96f) }).Add(new Button());

    /// <summary>Makes a held button click again and again.</summary>
    public static ButtonAutoClickComponent Repeating(this Button button) =>
        button.Node.Add(new ButtonAutoClickComponent { btn = button, timerStart = 0.45f });

    public static ButtonSwitchComponent Switch(string name)
    {
        // Narrower than its anchors, the knob slides from end to end as its pivot does.
        RectNode knob = Pile().Named("Knob").Stretched(new Insets(42, -2)).On(Plates.Knob);
        // The left end goes with the off plate that the track begins with. The insets keep the
        // knob round: 164 - 2 * 42 = 80 wide and 76 + 2 * 2 = 80 high.
        knob.Pivot = Align.Left;
        RectNode track = new RectNode(name).Sized(164, 76).With(knob);
        return track.Add(new ButtonSwitchComponent
        {
            img_background = track.Add(new Image { Sprite = SwitchOff }),
            button = track.Add(new Button()),
            rectTransform = knob,
            spr_on = SwitchOn,
            spr_off = SwitchOff,
        });
    }

    public static Slider SliderBar(string name)
    {
        RectNode fill = Pile().Named("Fill").Stretched().On(Plates.Bar, Palette.Teal);
        RectNode handle = Pile().Named("Handle").Sized(68, 72).On(Plates.Knob);
        // The margin is half the handle's width of 68, so a handle centred on either end of the
        // track stays within the control.
        RectNode track = Pile(fill, handle).Named("Track").Across(0.5f, 30, margin: 34).On(Plates.Pill, Plates.WellColor);
        return new RectNode(name).Sized(0, 88).With(track).Add(new Slider { Fill = fill, Handle = handle });
    }

    public static TextField TextBox(string name, TextUI? placeholder = null)
    {
        var inside = new Insets(24, 8);
        TextUI label = Body().OneLine().Left().Stretched(inside);
        return new RectNode(name).Sized(0, 88).On(Field).With(placeholder?.Left().Stretched(inside), label)
            .Add(new TextField { Label = label, Placeholder = placeholder });
    }

    /// <summary>
    /// Darker at the top than at the bottom, which makes the plate look sunken.
    /// </summary>
    private static Plate Groove(Color color) =>
        new() { Radius = 999, Fill = color.Darker(0.12f), FillBottom = color, Outline = 4, OutlineColor = color.Darker(0.3f) };
}
