using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A panel as tall as its parts that slides up from the bottom and leaves the world in view.</summary>
public sealed class Sheet : PanelFrame
{
    // Hangs below the window, so that overshooting opens no gap.
    private const float Skirt = 160;

    private readonly RectNode titles;

    public Sheet(Sprite? icon, Color color) : base(color, closable: true, SortOrders.Screen)
    {
        titles = FillHeader(icon);
        Surface.With(
            Pile(new Canvas { SortOrder = SortOrders.OutsideSheet }, Outside),
            Panel.Padded(new Insets(0, 0, 0, Skirt)).Across(0, 0, -Skirt).Fitted());
    }

    /// <summary>Puts a chip under the title, such as the level's.</summary>
    public Sheet WithChip(params SceneObject?[] parts)
    {
        Title.Wrap = false;
        titles.With(Chip(Palette.Ink.WithAlpha(0.45f), parts));
        return this;
    }

    // Softens the overshoot, which would be a long way for so tall a panel.
    protected override void Pose(float share) =>
        Panel.AnchoredPosition = new Vector2(0, -Skirt + (share - 1) * (share > 1 ? 240 : Panel.Height));
}
