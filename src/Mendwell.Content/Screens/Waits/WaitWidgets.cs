/*
 * Makes two displays for a stored wait: a balloon template on a world canvas, and a countdown
 * button for a given kind. Both hand their texts, images and buttons to a block time component.
 * The countdown also needs ShownWithText, which turns the component's text into visibility.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The signs of a stored wait, over the world and on a row.</summary>
public static class WaitWidgets
{
    private static readonly Plate Bubble = new() { Radius = 34, Lip = 8, Outline = 5, OutlineColor = Palette.Ink };
    private static readonly Plate Tip = new() { Radius = 6, Fill = Palette.Ink };

    public static Template Balloon { get; } = new(() =>
    {
        Image icon = Icon(null, 76);
        TextUI time = Figure(36).Named("Time");
        Image bar = Bar(Palette.Green, 20);
        Button bubble = Row(icon, Column(time, bar).Spaced(2).Flexible()).Named("Wait").Spaced(12).Padded(new Insets(18, 8, 24, 18))
            .On(Bubble).Anchored(Align.Bottom, 0, 20).Sized(310, 124).Add(new Button());
        // A 34 square turned by 45 degrees is about 48 from corner to corner. It comes before the
        // bubble in the pile, so the bubble covers its upper part and the lower corner is left as
        // a pointer.
        RectNode tail = new RectNode("Tail") { AnchoredPosition = new Vector2(0, 22), LocalRotation = Maths.Euler(0, 0, 45) };
        // Starts disabled, and nothing in this template enables it; the component gets the canvas
        // along with the rest.
        var canvas = new Canvas { Mode = CanvasMode.World, SortOrder = SortOrders.WorldBalloon + 1, Enabled = false };
        return Pile(canvas, tail.Sized(34, 34).On(Tip), bubble, new BlockTimeComponent
        {
            sprite_icon_ok = Icons.Check,
            sprite_icon_ko = Icons.Hourglass,
            canvas = canvas,
            button = bubble,
            img_icon = icon,
            img_loading = bar,
            text_time_remaining = time,
            projection_size_limit = new Vector2(12, 60),
            projection_size = 2f / 1920,
            projection_z = 20,
        });
    });

    /// <summary>A button that shows only while a wait of its kind is stored.</summary>
    public static UI_ButtonBlockTimeComponent Countdown(Data_BlockTime.Type kind)
    {
        TextUI time = Lettering(38).OneLine();
        Button button = PushButton("Countdown", Tone.Yellow, Icon(Icons.Hourglass, 56), time).Stretched().Hidden();
        // ShownWithText sits on the pile and not on the button it switches, so hiding the button
        // doesn't stop the check that has to bring it back.
        return Pile(button, new ShownWithText(button, time))
            .Add(new UI_ButtonBlockTimeComponent { TextUI = time, Button = button, Type = kind });
    }

    private sealed class ShownWithText(Button button, TextUI label) : Component
    {
        /// <summary>
        /// The label's text is the sole signal: empty hides the button, anything else shows it from
        /// the next check on.
        /// </summary>
        protected override void OnFrame() => button.Node.Active = label.text.Length > 0;
    }
}
