namespace Mendwell.Playtest;

/// <summary>What of the interface a player can see and touch at this moment.</summary>
public static class Sight
{
    private const float FaintestAlpha = 0.05f;

    // The middle first, then round it, for a control that is partly covered.
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.98f), new(0.02f, 0.5f)];

    /// <summary>Every rectangle that shows, or would if its list were scrolled to it.</summary>
    public static IEnumerable<RectNode> Shown => SceneLoader.Loaded.SelectMany(scene => scene.Roots).SelectMany(ShownUnder);

    public static IEnumerable<Label> Labels => Shown.Select(LabelOn).OfType<Label>();

    /// <summary>Labels that show, running and visible, without a letter in them.</summary>
    public static IEnumerable<Label> BlankLabels =>
        Shown.Select(node => node.Get<Label>()).Where(label => label is { IsRunning: true } && string.IsNullOrWhiteSpace(label.PlainText))!;

    /// <summary>The controls that a tap would now reach, without scrolling.</summary>
    public static IEnumerable<RectNode> Tappable => Shown.Where(node => ControlOver(node) == node && AimAt(node) is not null);

    /// <summary>
    /// A target is a label's whole text or a node's name. "Outer/Inner" looks for the inner one below a node of that name,
    /// or else nearest to a label with that text, which is how to pick one row's button out of many.
    /// </summary>
    public static IEnumerable<RectNode> Find(string target) =>
        Find(SceneLoader.Loaded.SelectMany(scene => scene.Roots).SelectMany(ActiveUnder), target).OfType<RectNode>().Where(IsShown);

    /// <summary>The node that answers a tap meant for this one: a control that it is part of or, failing that, one inside it.</summary>
    public static RectNode? ControlFor(RectNode node) =>
        ControlOver(node) ?? ShownUnder(node).FirstOrDefault(inner => ControlOver(inner) == inner);

    /// <summary>The control that a finger at this pixel is on, if any.</summary>
    public static RectNode? ControlAt(Vector2 point) => ControlOver(PointerDispatcher.HitAt(point));

    /// <summary>A pixel at which a tap would reach the control.</summary>
    public static Vector2? AimAt(RectNode control)
    {
        if (!PointerDispatcher.Enabled || control.Get<Control>() is { IsUsable: false })
            return null;

        foreach (Vector2 aim in Aims)
        {
            Vector2 point = control.ScreenRect.At(aim);
            if (IsOnScreen(point) && ControlOver(PointerDispatcher.HitAt(point)) == control)
                return point;
        }

        return null;
    }

    public static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, App.ScreenSize).Contains(point);

    public static IEnumerable<Label> LabelsUnder(Node node) => ShownUnder(node).Select(LabelOn).OfType<Label>();

    private static IEnumerable<Node> Find(IEnumerable<Node> among, string target)
    {
        Node[] named = [.. among.Where(node => node.Name == target || LabelOn(node)?.PlainText == target)];
        if (named.Length > 0 || target.Split('/', 2) is not [var outer, var inner])
            return named;

        return Find(among, outer).SelectMany(node => node.Name == outer ? Find(ActiveUnder(node), inner) : FindNear(node, inner));
    }

    private static IEnumerable<Node> FindNear(Node? node, string target)
    {
        for (; node is not null; node = node.Parent)
        {
            // A control that is hidden in this row must not be taken from the next.
            if (node.Get<ScrollView>() is not null || node.FindAbove<ScrollView>()?.Content == node)
                break;

            if (Find(ActiveUnder(node), target).ToArray() is { Length: > 0 } found)
                return found;
        }

        return [];
    }

    private static RectNode? ControlOver(Node? node)
    {
        for (; node is not null && node.Get<ScrollView>() is null; node = node.Parent)
        {
            if (node.Components.Any(component => component is IClickHandler or IPressHandler && component.IsRunning))
                return node as RectNode;
        }

        return null;
    }

    private static Label? LabelOn(Node node) => node.Get<Label>() is { IsRunning: true, PlainText.Length: > 0 } label ? label : null;

    private static IEnumerable<Node> ActiveUnder(Node root)
    {
        List<Node> found = [];
        Gather(root);
        return found;

        void Gather(Node node)
        {
            if (!node.ActiveInHierarchy)
                return;

            found.Add(node);
            for (int i = 0; i < node.Children.Count; i++)
                Gather(node.Children[i]);
        }
    }

    private static IEnumerable<RectNode> ShownUnder(Node node) => ActiveUnder(node).OfType<RectNode>().Where(IsShown);

    private static bool IsShown(RectNode node) =>
        node.FindAbove<Canvas>() is { IsRunning: true } canvas
        && ((OrthoCamera.Main?.CullingMask ?? Layers.All) & canvas.Node.Layer) != 0
        && CanvasGroup.Over(node).Alpha >= FaintestAlpha
        && node.ScreenRect is var bounds
        && bounds.Size != Vector2.Zero
        && (node.FindAbove<ScrollView>() is not null || TouchesScreen(bounds));

    private static bool TouchesScreen(Rect bounds) =>
        Vector2.GreaterThanAll(bounds.Max, Vector2.Zero) && Vector2.LessThanAll(bounds.Min, App.ScreenSize);
}
