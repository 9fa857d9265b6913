namespace Mendwell;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers, which in a window is all of it.</summary>
public sealed class SafeAreaFitter : RectComponent
{
    protected override void OnCreate()
    {
        (RectNode.AnchorMin, RectNode.AnchorMax) = (Vector2.Zero, Vector2.One);
        RectNode.RebuildNow();
    }
}
