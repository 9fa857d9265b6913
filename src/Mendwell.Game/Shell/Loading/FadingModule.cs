namespace Mendwell;

/// <summary>A cover that starts unseen and fades in and out on request. Whoever added it also removes it.</summary>
public abstract class FadingModule : Module
{
    public required CanvasGroup canvasGroup;

    /// <summary>Alpha a second, in game time.</summary>
    public required float speed;

    protected override void OnCreate() => canvasGroup.Alpha = 0;

    protected IEnumerator FadeIn() => FadeTo(1);

    protected IEnumerator FadeOut() => FadeTo(0);

    private IEnumerator FadeTo(float alpha)
    {
        while (canvasGroup.Alpha != alpha)
        {
            canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, alpha, speed * GameTime.Delta);
            yield return null;
        }
    }
}
