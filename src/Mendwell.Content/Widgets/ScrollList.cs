/*
 * Builds a masked column of rows with a fade at each end and a thin thumb at the side. The
 * constructor lays the tree out once, and Holding fills the column. From then on Edges reads the
 * scroll view on each late frame and sets the fades and the thumb from it.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A column that scrolls, fading into its ground at whichever end has more to show.</summary>
public sealed class ScrollList : RectNode
{
    private const float EdgeHeight = 44;

    private static readonly Plate TopEdge = new() { FillBottom = Color.White.WithAlpha(0) };
    private static readonly Plate BottomEdge = new() { Fill = Color.White.WithAlpha(0), FillBottom = Color.White };

    /// <param name="height">0 takes the room that is left, as on a page.</param>
    /// <param name="ground">The colour behind the list.</param>
    public ScrollList(float height = 0, Color? ground = null) : base("List")
    {
        Content = Column().Named("Content").Aligned(Align.Top).Padded(new Insets(0, 4, 0, Gap)).Across(1, 0).Fitted();
        Image top = Icon(TopEdge).Across(1, EdgeHeight, 1).Tinted(ground ?? Palette.Paper);
        Image bottom = Icon(BottomEdge).Across(0, EdgeHeight, -1).Tinted(ground ?? Palette.Paper);
        Image thumb = Icon(Plates.Pill).Named("Thumb").Anchored(Align.TopRight, 19).Sized(10, 0).Tinted(Palette.Disabled);
        View = Pile(new Mask(), Content).Named("View").Stretched().Add(new ScrollView { Content = Content });
        // The fades and the thumb come after the view, so they are drawn over the rows.
        this.Sized(0, height).Flexible(height == 0 ? 1 : 0).With(View, top, bottom, thumb, new Edges(View, top, bottom, thumb));
    }

    /// <summary>The parent of the rows.</summary>
    public RectNode Content { get; }

    public ScrollView View { get; }

    public ScrollList Holding(params SceneObject?[] rows)
    {
        // Rows belong under Content: on the list itself they would neither scroll nor be masked.
        Content.With(rows);
        return this;
    }

    private sealed class Edges(ScrollView view, Image top, Image bottom, Image thumb) : Component
    {
        protected override void OnLateFrame()
        {
            // The fade grows with the distance left to scroll: 11 units from the top give 11 / 44,
            // a quarter of full strength.
            top.Color = top.Color.WithAlpha(Maths.Clamp01(view.Offset / EdgeHeight));
            bottom.Color = bottom.Color.WithAlpha(Maths.Clamp01((view.MaxOffset - view.Offset) / EdgeHeight));
            thumb.Enabled = view.MaxOffset > 0;
            if (!thumb.Enabled)
                return;

            float room = view.RectNode.Height;
            RectNode bar = thumb.RectNode;
            // With 600 of room and 1500 of content the thumb is 240 high, and its Y runs from 0 to
            // -360.
            bar.Height = room * room / view.Content.Height;
            bar.AnchoredPosition = bar.AnchoredPosition with { Y = (bar.Height - room) * view.NormalisedPosition };
        }
    }
}
