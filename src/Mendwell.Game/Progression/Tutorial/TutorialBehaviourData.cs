namespace Mendwell;

/// <summary>The script of one tutorial step. A script that is cut short starts again from its top, so each sets its own stage.</summary>
public abstract partial class TutorialBehaviourData
{
    /// <summary>Each is the name of a trigger of the tutor's animator.</summary>
    public enum HumanAnimation : byte
    {
        Idle,
        Waving,
        Surprise,
        Successfull,
    }

    /// <summary>Each is the name of a trigger of the pointing hand's animator.</summary>
    public enum HandAnimation : byte
    {
        Idle,
        Select,
    }

    /// <summary>What a script can ask of the tutorial screen. Every one of these works while game time stands still.</summary>
    public interface ITutorialBehaviour
    {
        Pointer PointerMap { get; }

        OrthoCamera GameCamera { get; }

        CanvasGroup GlobalCanvasGroup { get; }

        Button Button_Next { get; }

        /// <summary>Replaces what the next button does. The action runs at most once.</summary>
        void __Set_ButtonNext_Action(Action? action);

        /// <summary>Saves the step and starts its script on the same screen.</summary>
        IEnumerator ContinueTutorial(ETutorialStep step);

        IEnumerator ExitTutorial(ITutorialBehaviour t);

        void Change_Text_ChatDialog(string text);

        void Animate_TutorialHuman(HumanAnimation animation);

        void Animate_TutorialHand(HandAnimation animation);

        IEnumerator Fade_All(ITutorialBehaviour t);

        /// <summary>Starts from the opposite end, and leaves the screen blocking the pointer even when it cannot be seen.</summary>
        IEnumerator Fade_Global_Canvas(bool fadeOut);

        IEnumerator Fade_TutorialHuman(bool fadeOut);

        IEnumerator Fade_ChatDialog(bool fadeOut);

        /// <summary>Only lets the frame end: each hand fades by itself.</summary>
        IEnumerator Fade_ButtonTouchParent(bool fadeOut);

        /// <summary>Points at the target, or at what the camera last went to, until the player taps there. It presses nothing.</summary>
        IEnumerator Wait_ButtonTouch_ActivitySelection(ITutorialBehaviour t, RectNode? target, Vector2 offset);

        IEnumerator Wait_ButtonNext_Activity(ITutorialBehaviour t);

        IEnumerator Wait_ButtonNext_Activity(ITutorialBehaviour t, string message);

        IEnumerator Wait_ButtonNext_Activity(ITutorialBehaviour t, string message, HumanAnimation animation);

        /// <summary>Leaves the camera locked and without a target.</summary>
        IEnumerator Wait_Camera_TargetAndReach(ITutorialBehaviour t, Node target);

        /// <summary>A chat that fades the screen in and out by itself, while the game runs on.</summary>
        IEnumerator NoWait_Activity(ITutorialBehaviour t, string message, HumanAnimation animation);

        /// <summary>The same, with game time stopped.</summary>
        IEnumerator YES_Wait_Activity(ITutorialBehaviour t, string message, HumanAnimation animation);
    }

    public virtual IEnumerator RunBehaviour(ITutorialBehaviour tutorial) => Do(tutorial);

    protected abstract IEnumerator Do(ITutorialBehaviour t);
}
