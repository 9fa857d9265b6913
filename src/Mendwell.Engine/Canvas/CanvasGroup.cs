namespace Mendwell.Engine;

/// <summary>Fades, locks or lets the pointer through everything on its node and below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Holds whatever the alpha is: an invisible group still takes the pointer.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on a node and above it come to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksPointer) Over(Node? node)
    {
        (float alpha, bool interactable, bool blocks) = (1, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
                (alpha, interactable, blocks) = (alpha * group.Alpha, interactable && group.Interactable, blocks && group.BlocksPointer);
        }

        return (alpha, interactable, blocks);
    }
}
