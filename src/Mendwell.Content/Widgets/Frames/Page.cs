using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A panel from the top bar to the bottom of the window, with the world hidden behind a backdrop.</summary>
public sealed class Page : PanelFrame
{
    private const float Skirt = 100;

    private static readonly Plate Backdrop = new() { Fill = Color.Hex(0x6f7ba8), FillBottom = Color.Hex(0xb9c2dc) };

    private readonly RectNode slide;

    public Page(Sprite? icon, Color color) : base(color, closable: true, SortOrders.Screen)
    {
        HidesWorld = true;
        FillHeader(icon);
        Inside.Flexible().Aligned(Align.Top).Padded(new Insets(Margin, 22, Margin, 0));
        Outside.RectNode.On(Backdrop, color);
        slide = Pile(Panel.Padded(new Insets(0, 0, 0, Skirt)).Stretched(new Insets(8, TopBarHeight + 68, 8, -Skirt))).Stretched();
        Surface.With(Outside, Drift(-1140, 480), Drift(-1100, -420), Drift(1140, 360), Drift(1100, -540), slide);
    }

    protected override void Pose(float share) => slide.AnchoredPosition = new Vector2(0, (share - 1) * 240);

    // Seen only beside the column, in a wide window.
    private static Image Drift(float x, float y) =>
        Icon(Icons.Crosses).Anchored(Align.Centre, x, y).Sized(1000, 420).Tinted(Color.White.WithAlpha(0.07f));
}
