using QVRN.Manager;
using static System.FormattableString;

namespace Mendwell;

// What the scripts have in common. The screen blocks all other input, so no wait on the world may be endless.
public abstract partial class TutorialBehaviourData
{
    private const double RetrySeconds = 3;
    private const int OpenAttempts = 3;

    protected static string Line(int number) => TranslateSystem.Translate(Invariant($"tutorial_anim_{number}"));

    protected static IEnumerator Chat(ITutorialBehaviour t, int line, HumanAnimation animation) =>
        t.Wait_ButtonNext_Activity(t, Line(line), animation);

    protected static void FadeTutor(ITutorialBehaviour t, bool fadeOut)
    {
        t.Fade_ChatDialog(fadeOut).Coroutine();
        t.Fade_TutorialHuman(fadeOut).Coroutine();
    }

    protected static IEnumerator ShowTutor(ITutorialBehaviour t)
    {
        FadeTutor(t, fadeOut: false);
        yield return t.Fade_Global_Canvas(false);
    }

    protected static IEnumerator ShowTouchLayer(ITutorialBehaviour t)
    {
        t.Fade_ButtonTouchParent(false).Coroutine();
        yield return t.Fade_Global_Canvas(false);
    }

    protected static IEnumerator PointAtWorld(ITutorialBehaviour t, Vector2 offset = default) =>
        t.Wait_ButtonTouch_ActivitySelection(t, null, offset);

    /// <summary>Passes over a button whose screen has gone.</summary>
    protected static IEnumerator PointAt(ITutorialBehaviour t, Button? button)
    {
        if (button.Exists())
            yield return t.Wait_ButtonTouch_ActivitySelection(t, button.RectNode, Vector2.Zero);
    }

    protected static IEnumerator PointAndPress(ITutorialBehaviour t, Button? button) => PointAt(t, button).DoNext(() => Press(button));

    protected static void Press(Button? button)
    {
        if (button.Exists())
            button.Press();
    }

    /// <summary>Asks again when the screen does not come, as a second finger on the glass makes some refuse.</summary>
    protected static IEnumerator Open(string screen, Action open)
    {
        for (int i = 0; i < OpenAttempts && !Service.Scene.Exist(screen); i++)
        {
            open();
            yield return Until(() => Service.Scene.Exist(screen), RetrySeconds);
        }
    }

    protected static T? Screen<T>(string name) where T : ModalManagerBase => Service.Scene.First(name, out T? _);

    protected static void Close(ModalManagerBase? screen)
    {
        if (screen.Exists())
            screen.PressExit();
    }

    /// <summary>Gives up after so many seconds of game time, and takes no frame when the condition already holds.</summary>
    protected static IEnumerator Until(Func<bool> condition, double atMost)
    {
        double end = GameTime.Seconds + atMost;
        while (!condition() && GameTime.Seconds < end)
            yield return null;
    }

    /// <summary>Each price is rounded to cents as it is paid, which can come to more than their rounded sum.</summary>
    protected static double CostOf(int purchases, Func<int, double> price) =>
        Enumerable.Range(0, purchases).Sum(level => new MoneyData(price(level)).Amount);

    /// <summary>Pays back purchases that a lesson played again undoes, at the prices that they were bought at.</summary>
    protected static void GiveBack(double paid) => Service.Data.Get.__AddCurrency(paid);

    /// <summary>Makes sure of a lesson's purchase without taking what the player has earned, on a lesson played again too.</summary>
    protected static void RaiseBalanceTo(double price) =>
        Service.Data.Get.__SetCurrency(Math.Max(Service.Data.Get.GetCurrencyAmount, price));

    protected static void Complete(ETutorialStep step, ETutorialStep next = ETutorialStep.None)
    {
        Data_Tutorial.Add(step);
        Service.Data.Get.tutorialStep = next;
        Service.Data.Save();
    }
}
