namespace Mendwell.Engine;

public partial class RectNode
{
    // The size that was set by hand, which a layout never overwrites.
    private Vector2 ownSize;

    /// <summary>Its share of the room that is left along a row or a column; 0 keeps its own size.</summary>
    public float Flex
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Keeps its own anchors under a layout group, as a badge or a background does.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            (Parent as RectNode)?.InvalidateLayout();
        }
    }

    internal LayoutGroup? Group => Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    internal ContentFitter? Fitter => Get<ContentFitter>() is { Enabled: true } fitter ? fitter : null;

    internal bool IsQueued { get; set; }

    /// <summary>The outermost rectangle whose layout this one takes part in.</summary>
    private RectNode LayoutRoot => !IgnoresLayout && Parent is RectNode { Group: not null } parent ? parent.LayoutRoot : this;

    /// <summary>Lays out at once what would otherwise wait for the end of the frame.</summary>
    public void RebuildNow()
    {
        InvalidateLayout();
        Runtime.Get<LayoutQueue>().Flush();
    }

    internal void InvalidateLayout()
    {
        if (ActiveInHierarchy)
            Runtime.Get<LayoutQueue>().Add(LayoutRoot);
    }

    internal bool HasOwnLength(int axis) => ownSize[axis] > 0;

    internal float WantedLength(int axis) => HasOwnLength(axis) ? ownSize[axis] : ContentLength(axis);

    /// <summary>Heights are asked for after the widths have been settled, because text wraps.</summary>
    internal float ContentLength(int axis) => Group?.Measure(axis) ?? Get<Label>()?.Measure(axis) ?? ownSize[axis];

    internal void Resize(int axis, float length) => Reshape(ref sizeOffset, sizeOffset.WithElement(axis, length - AnchorSpan[axis]));

    /// <summary>Puts it <paramref name="start"/> from its parent's left or top edge.</summary>
    internal void Occupy(int axis, float start, float length)
    {
        anchorMin[axis] = anchorMax[axis] = Align.TopLeft[axis];
        anchoredPosition[axis] = axis == 0 ? start + length * pivot.X : -start - length * (1 - pivot.Y);
        sizeOffset[axis] = length;
        Place();
    }

    protected override void OnChildrenChanged()
    {
        if (Group is not null)
            InvalidateLayout();
    }

    private void Insist(Vector2 wanted)
    {
        if (ownSize == wanted)
            return;

        ownSize = wanted;
        if (LayoutRoot != this)
            InvalidateLayout();
    }
}
