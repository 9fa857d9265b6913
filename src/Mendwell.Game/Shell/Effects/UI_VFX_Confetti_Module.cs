/*
 * Answers the messages of UI_VFX_Confetti: Display plays a sound and starts the emitter, and Hide
 * stops it, at once or after a delay.
 */
namespace Mendwell;

/// <summary>Confetti that falls until it is told to stop.</summary>
public sealed class UI_VFX_Confetti_Module : Module
{
    public required Canvas canvas;
    public required ParticleEmitter particle;

    /// <summary>
    /// Keeps the emitter still until the first Display.
    /// </summary>
    protected override void OnCreate() => Hide();

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Key.UI_VFX_Confetti_Display, Display);
        Middleware.Subscribe_Publish(condition, Key.UI_VFX_Confetti_Hide, Hide);
        Middleware<float>.Subscribe_Publish(condition, Key.UI_VFX_Confetti_HideDelay, HideDelay);
    }

    private void Display()
    {
        Service.Audio.Play(GeneralSounds._35_Change_To_New_World);
        particle.Play();
    }

    private void Hide() => particle.Stop();

    /// <summary>
    /// Each call starts a wait of its own, so of several the shortest stops the confetti first.
    /// </summary>
    private void HideDelay(float seconds) => StartRoutine(HideAfter(seconds));

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
