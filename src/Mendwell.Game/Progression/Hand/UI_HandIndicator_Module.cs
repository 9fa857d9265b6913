/*
 * Shows a tap hand on request and holds other input back meanwhile. Requests arrive through
 * Middleware, and AddIndicator starts a Point routine for each: it blocks the UI, lays the hand,
 * waits for its button to go inactive, then destroys the hand and lifts the block. Display and
 * Hide only fade the module's own canvas group, which starts faded out.
 */
using static Mendwell.EPointerUI_ButtonTouchItem;
using HandAnimation = Mendwell.TutorialBehaviourData.HandAnimation;

namespace Mendwell;

/// <summary>Lays a hand over a target and blocks every other input until the player has tapped there.</summary>
public sealed class UI_HandIndicator_Module : Module
{
    public required Template pref_handIndicator;
    public required RectNode rectTransform_parent_buttonTouch;
    public required RectNode rectTransform_defaultArea_buttonTouch;
    public required Canvas canvas;
    public required CanvasGroup canvasGroup;
    public required Animator animator_hand;

    public void AddIndicator_Test()
    {
        foreach (Vector2 offset in (Vector2[])[new(0.5f, 0.5f), new(0, 0.5f), new(0.5f, 0), new(0, 0), new(1, 1)])
            AddIndicator((null, offset, null));
    }

    protected override void OnCreate()
    {
        StartRoutine(canvasGroup.FadeFully(away: true, seconds: 0));
        Animate(HandAnimation.Idle);
    }

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Key.HandIndicator_Display, Display);
        Middleware.Subscribe_Publish(condition, Key.HandIndicator_Hide, Hide);
        Middleware<HandRequest>.Subscribe_Publish(condition, Key.HandIndicator_AddIndicator, AddIndicator);
    }

    private void Display() => StartRoutine(canvasGroup.FadeFully(away: false));

    private void Hide() => StartRoutine(canvasGroup.FadeFully(away: true));

    /// <summary>
    /// The enum member's name is the trigger's name, so renaming one means renaming the other in
    /// the animator.
    /// </summary>
    private void Animate(HandAnimation animation) => animator_hand.SetTrigger(animation.ToString());

    private void AddIndicator(HandRequest request) => StartRoutine(Point(request));

    private IEnumerator Point(HandRequest request)
    {
        Animate(HandAnimation.Idle);
        // Taken before the hand fades in, and given back only by the last steps of this routine,
        // so an early exit between them would leave input blocked.
        Service.BlockUI.Block(true);
        RectNode target = request.Target ?? rectTransform_defaultArea_buttonTouch;
        var hand = HandIndicatorComponent.Lay(pref_handIndicator, target, rectTransform_parent_buttonTouch, request.PivotOffset);
        Button button = hand.Pointer.Get<Button>(BUTTON);
        hand.Area.Name = "Instance Button Touch";
        // The tap starts the fade and runs OnTap at once, without waiting for the hand to go.
        // Clean-up is left to the routine.
        button.Clicked += () =>
        {
            StartRoutine(hand.Group.FadeFully(away: true));
            request.OnTap?.Invoke();
        };

        yield return hand.Group.FadeFully(away: false);
        Animate(HandAnimation.Select);
        // Watches the button, not the tap, so a hand that goes inactive in some other way also
        // ends the wait.
        yield return Wait.While(() => button.Node.ActiveInHierarchy);
        hand.Area.Destroy();
        Service.BlockUI.Block(false);
        Animate(HandAnimation.Idle);
    }
}
