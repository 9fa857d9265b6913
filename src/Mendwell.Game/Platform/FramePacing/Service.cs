/*
 * Sends the frame settings to RenderFrame_Module, whose subscription has the same tuple type.
 */
namespace ZKT.RenderFrame;

public static class Service
{
    public static void Set((int frameToRender, int targetFrameRate, int maxQueuedFrames) frames) =>
        Middleware<(int, int, int)>.Invoke_Publish(Key.SetFrames, frames);
}
