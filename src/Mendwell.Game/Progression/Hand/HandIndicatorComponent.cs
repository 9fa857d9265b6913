namespace Mendwell;

/// <summary>One hand, with the area under it that takes the tap.</summary>
public sealed class HandIndicatorComponent : Module
{
    public required Pointer Pointer;
    private RectNode? target;

    public RectNode Area => Pointer.Get(EPointerUI_ButtonTouchItem.RECT_TRANSFORM_PARENT, out RectNode _);

    public CanvasGroup Group => Pointer.Get<CanvasGroup>(EPointerUI_ButtonTouchItem.CANVAS_GROUP);

    /// <summary>What the hand points at.</summary>
    public RectNode? Target => target;

    /// <summary>A new hand that covers the target from a layer above it.</summary>
    public static HandIndicatorComponent Lay(Template template, RectNode target, RectNode layer, Vector2 pivotOffset)
    {
        HandIndicatorComponent hand = template.Create(target).Get<HandIndicatorComponent>()!;
        hand.target = target;
        hand.Pointer.Get<RectNode>(EPointerUI_ButtonTouchItem.RECT_TRANSFORM_VISUAL).Pivot += pivotOffset;
        hand.Area.Active = true;
        Utils.SetFullscreenInParent(hand.Area);
        hand.Area.SetParent(layer, keepWorldPose: true);
        return hand;
    }

    // The target moves when the window is resized.
    protected override void OnLateFrame()
    {
        if (!target.Exists() || Area.Parent is not RectNode layer)
            return;

        Area.Size = target.Size;
        Area.LocalPosition = new Vector3(layer.ScreenToLocal(target.ScreenPoint), 0);
    }

    protected override void OnSubscription(bool condition) =>
        Middleware.Subscribe_Publish(condition, Key.HandIndicatorComponent_Clear, Clear);

    private void Clear() => StartRoutine(Group.FadeFully(away: true).DoNext(Node.Destroy));
}
