/*
 * Fades the parts of the tutorial screen in and out, where true means out. The scripts combine
 * these fades, and each fade of the whole screen first makes it take the pointer through
 * BlockPointer.
 */
using static Mendwell.TutorialBehaviourData;

namespace Mendwell;

public sealed partial class TutorialModalManager
{
    private const float GlobalFadeSeconds = 0.2f;

    public IEnumerator Fade_All(ITutorialBehaviour t)
    {
        // These three run alongside the fade of the whole screen, which alone is waited for, so
        // they may still be running when this returns.
        t.Fade_ButtonTouchParent(true).Coroutine();
        t.Fade_ChatDialog(true).Coroutine();
        t.Fade_TutorialHuman(true).Coroutine();
        yield return t.Fade_Global_Canvas(true);
    }

    public IEnumerator Fade_Global_Canvas(bool fadeOut)
    {
        BlockPointer();
        yield return GlobalCanvasGroup.Fade(fadeOut, GlobalFadeSeconds, adjustStartAlphaValue: true);
    }

    public IEnumerator Fade_TutorialHuman(bool fadeOut) => canvasGroup_tutorialHuman.FadeFully(fadeOut);

    public IEnumerator Fade_ChatDialog(bool fadeOut) => canvasGroup_chatDialog.FadeFully(fadeOut);

    public IEnumerator Fade_ButtonTouchParent(bool fadeOut)
    {
        yield return Wait.EndOfFrame;
    }

    private void BlockPointer()
    {
        GlobalCanvasGroup.Node.Active = true;
        GlobalCanvasGroup.CanvasInteract(true);
    }
}
