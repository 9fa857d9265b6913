namespace Mendwell.Engine;

/// <summary>Finds and calls the pointer handlers of nodes.</summary>
internal static class Handlers
{
    /// <summary>The node at which a press stops rising: the nearest that holds a control, a list or something to click.</summary>
    public static Node? Owner(Node? node)
    {
        while (node is not null && (On<Control>(node) ?? On<IClickHandler>(node) ?? (object?)On<ScrollView>(node)) is null)
            node = node.Parent;
        return node;
    }

    /// <summary>The nearest running one, from this node upward.</summary>
    public static T? Over<T>(Node? node) where T : class => node is null ? null : On<T>(node) ?? Over<T>(node.Parent);

    /// <summary>The running ones from a node up to and including <paramref name="last"/>, or to the root.</summary>
    public static void Collect<T>(Node? node, Node? last, List<T> found)
    {
        found.Clear();
        for (; node is not null; node = node == last ? null : node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler && node.Components[i].IsRunning)
                    found.Add(handler);
            }
        }
    }

    /// <summary>Skips a handler that has stopped since it was found.</summary>
    public static void Send<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (handler is Component { IsRunning: true })
            Log.Guard(static sent => sent.call(sent.handler, sent.pointer), (call, handler, pointer));
    }

    private static T? On<T>(Node node) where T : class
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].IsRunning)
                return handler;
        }

        return null;
    }
}
