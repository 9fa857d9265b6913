/*
 * Gives the player enough money for the next world, opens the world list, points at its buy button
 * and then at the button that closes the celebration. Do holds the order of the lesson and
 * OpenWorldList the part that leads to the list. CelebrationEnd turns a published message into a
 * flag that Do can poll. Buttons of other screens are asked for by message just before they are
 * pointed at, so their screens must be up by then.
 */
using static Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell;

/// <summary>Pays for the move to the second world, and leads the player through it.</summary>
public sealed class WorldTutorialBehaviourData : TutorialBehaviourData
{
    private const double CelebrationSeconds = 20;

    protected override IEnumerator Do(ITutorialBehaviour t)
    {
        // The step can fall due behind an open world list, and the player may have moved from there without help.
        if (!Service.Tutorial.IsCurrentWorld_0)
        {
            // Records the step without any gift or talk, so that it does not fall due again.
            Complete(ETutorialStep.NewHospital);
            yield return t.ExitTutorial(t);
            yield break;
        }

        CameraManager.Enabled = false;
        yield return ShowTutor(t);
        yield return Chat(t, 21, Idle);
        Middleware.Invoke_Publish(Key.OnTutorialInvest);
        // Comes before the list is opened, so that the buy button pressed later finds the price
        // covered. A balance of 500 against a price of 300 stays 500; one of 100 becomes 300.
        RaiseBalanceTo(Service.ChangeWorld.Cost(Service.ChangeWorld.NextWorldIndex));
        Service.Data.Save();
        yield return Chat(t, 22, Successfull);

        yield return OpenWorldList(t);
        yield return ShowTutor(t);
        yield return Chat(t, 23, Idle);
        FadeTutor(t, fadeOut: true);
        yield return ShowTouchLayer(t);
        yield return PointAndPress(t, Middleware<Button>.Invoke_Publish(Key.Tutorial_Modal_ChangeWorld_BuyButton));

        CelebrationEnd celebration = t.GlobalCanvasGroup.Node.AddChild(new Node(nameof(CelebrationEnd))).Add<CelebrationEnd>();
        // Goes on after 20 seconds of game time even without the message, because the player can
        // do nothing else behind this screen.
        yield return Until(() => celebration.HasCome, CelebrationSeconds);
        celebration.Node.Destroy();

        Button? accept = Middleware<Button>.Invoke_Publish(Key.Tutorial_ChangeWorld_Celebrate_Button);
        yield return PointAt(t, accept);
        CameraManager.Enabled = true;
        // The step is saved as done before the button is pressed, so whatever the press starts
        // already finds no tutorial pending. The save after the press keeps what the press itself
        // changed.
        Complete(ETutorialStep.NewHospital);
        t.Fade_All(t).Coroutine();
        Press(accept);
        Service.Data.Save();
        yield return Wait.Seconds(1);
        yield return t.ExitTutorial(t);
    }

    private static IEnumerator OpenWorldList(ITutorialBehaviour t)
    {
        FadeTutor(t, fadeOut: true);
        yield return t.Fade_Global_Canvas(false);
        Service.Tutorial.Tutorial_World_Highlight(true);
        yield return Wait.Seconds(1);
        t.Fade_ButtonTouchParent(false).Coroutine();
        yield return PointAt(t, Middleware<Button>.Invoke_Publish(Key.Tutorial_Get_Button_ChangeWorld));
        Service.Tutorial.Tutorial_World_Highlight(false);
        yield return Wait.Seconds(1);
        // The tap on the hand only ends the pointing and does not press the button beneath, so the
        // list is loaded here directly.
        yield return Service.Scene.Add(SceneData.Modal_ChangeWorld);
        yield return Wait.Seconds(1);
    }

    /// <summary>Listens as a part of the screen, so that a restart in mid-wait leaves no handler behind.</summary>
    private sealed class CelebrationEnd : Module
    {
        public bool HasCome { get; private set; }

        protected override void OnSubscription(bool condition) =>
            Middleware.Subscribe_Publish(condition, Key.OnFinishChangeWorldCelebration, OnFinish);

        private void OnFinish() => HasCome = true;
    }
}
