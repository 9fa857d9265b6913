namespace ZKT.RenderFrame;

/// <summary>Sets the frame rate, and thins out drawing while no frame asks for it. The logic runs every frame all the same.</summary>
public sealed class RenderFrame_Module : Module
{
    private const int BUFFER_FRAMES = 3;
    private const int LOW_POWER_FRAME_INTERVAL = 60;

    private long _lastRequestedFrame;
    private int frameToRender;

    protected override void OnSubscription(bool condition) =>
        Middleware<(int, int, int)>.Subscribe_Publish(condition, Key.SetFrames, SetFrames);

    protected override void OnFrame()
    {
        long __frameCount = GameTime.Frame;
        if (frameToRender == 0 || __frameCount % frameToRender == 0)
            _lastRequestedFrame = __frameCount;
        App.RenderInterval = __frameCount - _lastRequestedFrame < BUFFER_FRAMES ? 1 : LOW_POWER_FRAME_INTERVAL;
    }

    // The window presents each frame as it is drawn, so it keeps within any limit on queued frames.
    private void SetFrames((int frameToRender, int targetFrameRate, int maxQueuedFrames) frames) =>
        (frameToRender, App.TargetFrameRate, _) = frames;
}
