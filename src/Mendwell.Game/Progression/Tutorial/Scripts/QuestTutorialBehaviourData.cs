/*
 * Presents the quests in three lines of talk, with the quest highlight on only during the second.
 * It then gives the camera back, completes the Quest step, starts the welcome pack's promotion and
 * exits the tutorial.
 */
using static Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell;

/// <summary>Shows the quests, and hands the hospital over to the player.</summary>
public sealed class QuestTutorialBehaviourData : TutorialBehaviourData
{
    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        yield return t.Wait_Camera_TargetAndReach(t, Service.Department.EntryPoint);
        yield return t.Fade_All(t);
        yield return ShowTutor(t);
        yield return Chat(t, 15, Idle);
        Service.Tutorial.Tutorial_Quest_Highlight(true);
        yield return Chat(t, 16, Successfull);
        Service.Tutorial.Tutorial_Quest_Highlight(false);
        yield return Chat(t, 17, Waving);

        yield return t.Wait_Camera_TargetAndReach(t, Service.Department.EntryPoint);
        yield return t.Fade_All(t);
        yield return t.Fade_Global_Canvas(true);
        t.Animate_TutorialHuman(Idle);
        CameraManager.Enabled = true;
        // An enabled camera with no target is no longer tied to anything the lessons pointed at.
        CameraManager.TargetCamera = null;
        Complete(ETutorialStep.Quest);
        Service.WelcomePack.StartPromotion();
        yield return t.ExitTutorial(t);
    }
}
