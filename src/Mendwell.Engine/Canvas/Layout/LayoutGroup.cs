namespace Mendwell.Engine;

/// <summary>Places its node's active children. Axis 0 runs from the left and axis 1 from the top.</summary>
public abstract class LayoutGroup : RectComponent
{
    private readonly List<RectNode> items = [];

    public Insets Padding { get; set => SetAndLayOut(ref field, value); }

    public float Spacing { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => SetAndLayOut(ref field, value); } = Align.Centre;

    /// <summary>The length that its children and its padding ask for.</summary>
    internal float Measure(int axis) => Measure(Items(), axis) + Padding.Total[axis];

    internal void Arrange(int axis) => Arrange(Items(), axis, MathF.Max(RectNode.Size[axis] - Padding.Total[axis], 0));

    protected override void OnEnable() => RectNode.InvalidateLayout();

    protected override void OnDisable() => RectNode.InvalidateLayout();

    private protected abstract float Measure(List<RectNode> children, int axis);

    private protected abstract void Arrange(List<RectNode> children, int axis, float room);

    private protected float Start(int axis, float spare) => Padding.Leading[axis] + spare * (axis == 0 ? Alignment.X : 1 - Alignment.Y);

    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;

    private List<RectNode> Items()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true, IgnoresLayout: false } child)
                items.Add(child);
        }

        return items;
    }
}
