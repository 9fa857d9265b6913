/*
 * Runs the tutor's speech: it sets the bubble's text, triggers an animation and holds the script
 * until the next button is pressed. The chats that take an animation go through Say, which ends in
 * the plain wait. That wait puts an action on the button and polls a flag that the action sets.
 * They share one button and one bubble, so only one chat may wait at a time.
 */
using static Mendwell.TutorialBehaviourData;

namespace Mendwell;

public sealed partial class TutorialModalManager
{
    public void __Set_ButtonNext_Action(Action? action)
    {
        btn_next.RemoveListeners();
        // The listeners are removed before the action runs, so an action may set its own successor
        // without losing it. Null just leaves the button with nothing to do.
        if (action is not null)
            btn_next.Clicked += btn_next.RemoveListeners + action;
    }

    public void Change_Text_ChatDialog(string text) => text_chatDialog.text = text;

    public void Animate_TutorialHuman(HumanAnimation animation) => animator_tutorialHuman.SetTrigger(animation.ToString());

    public IEnumerator Wait_ButtonNext_Activity(ITutorialBehaviour t)
    {
        bool isDone = false;
        t.__Set_ButtonNext_Action(() => isDone = true);
        yield return Wait.Until(() => isDone);
        t.__Set_ButtonNext_Action(null);
        yield return Wait.EndOfFrame;
    }

    public IEnumerator Wait_ButtonNext_Activity(ITutorialBehaviour t, string message)
    {
        t.Change_Text_ChatDialog(message);
        yield return t.Wait_ButtonNext_Activity(t);
        t.Change_Text_ChatDialog("");
    }

    public IEnumerator Wait_ButtonNext_Activity(ITutorialBehaviour t, string message, HumanAnimation animation) =>
        Say(t, message, animation).DoNext(() => t.Change_Text_ChatDialog(""));

    public IEnumerator NoWait_Activity(ITutorialBehaviour t, string message, HumanAnimation animation)
    {
        // A fade starts from the opposite end, so fading in a screen that is already visible would
        // make it blink.
        if (GlobalCanvasGroup.Alpha == 0)
            t.Fade_Global_Canvas(false).Coroutine();
        yield return Say(t, message, animation);
        t.Fade_Global_Canvas(true).Coroutine();
    }

    public IEnumerator YES_Wait_Activity(ITutorialBehaviour t, string message, HumanAnimation animation)
    {
        // Time stops before the screen appears and starts again only after the last fade has
        // ended, so the routine has to be run to its end.
        Utils.TimeActivity(false);
        if (GlobalCanvasGroup.Alpha == 0)
            yield return t.Fade_Global_Canvas(false);
        yield return Say(t, message, animation);
        yield return t.Fade_Global_Canvas(true);
        Utils.TimeActivity(true);
    }

    private static IEnumerator Say(ITutorialBehaviour t, string message, HumanAnimation animation)
    {
        t.Change_Text_ChatDialog(message);
        t.Animate_TutorialHuman(animation);
        yield return t.Wait_ButtonNext_Activity(t);
    }
}
