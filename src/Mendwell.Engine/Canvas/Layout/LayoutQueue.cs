/*
 * Collects rectangles through Add and labels through Announce until Run, in the layout phase,
 * raises the labels' text events and then flushes. The events come first so that what their
 * handlers queue is laid out in the same frame. IsQueued marks a root that still waits, and
 * Arrange clears it on each node it reaches, so a root already covered by an earlier one is
 * skipped.
 */
namespace Mendwell.Engine;

/// <summary>Lays out, at the end of the frame, the rectangles in which something changed.</summary>
internal sealed class LayoutQueue : FrameSystem
{
    private readonly List<RectNode> waiting = [];
    private readonly List<Label> rewritten = [];
    private bool arranging;

    protected internal override FramePhase Phase => FramePhase.Layout;

    public void Add(RectNode root)
    {
        // What a layout resizes lies below the rectangle being arranged, and is reached by the same pass.
        if (arranging || root.IsQueued || (root.Group is null && root.Fitter is null))
            return;

        root.IsQueued = true;
        waiting.Add(root);
    }

    public void Announce(Label label)
    {
        if (!rewritten.Contains(label))
            rewritten.Add(label);
    }

    public void Flush()
    {
        // Makes Add return early, which also keeps the list from changing while it is walked.
        arranging = true;
        try
        {
            foreach (RectNode root in waiting)
            {
                if (!root.IsQueued)
                    continue;

                Arrange(root, 0);
                Arrange(root, 1);
            }
        }
        finally
        {
            // Runs after an exception too, since a node left marked could never be queued again.
            foreach (RectNode root in waiting)
                root.IsQueued = false;
            waiting.Clear();
            arranging = false;
        }
    }

    protected internal override void Run()
    {
        // Indexed because a handler may announce further labels, which are then raised in this
        // loop. One already listed is not raised twice.
        for (int i = 0; i < rewritten.Count; i++)
            rewritten[i].RaiseTextChanged();
        rewritten.Clear();
        Flush();
    }

    private static void Arrange(RectNode node, int axis)
    {
        node.IsQueued = false;
        // The fitter goes first because the group arranges within the size it sets, and the group
        // gives the children their sizes before they arrange their own.
        node.Fitter?.Fit(axis);
        node.Group?.Arrange(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { Active: true } child)
                Arrange(child, axis);
        }
    }
}
