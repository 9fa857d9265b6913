/*
 * Names the message by which frame settings reach RenderFrame_Module.
 */
namespace ZKT.RenderFrame;

public static class Key
{
    public const string SetFrames = "RenderFrame_SetFrames";
}
