namespace Service;

public static class UI_VFX_Confetti
{
    public static void Display() => Middleware.Invoke_Publish(UI_VFX_Confetti_Module.DisplayKey);

    public static void Hide() => Middleware.Invoke_Publish(UI_VFX_Confetti_Module.HideKey);

    public static void HideDelay(float seconds) => Middleware<float>.Invoke_Publish(UI_VFX_Confetti_Module.HideDelayKey, seconds);
}
