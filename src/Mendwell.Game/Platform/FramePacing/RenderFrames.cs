/*
 * Forwards the frame settings unchanged to the RenderFrame service.
 */
namespace Service;

public static class RenderFrames
{
    public static void Set((int frameToRender, int targetFrameRate, int maxQueuedFrames) frames) => ZKT.RenderFrame.Service.Set(frames);
}
