namespace Mendwell;

/// <summary>Confetti that falls until it is told to stop.</summary>
public sealed class UI_VFX_Confetti_Module : Module
{
    public const string DisplayKey = "UI_VFX_Confetti.Display";
    public const string HideKey = "UI_VFX_Confetti.Hide";
    public const string HideDelayKey = "UI_VFX_Confetti.HideDelay";

    public required Canvas canvas;
    public required ParticleEmitter particle;

    protected override void OnCreate() => Hide();

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, DisplayKey, Display);
        Middleware.Subscribe_Publish(condition, HideKey, Hide);
        Middleware<float>.Subscribe_Publish(condition, HideDelayKey, HideDelay);
    }

    private void Display()
    {
        Service.Audio.Play(GeneralSounds._35_Change_To_New_World);
        particle.Play();
    }

    private void Hide() => particle.Stop();

    private void HideDelay(float seconds) => StartRoutine(HideAfter(seconds));

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
