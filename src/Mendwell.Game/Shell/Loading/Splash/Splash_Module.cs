namespace ZKT.Splash;

/// <summary>The logo that opens the first start of a launch.</summary>
public sealed class Splash_Module : FadingModule
{
    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_IEnumerator(condition, Key.Display, FadeIn);
        Middleware.Subscribe_IEnumerator(condition, Key.Fade, FadeOut);
    }
}
