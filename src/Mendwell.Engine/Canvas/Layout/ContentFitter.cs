namespace Mendwell.Engine;

/// <summary>Sizes its rectangle to its layout group or label. A child of a layout group is sized by that group instead.</summary>
public sealed class ContentFitter : RectComponent
{
    public bool Width { get; set => SetAndLayOut(ref field, value); }

    public bool Height { get; set => SetAndLayOut(ref field, value); }

    internal bool Fits(int axis) => axis == 0 ? Width : Height;

    internal void Fit(int axis)
    {
        if (Fits(axis) && (RectNode.IgnoresLayout || Node.Parent is not RectNode { Group: not null }))
            RectNode.Resize(axis, RectNode.ContentLength(axis));
    }

    protected override void OnEnable() => RectNode.InvalidateLayout();
}
