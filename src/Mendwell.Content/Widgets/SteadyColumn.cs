namespace Mendwell.Content;

/// <summary>
/// Holds the place of a button that leaves its column, so that the one below does not slide up under a finger that was coming down
/// on it. The column closes up a moment after the button went, once no finger is down.
/// </summary>
internal sealed class SteadyColumn : Component
{
    // In seconds of unscaled time: about as long as a finger takes from choosing a button to touching it.
    private const double Moment = 0.6;

    private readonly Dictionary<RectNode, RectNode> gaps = [];
    private readonly Dictionary<RectNode, bool> wasShown = [];
    private double lastLeft = double.NegativeInfinity;

    protected override void OnLateFrame()
    {
        bool holding = Touches.Count > 0 || GameTime.UnscaledSeconds - lastLeft < Moment;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode item || gaps.ContainsValue(item))
                continue;

            bool shown = item.Active;
            if (wasShown.TryGetValue(item, out bool was) && was && !shown)
            {
                lastLeft = GameTime.UnscaledSeconds;
                holding = true;
                Hold(item);
            }

            wasShown[item] = shown;
            if (shown && gaps.TryGetValue(item, out RectNode? gap) && gap.Active)
                gap.Active = false;
        }

        if (holding)
            return;

        foreach (RectNode gap in gaps.Values)
        {
            if (gap.Active)
                gap.Active = false;
        }
    }

    private void Hold(RectNode item)
    {
        if (!gaps.TryGetValue(item, out RectNode? gap))
        {
            gaps[item] = gap = Node.AddChild(new RectNode("Gap"));
            gap.SiblingIndex = item.SiblingIndex;
        }

        gap.Size = item.Size;
        gap.Active = true;
    }
}
