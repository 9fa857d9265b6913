/*
 * Fades a message in over the game and out again. OnCreate hides it, OnStart sets its texts and
 * starts the fade in, and the button starts Exiting, which fades it out and then removes its
 * scene. Both fades run through Turn and share modalDisplay, which tells an older fade to give
 * way.
 */
namespace Mendwell;

/// <summary>The overlay that says there is no connection. Its button only dismisses it.</summary>
public sealed class CheckConnectionSystem : Module
{
    public required CanvasGroup canvasGroup;
    public required Button btn_reset;
    public required TextUI text_message;
    public required TextUI text_bnt_reset;

    private bool modalDisplay;

    public IEnumerator Display() => Turn(display: true);

    public IEnumerator Fade() => Turn(display: false);

    public void Press_Reset() => StartRoutine(Exiting());

    public IEnumerator Exiting() => Fade().DoNext(ZKT.Scenes.Service.RemoveScene(SceneData.System_CheckConnection));

    protected override void OnCreate()
    {
        // Starts clear and untouchable, so nothing shows before OnStart begins the fade.
        canvasGroup.Alpha = 0;
        canvasGroup.CanvasInteract(false);
    }

    protected override void OnStart()
    {
        text_bnt_reset.Text = TranslateSystem.Translate("internet_button_try");
        text_message.Text = TranslateSystem.Translate("internet_message_no_connection");
        StartRoutine(Display());
    }

    protected override void OnSubscription(bool condition) => condition.Subscribe(btn_reset, Press_Reset);

    private IEnumerator Turn(bool display)
    {
        // Set before the fade: the button works at once on the way in and is dead on the way out.
        canvasGroup.CanvasInteract(display);
        modalDisplay = display;
        float target = display ? 1 : 0;
        // A press halfway through the fade in flips modalDisplay, so that loop ends and the two do
        // not pull against each other.
        while (canvasGroup.Alpha != target && modalDisplay == display)
        {
            // Moves by the frame's seconds, so a full fade takes one second of game time.
            // MoveTowards stops exactly on the target, which lets the loop compare for equality.
            canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, target, GameTime.Delta);
            yield return null;
        }
    }
}
