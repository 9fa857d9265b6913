namespace Mendwell.Engine;

/// <summary>Shrinks each child, never grows it, until its own size fits the rectangle; each stays where its anchors put it.</summary>
public sealed class ScaleToFit : LayoutGroup
{
    private protected override float Measure(List<RectNode> children, int axis) => 0;

    private protected override void Arrange(List<RectNode> children, int axis, float room)
    {
        if (axis != 1)
            return;

        float across = MathF.Max(RectNode.Size.X - Padding.Total.X, 0);
        foreach (RectNode child in children)
        {
            Vector2 size = child.Size;
            float scale = MathF.Min(1, MathF.Min(size.X > 0 ? across / size.X : 1, size.Y > 0 ? room / size.Y : 1));
            child.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
