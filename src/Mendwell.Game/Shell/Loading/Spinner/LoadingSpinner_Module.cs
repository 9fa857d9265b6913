namespace ZKT.LoadingSpinner;

/// <summary>Covers a short wait in the middle of play.</summary>
public sealed class LoadingSpinner_Module : FadingModule
{
    public required Image img_;

    /// <summary>How much of the ring shows, over a swing from 0 to 1.</summary>
    public required Func<float, float> anim_curve;

    /// <summary>Degrees a second.</summary>
    public required float speed_rotation;
    public required TextUI text_loading_spinner_title;
    public required TextUI text_loading_spinner_description;

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_IEnumerator(condition, Key.Display, FadeIn);
        Middleware.Subscribe_IEnumerator(condition, Key.Hide, FadeOut);
    }

    protected override void OnStart()
    {
        text_loading_spinner_title.text = Service.Translate.Text("loading_spinner_title");
        text_loading_spinner_description.text = Service.Translate.Text("loading_spinner_description");
    }

    protected override void OnFrame()
    {
        img_.Fill = anim_curve(1 - (float)Math.Abs(GameTime.Seconds % 2 - 1));
        img_.Node.LocalRotation *= Maths.Euler(0, 0, speed_rotation * GameTime.Delta);
    }
}
