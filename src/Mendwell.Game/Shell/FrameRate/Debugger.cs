using static System.FormattableString;

namespace Mendwell;

/// <summary>Add it to a rectangle to have the log follow it from frame to frame.</summary>
public sealed class Debugger : Component
{
    public bool debug = true;
    private RectNode rectTransform = null!;

    protected override void OnCreate() => rectTransform = (RectNode)Node;

    protected override void OnFrame()
    {
        if (debug)
            Log.Info(Invariant($"{Node.Name}, Anchored pos: {rectTransform.AnchoredPosition}, transform pos: {Node.Position}"));
    }
}
