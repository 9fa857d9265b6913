/*
 * Assembles world-space widgets in code and wires their parts into the components that run them.
 * Upgrade makes a clickable bubble with a row of icons, each created from IconElement, and Timer
 * makes a clock face that starts hidden. Both return the component rather than the node, so a
 * caller reaches the tree through it.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>What hangs in the air over the hospital: upgrade balloons and timers.</summary>
public static class Balloons
{
    private const float IconSize = 76;
    private const float Gap = 8;
    private const float Margin = 18;
    private const float Tail = 20;
    private const float TimerScale = 0.02f;

    private static readonly Plate Bubble = new() { Radius = 34, Lip = 8, Outline = 5, OutlineColor = Palette.Ink };
    private static readonly Plate Tip = new() { Radius = 6, Fill = Palette.Ink };
    private static readonly Plate Dial = new() { Radius = 48, Outline = 8, OutlineColor = Palette.Ink };
    /// <summary>
    /// The radius is half of the 64 that Timer gives the pie, which makes it a full circle; Dial
    /// does the same with 48 and 96.
    /// </summary>
    private static readonly Plate Pie = new() { Radius = 32 };

    /// <summary>
    /// Both pictures start without a sprite and are handed to the component, which is given its
    /// icon type after creation. The front one is half the size, 38, in the bottom right corner.
    /// </summary>
    public static Template IconElement { get; } = new(() => new RectNode("Icon").Sized(IconSize, IconSize).With(
        Icon(null, IconSize).As(out var icon),
        Icon(null, IconSize / 2).Anchored(Align.BottomRight, 4, -2).Sized(IconSize / 2, IconSize / 2).As(out var front),
        new IconElementComponent { img_icon = icon, img_icon_front = front }));

    /// <summary>
    /// Its tail points at its node. It keeps the size of the screens' widgets at any zoom, and is hidden while it has no icon.
    /// </summary>
    public static IconBalloonComponent Upgrade(params UIData.IconType[] icons)
    {
        // One element is created in the row for each icon passed; with none the row starts empty.
        RectNode row = new RectNode("Icons").Stretched(new Insets(0, 0)).With(new RowLayout { Spacing = Gap }.As(out var layout));
        foreach (UIData.IconType icon in icons)
            IconElement.Create(row).Get<IconElementComponent>()!.typeIcon = icon;

        // The pivot is at the bottom middle, so the bubble stands 20 above the balloon's origin
        // and widens evenly to both sides. Its width starts at 0; the widths to choose from are in
        // width_container below.
        RectNode bubble = new RectNode("Bubble") { Pivot = new Vector2(0.5f, 0), AnchoredPosition = new Vector2(0, Tail) }
            .Sized(0, IconSize + 2 * Margin)
            .With(new Image { Sprite = Bubble }.As(out var background), new Button().As(out var button), row);
        // A square on its corner: from middle to corner it measures 17 × √2, about 24, enough to
        // bridge the gap of 20 under the bubble.
        RectNode tail = new RectNode("Tail") { AnchoredPosition = new Vector2(0, Tail + 2), LocalRotation = Maths.Euler(0, 0, 45) }
            .Sized(34, 34)
            .With(new Image { Sprite = Tip });

        // The width for n icons is n icons and n - 1 gaps plus both margins: 84 - 8 + 36 = 112 for
        // one, then 196 and 280. The list ends at three, so a longer row needs another entry here.
        return new RectNode("Balloon")
            .With(new Canvas { Mode = CanvasMode.World, SortOrder = SortOrders.WorldBalloon }.As(out var canvas), tail, bubble)
            .Add(new IconBalloonComponent
            {
                tr_parent_iconElements = row,
                canvas = canvas,
                rectTr_iconBalloon = bubble,
                horizontalLayoutGroup = layout,
                img_bg = background,
                spr_ = [Bubble, Bubble, Bubble],
                width_container = [.. Enumerable.Range(1, 3).Select(count => count * (IconSize + Gap) - Gap + 2 * Margin)],
                btn_container = button,
                projection_size = 2f / 1920,
                projection_z = 20,
            });
    }

    /// <summary>A clock face that fills with its colour, over someone's head.</summary>
    public static WaitComponent Timer(Color color, float height = 6.2f, float scale = 1)
    {
        // At scale 1 the 96 wide dial comes to 96 × 0.02 = 1.92 units across. The canvas takes no
        // pointer, so the face does not catch taps meant for what is behind it.
        RectNode face = new RectNode("Face") { LocalScale = new Vector3(TimerScale * scale) }.With(
            new Canvas { Mode = CanvasMode.World, SortOrder = SortOrders.WorldTimer, TakesPointer = false }.As(out var canvas),
            new CanvasGroup().As(out var group),
            new RectNode("Dial").Sized(96, 96).With(new Image { Sprite = Dial }),
            new RectNode("Pie").Sized(64, 64)
                .With(new Image { Sprite = Pie, Color = color, FillMode = FillMode.Clockwise }.As(out var pie)),
            Icon(Icons.Bolt, 110).Hidden().As(out var bolt));

        // Only the face is hidden, not the node that carries the component, and the component
        // itself starts disabled.
        return new Node("Timer").At(Vector3.UnitY * height).With(face.Hidden()).Add(new WaitComponent
        {
            Enabled = false,
            tr_lookAtCamera = face,
            canvasGroup = group,
            canvas = canvas,
            image = pie,
            obj_onInstantWait = bolt.Node,
        });
    }
}
