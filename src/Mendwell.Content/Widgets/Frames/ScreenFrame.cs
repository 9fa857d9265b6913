using QVRN.Manager;

namespace Mendwell.Content;

/// <summary>A screen's root, with its canvas and the group that fades. By itself it draws nothing, as the HUD needs.</summary>
public class ScreenFrame : RectNode
{
    public ScreenFrame(int sortOrder = SortOrders.Screen) : base("Screen")
    {
        Canvas = Add(new Canvas { SortOrder = sortOrder });

        // Fading out hides the group's node, so the group is not on the root, whose routine must still remove the scene.
        Surface = AddChild(new RectNode("Surface").Stretched());
        Group = Surface.Add<CanvasGroup>();
        Inside = Surface;
    }

    public Canvas Canvas { get; }

    public CanvasGroup Group { get; }

    /// <summary>The whole column, with no layout.</summary>
    public RectNode Surface { get; }

    /// <summary>Where the screen's parts go.</summary>
    public RectNode Inside { get; protected set; }

    public Button? Exit { get; set; }

    public bool HidesWorld { get; init; }

    /// <summary>Puts the parts in the frame and the screen's component on the root, and gives the root.</summary>
    public Node Show(Component screen, params SceneObject?[] parts)
    {
        Inside.With(parts);
        if (screen is ModalManagerBase modal)
            Wire(modal);
        return this.With(screen);
    }

    protected virtual void Wire(ModalManagerBase modal)
    {
        Name = modal.SceneName;
        modal.pointer_metaModal = Add(new Pointer(modal, Group, Canvas));
        modal.btn_exit ??= Exit;
        modal.isDisabledWorldCullOnModal &= HidesWorld;
    }
}
