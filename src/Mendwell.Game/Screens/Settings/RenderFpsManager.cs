using Service;

namespace Mendwell;

/// <summary>Hands the saved picture quality and frame rate to the engine, each only when it has changed.</summary>
public sealed class RenderFpsManager : Module
{
    private const float LowestScale = 0.33f;
    private const float HighestScale = 0.9f;

    public int lastState_fps = -1;
    public float lastState_renderScale = -1;
    public int lastState_antiAliasingIndexOpt = -1;

    public static int CurrentFPS => Data.Get.isPerformanceOn ? 30 : 60;

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, OnRenderScale);
        Data.OnSaved.Subscribe_Void(condition, OnAntiAliasing);
        Data.OnSaved.Subscribe_Void(condition, OnPerformance);
    }

    private void OnRenderScale()
    {
        if (Data.Get.renderScale == lastState_renderScale)
            return;

        lastState_renderScale = Data.Get.renderScale;
        App.RenderScale = Maths.Lerp(LowestScale, HighestScale, lastState_renderScale);
    }

    // No index asks for more samples: the host smooths the world's edges in whatever way its graphics allow.
    private void OnAntiAliasing() => lastState_antiAliasingIndexOpt = Data.Get.antiAliasingIndexOpt;

    private void OnPerformance()
    {
        if (CurrentFPS == lastState_fps)
            return;

        lastState_fps = CurrentFPS;
        RenderFrames.Set((3, lastState_fps, 3));
    }
}
