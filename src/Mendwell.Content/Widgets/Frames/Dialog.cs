using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A panel as tall as its parts that pops up in the middle of the dimmed window, below the top bar.</summary>
public sealed class Dialog : PanelFrame
{
    public static readonly Color Dim = Color.Hex(0x111a33, 0.68f);

    /// <summary>How far the close button stands above the panel.</summary>
    private const float ExitReach = 24;

    public Dialog(Color color, bool closable = true, float width = 920, int sortOrder = SortOrders.Screen)
        : base(color, closable, sortOrder)
    {
        // Trim enough that the tallest dialog, its close button included, fits between the top bar and the bottom of the shortest column.
        Header.Sized(0, HeaderHeight - 24).Padded(new Insets(84, 6, 84, 14))
            .With(Title.Flexible(), Exit?.OutsideLayout().Anchored(Align.TopRight, 22, 26));
        Inside.Padded(new Insets(44, 24, 44, 40)).Spaced(20);
        Outside.RectNode.On(null, Dim);
        Surface.With(Outside, Panel.Anchored(Align.Centre, 0, -(TopBarHeight + (closable ? ExitReach : 0)) / 2).Sized(width, 0).Fitted());
    }

    protected override void Pose(float share) => Panel.LocalScale = new Vector3(float.Lerp(0.7f, 1, share));
}
