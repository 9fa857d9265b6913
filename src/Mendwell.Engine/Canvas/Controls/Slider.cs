namespace Mendwell.Engine;

/// <summary>A value chosen by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    public Action<float>? Changed;

    private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public RectNode? Fill { get; init; }

    /// <summary>Its anchors follow the value across its parent, which is then the track.</summary>
    public RectNode? Handle { get; init; }

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before)
                Log.Guard(Changed, current);
        }
    }

    public void SetQuietly(float value)
    {
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        float share = Maths.InverseLerp(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool OnDragStart(PointerEvent pointer) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        RectNode track = Handle?.Parent as RectNode ?? RectNode;
        float share = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
        if (IsHeld && IsUsable && !float.IsNaN(share))
            Value = Maths.Lerp(Min, Max, share);
    }

    public void OnDragEnd(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnEnable() => SetQuietly(current);
}
