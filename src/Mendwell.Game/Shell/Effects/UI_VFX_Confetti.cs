/*
 * Starts and stops the lasting confetti through messages that UI_VFX_Confetti_Module answers.
 */
namespace Service;

public static class UI_VFX_Confetti
{
    public static void Display() => Middleware.Invoke_Publish(Key.UI_VFX_Confetti_Display);

    public static void Hide() => Middleware.Invoke_Publish(Key.UI_VFX_Confetti_Hide);

    public static void HideDelay(float seconds) => Middleware<float>.Invoke_Publish(Key.UI_VFX_Confetti_HideDelay, seconds);
}
