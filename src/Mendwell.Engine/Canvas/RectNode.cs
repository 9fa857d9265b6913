namespace Mendwell.Engine;

/// <summary>A rectangle anchored in its parent's, y up. Its local origin is its pivot.</summary>
public partial class RectNode(string name = "") : Node(name)
{
    private Vector2 anchorMin = Align.Centre;
    private Vector2 anchorMax = Align.Centre;
    private Vector2 pivot = Align.Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeOffset;
    private Vector2 size;
    private Vector2 placedAt;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>Changing it keeps <see cref="AnchoredPosition"/>, so the rectangle shifts.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Reshape(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeOffset
    {
        get => sizeOffset;
        set
        {
            Insist(value);
            Reshape(ref sizeOffset, value);
        }
    }

    /// <summary>Under a layout group, an axis that was never given a size, or was given 0, is as large as its content.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeOffset = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => SetLength(0, value);
    }

    public float Height
    {
        get => size.Y;
        set => SetLength(1, value);
    }

    /// <summary>Widens it by the window's margins on both sides of the centred column, as a backdrop needs.</summary>
    public bool FillsWindow
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>In its own space, about the pivot.</summary>
    public Rect Rect => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The pixel at its centre.</summary>
    public Vector2 ScreenPoint => Vector2.Transform(Rect.Centre, CanvasSpace.ToScreen(this));

    /// <summary>Its bounds in pixels.</summary>
    public Rect ScreenRect => CanvasSpace.Bounds(Rect, CanvasSpace.ToScreen(this));

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    /// <summary>The point of its own space that shows at a pixel; not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => CanvasSpace.ToLocal(point, CanvasSpace.ToScreen(this));

    /// <summary>Keeping the world pose keeps its size on the screen too.</summary>
    public override void SetParent(Node? parent, bool keepWorldPose = false)
    {
        (Vector2 oldSize, Vector3 oldScale) = keepWorldPose ? (size, Scale) : default;
        base.SetParent(parent, keepWorldPose);
        if (!keepWorldPose)
            return;

        Size = oldSize;
        Vector3 outer = parent?.Scale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0)
            LocalScale = oldScale / outer;
    }

    /// <summary>Works out the size and the local position from the anchors.</summary>
    internal void Place(bool pivotMoved = false)
    {
        Vector2 oldSize = size;
        size = AnchorSpan + sizeOffset + new Vector2(FillsWindow ? CanvasSpace.Margins : 0, 0);
        placedAt = ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot) + anchoredPosition;
        LocalPosition = new Vector3(placedAt, LocalPosition.Z);
        if (size == oldSize && !pivotMoved)
            return;

        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Place();
        if (size != oldSize && (Group is not null || Fitter is not null))
            InvalidateLayout();
    }

    protected override void OnParentChanged() => Place();

    protected override void BeforePoseRead() => Runtime.Get<CanvasStack>().FollowCamera();

    protected override void OnPoseChanged()
    {
        var position = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (position != placedAt)
            (anchoredPosition, placedAt) = (position - ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot), position);
    }

    private void SetLength(int axis, float length)
    {
        Insist(ownSize.WithElement(axis, length - AnchorSpan[axis]));
        Resize(axis, length);
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        Vector2 oldPivot = pivot;
        part = value;
        Place(pivot != oldPivot);
    }
}
