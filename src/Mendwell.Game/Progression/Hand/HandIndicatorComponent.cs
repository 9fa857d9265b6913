namespace Mendwell;

/// <summary>One hand, with the area under it that takes the tap.</summary>
public sealed class HandIndicatorComponent : Module
{
    public required Pointer Pointer;

    public CanvasGroup Group => Pointer.Get<CanvasGroup>(EPointerUI_ButtonTouchItem.CANVAS_GROUP);

    protected override void OnSubscription(bool condition) => Middleware.Subscribe_Publish(condition, Key.HandIndicatorComponent_Clear, Clear);

    private void Clear() => StartRoutine(UI_HandIndicator_Module.Fade(Group, away: true).DoNext(Node.Destroy));
}
