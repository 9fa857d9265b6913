/*
 * Lays a hand with a button of its own over a target and holds the script until the player taps
 * it. The tap fades the hand away, and only then does Finish set the flag that lets the script go
 * on.
 */
using static Mendwell.EPointerUI_ButtonTouchItem;
using static Mendwell.TutorialBehaviourData;

namespace Mendwell;

public sealed partial class TutorialModalManager
{
    public void Animate_TutorialHand(HandAnimation animation) => animator_hand.SetTrigger(animation.ToString());

    public IEnumerator Wait_ButtonTouch_ActivitySelection(ITutorialBehaviour t, RectNode? target, Vector2 offset)
    {
        yield return null;
        t.Animate_TutorialHand(HandAnimation.Idle);
        target = target.Exists() ? target : rectTransform_defaultArea_buttonTouch;
        var hand = HandIndicatorComponent.Lay(pref_pointer_buttonTouch, target, rectTransform_parent_buttonTouch, offset);
        Button button = hand.Pointer.Get<Button>(BUTTON);
        bool isPressed = false;
        // Dropping the listeners first keeps a second tap during the fade from finishing twice.
        button.Clicked += () =>
        {
            button.RemoveListeners();
            hand.Group.FadeFully(away: true).DoNext(Finish).Coroutine();
        };

        yield return hand.Group.FadeFully(away: false);
        t.Animate_TutorialHand(HandAnimation.Select);
        // The second test ends the wait when the hand is hidden without a tap, as Finish would
        // then never run.
        yield return Wait.Until(() => isPressed || !button.Node.ActiveInHierarchy);
        yield return null;

        void Finish()
        {
            t.Animate_TutorialHand(HandAnimation.Idle);
            isPressed = true;
            hand.Node.Destroy();
        }
    }
}
