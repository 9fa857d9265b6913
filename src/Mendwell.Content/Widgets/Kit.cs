namespace Mendwell.Content;

/// <summary>
/// The widgets that screens are composed of. Each comes on a node of its own, and hands back the component that a screen talks to,
/// so that the same value fills a field and takes its place in the tree.
/// </summary>
public static partial class Kit
{
    public const float Gap = 16;
    public const float Margin = 28;
    public const float CardLip = 8;

    /// <summary>The top of the column that the money and the gems take, over every screen.</summary>
    public const float TopBarHeight = 140;

    public static RectNode Row(params SceneObject?[] parts) => new RectNode("Row").With(new RowLayout { Spacing = Gap }).With(parts);

    public static RectNode Column(params SceneObject?[] parts) =>
        new RectNode("Column").With(new ColumnLayout { Spacing = Gap }).With(parts);

    public static RectNode Grid(int columns, params SceneObject?[] parts) =>
        new RectNode("Grid").With(new GridLayout { Columns = columns, Spacing = Gap }).With(parts);

    /// <summary>Has no layout: its parts lie on top of each other, each where its own anchors put it.</summary>
    public static RectNode Pile(params SceneObject?[] parts) => new RectNode("Pile").With(parts);

    /// <summary>Takes the room that is left in a row or a column.</summary>
    public static RectNode Spacer() => new RectNode("Spacer").Flexible();

    public static RectNode Space(float length) => new RectNode("Space").Sized(length, length);

    public static RectNode Divider() => new RectNode("Divider").Sized(0, 4).On(Plates.Pill, Plates.WellColor);

    /// <summary>A white card that stacks its parts. For parts side by side, use <see cref="CardRow"/>.</summary>
    public static RectNode Card(params SceneObject?[] parts) => AsCard(Column(parts));

    public static RectNode CardRow(params SceneObject?[] parts) => AsCard(Row(parts).Spaced(20));

    /// <summary>A sunken area for what is only read.</summary>
    public static RectNode Well(params SceneObject?[] parts) => Column(parts).Padded(new Insets(20, 14)).On(Plates.Well);

    /// <summary>A pill as wide as its parts.</summary>
    public static RectNode Chip(Color color, params SceneObject?[] parts) => Row(parts).Named("Chip").Sized(0, 48).Spaced(8)
        .Padded(new Insets(20, 0)).On(Plates.Pill, color).With(new ContentFitter { Width = true });

    public static Image Icon(Sprite? sprite, float size = 64) =>
        new RectNode("Icon").Sized(size, size).Add(new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>An icon on a pale square of a colour.</summary>
    public static RectNode Tile(Image icon, Color color, float size = 136) =>
        Pile(icon.Stretched(size * 0.12f)).Named("Tile").Sized(size, size).On(Plates.Rounded, color.Lighter(0.78f));

    /// <summary>A progress bar that glides to whatever its <see cref="Image.Fill"/> is set to.</summary>
    public static Image Bar(Color? color = null, float height = 28, Color? track = null)
    {
        RectNode bar = new RectNode("Bar").Sized(0, height).On(Plates.Pill, track ?? Plates.WellColor);
        Image fill = bar.Add(new Image { Sprite = Plates.Bar, Color = color ?? Palette.Yellow, FillMode = FillMode.Bar, Fill = 0 });
        return fill.With(new EasedFill(fill));
    }

    /// <summary>Slowly turning rays, to go behind a reward. They take no room in a layout.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Icon(Icons.Rays, size).Named("Rays").Tinted(color ?? Palette.Yellow).OutsideLayout().With(Spin(24));

    /// <summary>A floating picture in front of rays: the centre of a reward or an offer.</summary>
    public static RectNode Hero(Image picture, float size = 280) =>
        Pile(Rays(size * 1.5f), picture.Sized(size, size).With(Bob())).Named("Hero").Sized(size * 1.3f, size * 1.3f);

    /// <summary>A throbbing mark on its parent's top right corner.</summary>
    public static Image AlertMark(float size = 56) =>
        Icon(Icons.Alert, size).Named("Alert").OutsideLayout().Anchored(Align.TopRight, 14, 16).With(Pulse(0.14f));

    private static RectNode AsCard(RectNode node) => node.Named("Card").Padded(new Insets(22, 20, 22, 20 + CardLip)).On(Plates.Card);
}
